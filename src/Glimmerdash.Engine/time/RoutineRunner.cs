/*
 * Takes a new routine's first step at once, inside Start, then resumes it from Run, at most once a
 * frame, until it is over.
 */
namespace Glimmerdash.Engine;

/// <summary>Resumes the routines that are due, oldest first.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routines.Add(routine);
            routine.Resume(world);
        }

        return routine;
    }

    public void Run()
    {
        // Routines started during this pass lie beyond count, and removal waits until the end so
        // that the indices hold.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsDue(world.Time) && routine.IsRunning)
                routine.Resume(world);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
