namespace Glimmerdash.Engine;

/// <summary>Plays one of its states on the objects under it, measured from where they were when first played.</summary>
public sealed class Animator : Component
{
    const string Self = "self";

    readonly Dictionary<string, Action> listeners = [];
    SceneObject[] targets = [];
    NodeState[] rest = [];
    NodeState[] nodes = [];
    (Keyframes Keyframes, bool Loops)? playing;
    float moment;
    int nextEvent;

    public AnimatorStates States { get; set; } = null!;

    public void On(string eventName, Action action) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + action;

    public void Play(string state)
    {
        if (!States.ByName.TryGetValue(state, out var found))
            throw new ArgumentException($"The animator on {Object.Path} has no state \"{state}\".");

        if (targets.Length == 0)
            Bind();

        (playing, moment, nextEvent) = (found, 0, 0);
        Show(found.Keyframes, found.Loops);
    }

    /// <summary>Plays the state of that name.</summary>
    public void SetTrigger(string name) => Play(name);

    protected override void OnFrame()
    {
        if (playing is not var (keyframes, loops))
            return;

        var reached = moment + Time.Delta;
        var firstEvent = nextEvent;
        while (nextEvent < keyframes.Events.Length && keyframes.Events[nextEvent].Seconds <= reached)
            nextEvent++;

        var passed = keyframes.Events.AsSpan(firstEvent..nextEvent);
        moment = keyframes.Advance(0, reached, loops);
        Show(keyframes, loops);
        if (reached >= keyframes.Duration)
            (playing, nextEvent) = (loops ? playing : null, 0);

        foreach (var (_, name) in passed)
            Object.World.Guard(listeners.GetValueOrDefault(name));
    }

    void Bind()
    {
        targets = [.. States.NodeNames.Select(Find)];
        rest = [.. targets.Select(o => new NodeState(o.AnchoredPosition, o.Rotation, o.Scale, o.Opacity))];
        nodes = new NodeState[rest.Length];

        SceneObject Find(string name) => name == Self
            ? Object
            : Object.Find(name) ?? throw new InvalidOperationException($"{Object.Path} has no \"{name}\" to animate.");
    }

    void Show(Keyframes keyframes, bool loops)
    {
        rest.CopyTo(nodes, 0);
        keyframes.Apply(nodes, moment, loops);
        for (var i = 0; i < targets.Length; i++)
            (targets[i].AnchoredPosition, targets[i].Rotation, targets[i].Scale, targets[i].Opacity) = nodes[i];
    }
}
