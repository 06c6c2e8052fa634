/*
 * Produces the reverberation alone, one stereo frame per call to Run, for the caller to mix in.
 * The input loses its lows, passes the diffusers in series and enters the delay lines, whose
 * damped outputs are both heard and fed back. State carries over between calls, so frames must
 * come in order and each sound needs its own instance.
 */
namespace Glimmerdash.Baker;

/// <summary>A bright hall: diffusers, then eight delay lines that feed one another.</summary>
sealed class Reverb
{
    const float SecondsToSilence = 1.5f;
    const float Silence = 0.001f;
    const float Diffusion = 0.6f;
    const float Brightness = 0.6f;
    const float LowestHertz = 250;
    const float OutputGain = 0.35f;

    // Prime lengths, so that no two lines ring together.
    static readonly int[] DiffuserLengths = [149, 211, 379, 557];
    static readonly int[] LineLengths = [1123, 1361, 1619, 1867, 2137, 2411, 2741, 3089];

    readonly Filter lowCut = new(LowestHertz);
    readonly DelayLine<Vector2>[] diffusers = [.. DiffuserLengths.Select(length => new DelayLine<Vector2>(length))];
    readonly DelayLine<float>[] lines = [.. LineLengths.Select(length => new DelayLine<float>(length))];
    /// <summary>
    /// A longer line loses more per pass, so that all fall to Silence in the same SecondsToSilence.
    /// </summary>
    readonly float[] losses =
        [.. LineLengths.Select(length => MathF.Pow(Silence, length / SecondsToSilence / Tape.Rate))];
    readonly float[] heard = new float[LineLengths.Length];

    public Vector2 Run(Vector2 input)
    {
        input = lowCut.Run(input, Pass.High);
        foreach (var diffuser in diffusers)
        {
            // An all-pass step: a lone 1 comes out as -0.6 at once, then as 0.64 when it leaves
            // the line.
            var fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        var output = Vector2.Zero;
        for (var i = 0; i < lines.Length; i++)
        {
            // Moving 60% of the way each frame smooths the signal, so treble dies sooner than
            // bass.
            heard[i] = float.Lerp(heard[i], lines[i].Oldest * losses[i], Brightness);
            output += heard[i] * (i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
        }

        // A Householder reflection: it spreads each line over all and adds no energy.
        var shared = (output.X + output.Y) * 2 / lines.Length;
        // A separate loop, because the reflection needs the outputs of all lines before any is
        // pushed.
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(heard[(i + 1) % lines.Length] - shared + (i % 2 == 0 ? input.X : -input.Y));
        return output * OutputGain;
    }
}
