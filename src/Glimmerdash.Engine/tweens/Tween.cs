namespace Glimmerdash.Engine;

/// <summary>What a tween does at its end.</summary>
public enum LoopKind
{
    None,

    /// <summary>Plays again from the beginning, without end.</summary>
    Restart,

    /// <summary>Plays backwards and forwards by turns, without end.</summary>
    Yoyo,
}

/// <summary>A change over time. It starts by itself, with the next update after it was made.</summary>
public abstract class Tween
{
    /// <summary>A position before the beginning, so that what happens at 0 is passed on the way in.</summary>
    private protected const float BeforeStart = -1;

    const float Tolerance = 1e-4f;

    float position = BeforeStart;
    bool isBackwards;

    private protected Tween(IPlaced? owner)
    {
        Owner = owner?.Object;
        World.Current.Tweens.Add(this);
    }

    /// <summary>False once it has finished or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    internal SceneObject? Owner { get; }

    internal float Duration { get; private protected set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal LoopKind Loop { get; set; }

    internal bool IsInRealTime { get; set; }

    internal Action? Done { get; set; }

    /// <summary>Set when a sequence plays it in the runner's place.</summary>
    internal bool IsNested { get; set; }

    /// <summary>A sequence that <see cref="Tweening.KillTweens"/> on its owner ends.</summary>
    public static Sequence Sequence(IPlaced? owner = null) => new(owner);

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(null, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween Delay(float seconds, Action action) => Sequence().Wait(seconds).Call(action);

    /// <summary>Ends it where it is; its callbacks do not run.</summary>
    public void Kill() => IsAlive = false;

    internal void Advance(float seconds)
    {
        while (IsAlive)
        {
            var from = Math.Max(position, 0);
            var room = isBackwards ? from : Duration - from;
            if (seconds + Tolerance < room)
            {
                MoveTo(isBackwards ? from - seconds : from + seconds);
                return;
            }

            MoveTo(isBackwards ? 0 : Duration);
            seconds = Math.Max(seconds - room, 0);
            TurnAround();
        }
    }

    /// <summary>Applies everything that lies between two of its own moments.</summary>
    internal abstract void Play(float from, float to);

    void MoveTo(float to)
    {
        var from = position;
        position = to;
        Play(from, to);
    }

    void TurnAround()
    {
        if (!IsAlive)
            return;

        if (Loop == LoopKind.None || Duration <= Tolerance)
        {
            IsAlive = false;
            Done?.Invoke();
        }
        else if (Loop == LoopKind.Yoyo)
        {
            isBackwards = !isBackwards;
        }
        else
        {
            position = BeforeStart;
        }
    }
}
