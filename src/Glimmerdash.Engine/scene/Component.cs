namespace Glimmerdash.Engine;

/// <summary>Behaviour on a scene object. The engine calls its steps; an exception in one is logged.</summary>
public abstract class Component : IPlaced
{
    bool isCreated;

    public SceneObject Object { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Object?.World.Lifecycle.Wake(this);
        }
    } = true;

    /// <summary>True between its enable step and its disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>Its place in the list of each repeating step, or -1.</summary>
    internal int[] StepSlots { get; } = [-1, -1, -1];

    /// <summary>A routine lives only while this is what it was at the routine's start.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine and runs its first step. On an inactive object it does not start.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Object.World.Routines.Start(this, steps);

    public Routine After(float seconds, Action action) => Run(Delay(Wait.Seconds(seconds), action));

    public Routine AfterReal(float seconds, Action action) => Run(Delay(Wait.RealSeconds(seconds), action));

    public void StopRoutines() => RoutineEpoch++;

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttached();
    }

    internal void CreateIfDue()
    {
        if (isCreated || !Object.ActiveInScene)
            return;

        isCreated = true;
        Call(Step.Created);
    }

    internal void RefreshRunning()
    {
        if (IsRunning == (isCreated && Enabled && Object.ActiveInScene))
            return;

        IsRunning = !IsRunning;
        Object.World.Lifecycle.Track(this);
        Call(IsRunning ? Step.Enabled : Step.Disabled);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Object.World.Lifecycle.Track(this);
        Call(Step.FirstFrame);
    }

    internal void Destroy()
    {
        RefreshRunning();
        if (!isCreated)
            return;

        isCreated = false;
        Call(Step.Destroyed);
    }

    internal void Call(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Created: OnCreated(); break;
                case Step.Enabled: OnEnabled(); break;
                case Step.FirstFrame: OnFirstFrame(); break;
                case Step.Disabled: OnDisabled(); break;
                case Step.Destroyed: OnDestroyed(); break;
                case Step.Paused or Step.Resumed: OnPause(step == Step.Paused); break;
                case Step.FocusLost or Step.FocusGained: OnFocus(step == Step.FocusGained); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Object.World.Log.Exception(exception);
        }
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Lets the engine's own components shape their object at once, before a layout goes on.</summary>
    private protected virtual void OnAttached()
    {
    }

    static IEnumerator<Wait> Delay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
