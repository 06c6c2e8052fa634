namespace Glimmerdash.Engine;

/// <summary>A run of steps with waits between them, owned by a component.</summary>
public sealed class Routine
{
    // Sixty frames of a sixtieth add up to a hair under a second.
    const double Tolerance = 1e-4;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool isOver;
    Wait wait;
    double due;
    long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        isOver = !owner.Object.ActiveInScene;
    }

    public bool IsRunning => !isOver && epoch == owner.RoutineEpoch;

    public void Stop() => isOver = true;

    internal bool IsDue(FrameClock clock) => clock.Frame > lastFrame && Now(clock) + Tolerance >= due;

    internal void Resume(World world)
    {
        // A wait counts from when the one before it fell due, so that a ticking routine keeps time.
        var before = wait;
        var overshoot = before.Duration > 0 ? Now(world.Time) - due : 0;
        try
        {
            isOver |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            isOver = true;
            world.Log.Exception(exception);
        }

        if (isOver)
            return;

        wait = steps.Current;
        lastFrame = world.Time.Frame;
        due = Now(world.Time) + wait.Duration - (wait == before ? Math.Min(overshoot, wait.Duration) : 0);
    }

    double Now(FrameClock clock) => wait.InRealTime ? clock.RealElapsed : clock.Elapsed;
}
