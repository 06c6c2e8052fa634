/*
 * Keeps the tree of objects, their components and whether each is active in the scene.
 * ActiveInScene is a stored result of the object's own switch, its destruction and its parent's
 * state; RefreshActivity compares the two and Spread carries a change down the tree. The
 * components affected are handed to Lifecycle, which runs their steps. Adding, reparenting and
 * destroying all end in that path, while the other half of the class holds the placement that
 * SetParent must invalidate.
 */
namespace Glimmerdash.Engine;

/// <summary>A node of the scene: it has children, components and a place.</summary>
public sealed partial class SceneObject : IPlaced
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;

    /// <summary>Makes a root of the current scene.</summary>
    public SceneObject(string name)
        : this(name, null)
    {
    }

    SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        ActiveInScene = parent?.ActiveInScene ?? true;
        // Siblings reads Parent and World, so both must be set by now.
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Siblings.IndexOf(this);

    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the pointer stops at its rectangle.</summary>
    public bool Tappable { get; set; }

    /// <summary>Whether its rectangle cuts off what its children draw and where they can be tapped.</summary>
    public bool Clips { get; set; }

    public float Opacity { get; set; } = 1;

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
        }
    }

    SceneObject IPlaced.Object => this;

    internal World World { get; }

    internal List<SceneObject> ChildList => children;

    internal Graphic[] Graphics { get; private set; } = [];

    internal Layer? Layer { get; private set; }

    internal bool SortsGraphics { get; set; }

    internal bool SurvivesLoads { get; private set; }

    /// <summary>
    /// Follows the current Parent, so an object must leave its list before Parent changes and join
    /// the new one after.
    /// </summary>
    List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public SceneObject Child(string name) => new(name, this);

    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        components.Add(component);
        // Builds a new array, so a loop over the old one is not disturbed.
        if (component is Graphic graphic)
            Graphics = [.. Graphics, graphic];
        else if (component is Layer layer)
            Layer = layer;

        // Attach sets the component's Object, which waking it reads.
        component.Attach(this);
        World.Lifecycle.Wake(component);
        return component;
    }

    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        // With several matches, the one added first wins.
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first one on this object or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class =>
        Tree().Select(each => each.TryGet<T>()).FirstOrDefault(found => found is not null);

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class =>
        TryGet<T>() ?? Parent?.GetInParents<T>();

    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // Children are pushed last to first so that the first is popped next: a root with A, A/A1
        // and B yields root, A, A1, B. A node's children are read only after it has been yielded.
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        // The world matrix depends on the parent, so it is taken before the move.
        var before = keepWorld ? WorldMatrix : default;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        // The rectangle and matrix were worked out from the old parent, and MatchWorld needs them
        // fresh.
        Invalidate();
        if (keepWorld)
            MatchWorld(before);

        RefreshActivity();
    }

    /// <summary>Makes it a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            SetParent(null, keepWorld: true);

        SurvivesLoads = true;
    }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = Tree().ToList();
        // The whole tree is marked before any step runs, so handlers already see it as destroyed.
        // Switching off then disables the running components before the first destroy step, unless
        // a Build holds that back; Destroy then disables each one itself.
        doomed.ForEach(each => each.IsDestroyed = true);
        Active = false;
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            component.Destroy();

        // Only the top object leaves its list; those below stay attached to their destroyed
        // parents.
        LeaveSiblings();
    }

    public override string ToString() => Path;

    // From the end, where a pool keeps what it hands out next.
    void LeaveSiblings() => Siblings.RemoveAt(Siblings.LastIndexOf(this));

    void RefreshActivity()
    {
        if (ActiveInScene == (active && !IsDestroyed && (Parent?.ActiveInScene ?? true)))
            return;

        // The whole subtree is updated before any component wakes, so steps never see it half
        // switched.
        var changed = World.Lifecycle.BorrowList();
        Spread(!ActiveInScene, changed);
        World.Lifecycle.WakeAndReturn(changed);
    }

    void Spread(bool inScene, List<Component> changed)
    {
        ActiveInScene = inScene;
        foreach (var component in components)
        {
            changed.Add(component);
            // Routines end when the object leaves the scene and do not resume when it returns.
            if (!inScene)
                component.StopRoutines();
        }

        foreach (var child in children)
        {
            // A child switched off by itself is already out of the scene and stays so, and its
            // subtree with it.
            if (child.active)
                child.Spread(inScene, changed);
        }
    }
}
