namespace Glimmerdash.Baker;

/// <summary>What a filter lets through.</summary>
enum Pass { Low, Band, High }

/// <summary>A two-pole stereo state-variable filter, which stays stable while it is retuned.</summary>
sealed class Filter
{
    public const float FlatQ = 0.707f;

    const float HighestHertz = 18000;

    // A state left to die away turns denormal, and those numbers are very slow.
    const float Negligible = 1e-24f;

    readonly float damping;
    float slope;
    Vector2 bandState;
    Vector2 lowState;

    public Filter(float hertz, float q = FlatQ)
    {
        damping = 1 / q;
        Tune(hertz);
    }

    public void Tune(float hertz) => slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Tape.Rate);

    public Vector2 Run(Vector2 input, Pass pass)
    {
        var (low, band, high) = Split(input);
        return pass switch { Pass.Low => low, Pass.Band => band, _ => high };
    }

    /// <summary>Three parts that add up to the input.</summary>
    public (Vector2 Low, Vector2 Band, Vector2 High) Split(Vector2 input)
    {
        var high = (input - (damping + slope) * bandState - lowState) * (1 / (1 + slope * (slope + damping)));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        (bandState, lowState) = (band + slope * high, low + slope * band);
        if (bandState.LengthSquared() + lowState.LengthSquared() < Negligible)
            bandState = lowState = Vector2.Zero;
        return (low, damping * band, high);
    }
}
