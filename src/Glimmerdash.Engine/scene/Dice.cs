namespace Glimmerdash.Engine;

/// <summary>The host's random source.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    static Random Source => World.Current.Host.Random;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Between two ends, given in either order.</summary>
    public static float Range(float a, float b) => float.Lerp(a, b, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
