/*
 * Keeps a timeline of entries, each with a start and an end, and hands each stretch of time it is
 * played to the entries that stretch touches. Then, Wait and Call append at the end of the
 * timeline, while With goes back to lastStart, the start of the latest addition. Nested tweens are
 * driven through Play alone, so their own looping and clock settings have no effect here.
 */
namespace Glimmerdash.Engine;

/// <summary>Tweens, waits and calls on one timeline.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastStart;

    internal Sequence(IPlaced? owner)
        : base(owner)
    {
    }

    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action)
    {
        entries.Add(new Entry(lastStart = Duration, Duration, null, action));
        return this;
    }

    internal override void Play(float from, float to)
    {
        if (to >= from)
            PlayForwards(from, to);
        else
            PlayBackwards(from, to);
    }

    Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        entries.Add(new Entry(start, start + tween.Duration, tween, null));
        Duration = Math.Max(Duration, start + tween.Duration);
        return this;
    }

    void PlayForwards(float from, float to)
    {
        for (var i = 0; i < entries.Count && IsAlive; i++)
        {
            var (start, end, tween, call) = entries[i];
            // An entry that ends exactly at from was finished by the step before; the first step
            // comes from -1, so a call at 0 still runs.
            if (end <= from || start > to)
                continue;

            var isOver = to >= end;
            tween?.Play(from < start ? BeforeStart : from - start, isOver ? tween.Duration : to - start);
            if (isOver)
                (call ?? tween?.Done)?.Invoke();
        }
    }

    /// <summary>
    /// Later entries go first, so that where two set the same value the earlier one has the last
    /// word. Calls are not run.
    /// </summary>
    void PlayBackwards(float from, float to)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, end, tween, _) = entries[i];
            if (start < from && end >= to)
                tween?.Play(Math.Min(from, end) - start, Math.Max(to - start, 0));
        }
    }

    readonly record struct Entry(float Start, float End, Tween? Tween, Action? Call);
}
