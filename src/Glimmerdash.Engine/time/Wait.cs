namespace Glimmerdash.Engine;

/// <summary>What a routine waits for before its next step. Any wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, InRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, InRealTime: true);
}
