namespace Glimmerdash.Engine;

/// <summary>A recipe for a scene object: <paramref name="layout"/> fills a fresh one and returns its handle.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> layout)
    where T : IPlaced
{
    public string Name { get; } = name;

    public T Create(SceneObject? parent = null)
    {
        T copy = default!;
        World.Current.Build(() => copy = layout(parent?.Child($"{Name}(Copy)") ?? new SceneObject($"{Name}(Copy)")));
        return copy;
    }
}
