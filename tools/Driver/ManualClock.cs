/*
 * Holds time still until Advance shifts it, then rings the due timers on the caller's own thread.
 * Alarms only compare their due time with the clock, so even a timer due at once waits for an
 * Advance.
 */
namespace Glimmerdash.Driver;

/// <summary>A clock that moves only when it is told to, in a zone that does not depend on the machine.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    readonly List<Alarm> alarms = [];
    DateTimeOffset now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Moves the clock, either way, and rings the timers that have fallen due.</summary>
    public void Advance(TimeSpan time)
    {
        now += time;
        // The count is read on every pass because a callback may create a timer, which would make
        // a foreach throw.
        for (var i = 0; i < alarms.Count; i++)
            alarms[i].RingIfDue();
        alarms.RemoveAll(static alarm => alarm.IsDisposed);
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        alarms.Add(alarm);
        return alarm;
    }

    sealed class Alarm(ManualClock clock, Action ring) : ITimer
    {
        DateTimeOffset? due;
        TimeSpan every;

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// A negative due time, such as Timeout.InfiniteTimeSpan, disarms the alarm.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (due, every) = (dueTime < TimeSpan.Zero ? null : clock.now + dueTime, period);
            return true;
        }

        public void RingIfDue()
        {
            if (IsDisposed || due is null || due > clock.now)
                return;
            // Rearming comes before the callback, so a Change made inside it stands. The period
            // runs from now: a one-second timer advanced by ten seconds rings once, then is due at
            // eleven.
            due = every > TimeSpan.Zero ? clock.now + every : null;
            ring();
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
