namespace Glimmerdash.Engine;

/// <summary>The clocks of the running world, in seconds. Game time follows <see cref="Scale"/>.</summary>
public static class Time
{
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Elapsed => (float)Clock.Elapsed;

    public static float RealElapsed => (float)Clock.RealElapsed;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The host's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(World.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    static FrameClock Clock => World.Current.Time;
}
