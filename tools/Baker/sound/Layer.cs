namespace Glimmerdash.Baker;

/// <summary>The shapes that an oscillator makes.</summary>
enum Waveform { Sine, Saw, Square, Noise }

/// <summary>One layer of an instrument: oscillators through a filter and an envelope. Times are seconds.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Hertz">A frequency of its own, whatever the note.</param>
/// <param name="Detune">Cents by which the left and the right oscillator lie below and above the note.</param>
/// <param name="Bend">Semitones off the note at which it starts.</param>
/// <param name="Vibrato">Semitones by which a held note wavers.</param>
/// <param name="Delay">How long after the note it starts.</param>
/// <param name="Decay">The time in which it falls about two thirds of the way to <paramref name="Sustain"/>.</param>
/// <param name="Release">How long it takes to die away once the note is over.</param>
sealed record Layer(
    Waveform Wave = Waveform.Sine,
    float Level = 1,
    float Ratio = 1,
    float? Hertz = null,
    float Detune = 0,
    float Bend = 0,
    float BendDecay = 0.03f,
    float Vibrato = 0,
    float Delay = 0,
    float Attack = 0.002f,
    float Decay = 0.2f,
    float Sustain = 0,
    float Release = 0.06f,
    Modulator? Fm = null,
    FilterSweep? Filter = null)
{
    public bool IsPlayable => Delay >= 0
        && Math.Min(Attack, Math.Min(Decay, Release)) > 0
        && Math.Min(BendDecay, Hertz ?? Ratio) > 0
        && Fm is null or { Decay: > 0 }
        && Filter is null or { Hertz: > 0, Decay: > 0, Q: > 0 };
}

/// <summary>A sine that shakes a layer's phase, by a depth in radians that dies away.</summary>
sealed record Modulator(float Ratio, float Depth, float Decay);

/// <summary>A filter that starts <paramref name="Octaves"/> away from its frequency and settles there.</summary>
sealed record FilterSweep(Pass Pass, float Hertz, float Octaves = 0, float Decay = 0.1f, float Q = Filter.FlatQ);
