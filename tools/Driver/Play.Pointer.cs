namespace Glimmerdash.Driver;

/// <summary>
/// What the player sees and touches. A path such as "LevelUp/Claim" names an object and, in order, some of its
/// parents. Points are in canvas units from the middle of the screen. An object is found while it is active; it is
/// shown, and its text read, only where this frame drew it inside the view, large and opaque enough to make out.
/// </summary>
public sealed partial class Play
{
    const int DragFrames = 12;

    readonly Sight sight = new();

    /// <summary>The active objects, drawn or not.</summary>
    public IEnumerable<SceneObject> Shown => World.Roots.SelectMany(ShownUnder);

    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Shown.Where(each => Matches(each, names));
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlayException($"\"{path}\" is not shown.");

    /// <summary>Whether the player can see it, or something within it, this frame.</summary>
    public bool IsShown(string path) => FindAll(path).Any(Sees);

    public bool Sees(SceneObject target) => sight.Sees(World, target);

    /// <summary>Every graphic that the player can see this frame, in the order it was drawn.</summary>
    public IEnumerable<SeenGraphic> SeenGraphics => sight.All(World);

    /// <summary>The text of that label, or of the first label within that object that the player can read.</summary>
    public string Text(string path) => TextWithin(FindAll(path), path);

    public string Text(SceneObject target) => TextWithin([target], target.Path);

    /// <summary>Every text that the player can read within the objects of that path, in the order of the tree.</summary>
    public string[] Texts(string path)
    {
        var targets = FindAll(path).ToList();
        if (targets.Count == 0)
            throw new PlayException($"\"{path}\" is not shown.");
        return [.. LabelsWithin(targets).Distinct().Where(label => sight.Sees(World, label)).Select(label => label.Text)];
    }

    string TextWithin(IEnumerable<SceneObject> targets, string path)
    {
        var labels = LabelsWithin(targets);
        return labels.FirstOrDefault(label => sight.Sees(World, label))?.Text
            ?? throw new PlayException(labels.FirstOrDefault() is { } hidden
                ? $"\"{path}\" is not drawn where it can be read: \"{hidden.Text}\" at {hidden.Object.WorldRect}."
                : $"\"{path}\" shows no text.");
    }

    /// <summary>Where the middle of an object is on the screen.</summary>
    public Vector2 PlaceOf(SceneObject target) => Camera.Main.WorldToScreen(target.WorldRect.Center) - Screen.Size / 2;

    public SceneObject? HitAt(Vector2 point) => Pointer.HitTest(OnScreen(point));

    public bool CanTap(SceneObject target) => HitAt(PlaceOf(target))?.IsWithin(target) == true;

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    public void Tap(string path) => Tap(Reachable(path));

    public void Tap(SceneObject target) => TapAt(Reach(target));

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Waits until nothing hides or covers it, then taps.</summary>
    public void TapWhenReady(string path)
    {
        WaitUntil(() => CanTap(path), what: $"\"{path}\" to come within reach");
        Tap(path);
    }

    public void Drag(string path, Vector2 to) => Drag(Reach(Reachable(path)), to);

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragFrames; step++)
            Move(Vector2.Lerp(from, to, (float)step / DragFrames));
        Move(to);
        Release(to);
    }

    public void Press(Vector2 point)
    {
        World.Input.Press(OnScreen(point));
        Frame();
    }

    public void Move(Vector2 point)
    {
        World.Input.Move(OnScreen(point));
        Frame();
    }

    public void Release(Vector2 point)
    {
        World.Input.Release(OnScreen(point));
        Frame();
    }

    public void Wheel(Vector2 point, float notches)
    {
        World.Input.Move(OnScreen(point));
        World.Input.Wheel(notches);
        Frame();
    }

    static Vector2 OnScreen(Vector2 point) => point + Screen.Size / 2;

    static IEnumerable<Label> LabelsWithin(IEnumerable<SceneObject> targets) =>
        targets.SelectMany(ShownUnder).Select(each => each.TryGet<Label>()).OfType<Label>();

    static IEnumerable<SceneObject> ShownUnder(SceneObject top)
    {
        var waiting = new Stack<SceneObject>([top]);
        while (waiting.TryPop(out var next))
        {
            if (!next.ActiveInScene)
                continue;
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                waiting.Push(next.Children[i]);
        }
    }

    static bool Matches(SceneObject candidate, string[] names)
    {
        if (candidate.Name != names[^1])
            return false;

        var missing = names.Length - 1;
        for (var above = candidate.Parent; above is not null && missing > 0; above = above.Parent)
        {
            if (above.Name == names[missing - 1])
                missing--;
        }

        return missing == 0;
    }

    SceneObject Reachable(string path) => FindAll(path).FirstOrDefault(CanTap) ?? Find(path);

    Vector2 Reach(SceneObject target) => CanTap(target)
        ? PlaceOf(target)
        : throw new PlayException($"A tap on {target.Path} would hit {HitAt(PlaceOf(target))?.Path ?? "nothing"}.");
}
