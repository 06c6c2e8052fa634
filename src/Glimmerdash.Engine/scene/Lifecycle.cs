/*
 * Orders component steps: creation, enabling, the first frame, then the repeating steps. Changes
 * to components or activity arrive through WakeAndReturn, which inside a Build only notes the
 * objects touched until the outermost Build ends. A component that starts running reports back
 * through Track, waits for StartNewcomers, and only then joins the repeating lists.
 */
namespace Glimmerdash.Engine;

/// <summary>Decides when each component's steps are due.</summary>
sealed class Lifecycle
{
    readonly List<SceneObject> built = [];
    readonly Queue<Component> unstarted = [];
    readonly Queue<SceneObject> doomed = [];
    /// <summary>
    /// Steps can wake further components while a list is being walked, so each wake borrows a list
    /// of its own.
    /// </summary>
    readonly Stack<List<Component>> spareLists = [];
    int buildDepth;

    public StepList Physics { get; } = new(Step.Physics, "OnPhysicsStep");

    public StepList Frame { get; } = new(Step.Frame, "OnFrame");

    public StepList LateFrame { get; } = new(Step.LateFrame, "OnLateFrame");

    /// <summary>Runs a layout with every step held back, then wakes what it touched.</summary>
    public void Build(Action layout)
    {
        buildDepth++;
        try
        {
            layout();
        }
        finally
        {
            // Sits in a finally block, so a layout that throws still wakes what it had built.
            if (--buildDepth == 0)
                WakeBuilt();
        }
    }

    public void Wake(Component component)
    {
        var one = BorrowList();
        one.Add(component);
        WakeAndReturn(one);
    }

    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Brings components into line with their switches: all creation steps, then all enable steps.</summary>
    public void WakeAndReturn(List<Component> changed)
    {
        if (buildDepth > 0)
        {
            built.AddRange(changed.Select(component => component.Object));
        }
        else
        {
            foreach (var component in changed)
                component.CreateIfDue();
            foreach (var component in changed)
                component.RefreshRunning();
        }

        changed.Clear();
        spareLists.Push(changed);
    }

    public void Track(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            unstarted.Enqueue(component);

        // Requiring HasStarted keeps a repeating step from coming before the first-frame step.
        var repeats = component is { IsRunning: true, HasStarted: true };
        Physics.Track(component, repeats);
        Frame.Track(component, repeats);
        LateFrame.Track(component, repeats);
    }

    public void StartNewcomers()
    {
        // Newcomers added by a first-frame step start in this same loop; one switched off
        // meanwhile is passed over.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void DestroyLater(SceneObject victim) => doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    void WakeBuilt()
    {
        // Only the topmost touched objects are walked, so with A and A/B/C touched, A's tree
        // covers both once, parents first.
        var touched = built.ToHashSet();
        var tops = built.Select(each => TopOf(each, touched)).Distinct().ToList();
        built.Clear();
        var all = BorrowList();
        all.AddRange(tops.SelectMany(top => top.Tree()).SelectMany(each => each.Components));
        WakeAndReturn(all);
    }

    static SceneObject TopOf(SceneObject start, HashSet<SceneObject> touched)
    {
        var top = start;
        for (var each = start.Parent; each is not null; each = each.Parent)
        {
            if (touched.Contains(each))
                top = each;
        }

        return top;
    }
}
