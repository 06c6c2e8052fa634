namespace Glimmerdash.Baker;

/// <summary>A band-limited oscillator. Its noise is the same in every bake.</summary>
sealed class Oscillator(Waveform wave, float modulatorRatio, int seed)
{
    readonly Random noise = new(seed);
    double cycles;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="depth">How far the modulator shakes the phase of a sine, in radians.</param>
    public float Next(double step, double depth)
    {
        cycles += step;
        return (float)(wave switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * cycles + depth * Math.Sin(Math.Tau * cycles * modulatorRatio)),
            Waveform.Saw => Saw(cycles + 0.5, step),
            Waveform.Square => Saw(cycles + 0.5, step) - Saw(cycles, step),
            _ => noise.NextDouble() * 2 - 1,
        });
    }

    // The jump is rounded over a sample on either side (polyBLEP), or it would alias.
    static double Saw(double cycles, double step)
    {
        var phase = cycles - Math.Floor(cycles);
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
