namespace Glimmerdash.Baker;

/// <summary>Turns a sound down around its peaks, starting just before each.</summary>
static class Limiter
{
    /// <summary>Leaves room for an effect to play over the music.</summary>
    const float Ceiling = 0.7f;

    const float AttackSeconds = 0.01f;
    const float ReleaseSeconds = 0.25f;

    public static void Apply(Vector2[] sound)
    {
        var cuts = Array.ConvertAll(sound, frame => 1 - Ceiling / Math.Max(Ceiling, Tape.Peak(frame)));
        Trail(cuts, ReleaseSeconds);
        Array.Reverse(cuts);
        Trail(cuts, AttackSeconds);
        Array.Reverse(cuts);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= 1 - cuts[i];
    }

    // Two laps, so that the gain is smooth across a loop's seam.
    static void Trail(float[] cuts, float seconds)
    {
        var cut = 0f;
        for (var i = 0; i < 2 * cuts.Length; i++)
            cut = cuts[i % cuts.Length] = Math.Max(cuts[i % cuts.Length], cut - 1 / (seconds * Tape.Rate));
    }
}
