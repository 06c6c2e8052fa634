/*
 * Renders a note as stereo frames by adding up the layers of its instrument. Play makes room for
 * the layer that ends last and hands Add the stretch that each layer fills; Add runs two
 * oscillators, an optional filter and the envelope over it. Oscillators and filters are made anew
 * for each layer, so nothing carries over between notes.
 */
namespace Glimmerdash.Baker;

/// <summary>Plays one note on an instrument.</summary>
static class Synth
{
    public const int ConcertPitch = 69;

    const double ConcertHertz = 440;
    const double VibratoHertz = 5.5;
    const double VibratoOnsetSeconds = 0.3;
    /// <summary>
    /// Pitch and filter are worked out once in 8 frames, about 0.18 milliseconds, to spare the
    /// costly powers.
    /// </summary>
    const int SamplesBetweenRetunings = 8;

    /// <summary>How much of each oscillator is heard on the other side.</summary>
    const float Bleed = 0.25f;

    /// <param name="pitch">Semitones, where middle C is 60.</param>
    public static Vector2[] Play(Layer[] instrument, int pitch, double seconds)
    {
        // Measured by the same sums as the spans below, so each span fits.
        var frames = new Vector2[instrument.Max(layer => Tape.Frames(layer.Delay) + Length(layer, seconds))];
        foreach (var (index, layer) in instrument.Index())
        {
            // A layer with its own hertz ignores the note's pitch and the ratio. Otherwise pitch
            // 81 at ratio 1 gives 440 * 2 = 880.
            var hertz = layer.Hertz ?? ConcertHertz * Interval(pitch - ConcertPitch) * layer.Ratio;
            var span = frames.AsSpan(Tape.Frames(layer.Delay), Length(layer, seconds));
            // Layer 0 uses seeds 0 and 1, layer 1 uses 2 and 3, so no two oscillators of a note
            // share one.
            Add(layer, hertz, seconds, seed: 2 * index, span);
        }

        return frames;
    }

    static int Length(Layer layer, double seconds) => Tape.Frames(seconds + layer.Release);

    static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    static void Add(Layer layer, double hertz, double seconds, int seed, Span<Vector2> frames)
    {
        var left = new Oscillator(layer.Wave, layer.Fm?.Ratio ?? 0, seed);
        var right = new Oscillator(layer.Wave, layer.Fm?.Ratio ?? 0, seed + 1);
        // Detune is in hundredths of a semitone. The left side is lowered and the right raised by
        // it, so they lie twice that apart.
        var spread = Interval(layer.Detune / 100);
        var sweep = layer.Filter;
        var filter = sweep is null ? null : new Filter(sweep.Hertz, sweep.Q);
        var step = 0.0;
        for (var i = 0; i < frames.Length; i++)
        {
            var time = (double)i / Tape.Rate;
            // True at frame 0, so step and filter are set before their first use.
            if (i % SamplesBetweenRetunings == 0)
            {
                step = hertz * Interval(SemitonesOff(layer, time)) / Tape.Rate;
                // Starts Octaves away from the filter's hertz and settles on it: 500 with 2
                // octaves starts at 2000.
                filter?.Tune(sweep!.Hertz * (float)Math.Pow(2, sweep.Octaves * Math.Exp(-time / sweep.Decay)));
            }

            var depth = layer.Fm is { } fm ? fm.Depth * Math.Exp(-time / fm.Decay) : 0;
            var frame = new Vector2(left.Next(step / spread, depth), right.Next(step * spread, depth));
            frame = Vector2.Lerp(frame, Tape.Swapped(frame), Bleed);
            frames[i] += (filter?.Run(frame, sweep!.Pass) ?? frame) * (float)Envelope(layer, time, seconds);
        }
    }

    static double SemitonesOff(Layer layer, double time) => layer.Bend * Math.Exp(-time / layer.BendDecay)
        + layer.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * Math.Sin(Math.Tau * VibratoHertz * time);

    static double Envelope(Layer layer, double time, double seconds)
    {
        // Rises evenly to 1, then falls towards Sustain; both branches give 1 at the end of the
        // attack.
        var held = time < layer.Attack
            ? time / layer.Attack
            : double.Lerp(layer.Sustain, 1, Math.Exp((layer.Attack - time) / layer.Decay));
        // Stays 1 until the note ends and reaches 0 after Release. Squared below, it is 0.25
        // halfway.
        var left = Math.Min(1, 1 - (time - seconds) / layer.Release);
        return layer.Level * held * left * left;
    }
}
