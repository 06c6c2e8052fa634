namespace Glimmerdash.Engine;

/// <summary>One animation: tracks and named events over a duration.</summary>
public sealed class Keyframes
{
    internal Keyframes(float duration, Track[] tracks, (float Seconds, string Name)[] events) =>
        (Duration, Tracks, Events) = (duration, tracks, events);

    public float Duration { get; }

    internal Track[] Tracks { get; }

    internal (float Seconds, string Name)[] Events { get; }

    /// <summary>The moment that follows another after some seconds.</summary>
    internal float Advance(float moment, float seconds, bool loops) =>
        loops ? (moment + seconds) % Duration : Math.Min(moment + seconds, Duration);

    /// <summary>Moves resting nodes to where they are at a moment.</summary>
    internal void Apply(Span<NodeState> nodes, float moment, bool loops)
    {
        foreach (var track in Tracks)
            nodes[track.Node].Apply(track.Property, track.ValueAt(moment, loops));
    }
}
