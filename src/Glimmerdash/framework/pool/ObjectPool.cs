namespace Glimmerdash;

/// <summary>How many copies of a template an <see cref="ObjectPool"/> starts with, and whether it may grow.</summary>
public sealed class Preallocation
{
    public Template<SceneObject> templateObject = null!;
    public int count;
    public bool expandable;
}

/// <summary>A general pool of scene objects, handed out by name; a copy is free while it is inactive.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>
{
    public List<Preallocation> preAllocations = [];
    public List<SceneObject> pooledGobjects = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsDestroyed)
            return;

        pooledGobjects = [];
        foreach (var entry in preAllocations)
        {
            for (var i = 0; i < entry.count; i++)
                pooledGobjects.Add(CreateGobject(entry.templateObject));
        }
    }

    public SceneObject? Spawn(string tag)
    {
        var copy = pooledGobjects.Find(o => !o.Active && o.Name.Contains(tag, StringComparison.Ordinal)) ?? Grow(tag);
        copy?.Active = true;
        return copy;
    }

    public void Eliminate()
    {
        foreach (var copy in pooledGobjects)
            copy.Active = false;
    }

    public SceneObject CreateGobject(Template<SceneObject> item)
    {
        var copy = item.Create(Object);
        copy.Active = false;
        return copy;
    }

    SceneObject? Grow(string tag)
    {
        if (preAllocations.Find(p => p.expandable && p.templateObject.Name == tag) is not { } entry)
            return null;
        var copy = CreateGobject(entry.templateObject);
        pooledGobjects.Add(copy);
        return copy;
    }
}
