namespace Glimmerdash.Baker;

/// <summary>Stereo sound, left in X and right in Y. On a loop, what runs off the end comes in at the start.</summary>
sealed class Tape(int length, bool loops)
{
    public const int Rate = 44100;

    /// <summary>No echo or reverb lasts longer.</summary>
    public const double TailSeconds = 4;

    public Vector2[] Sound { get; } = new Vector2[length];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Vector2 Swapped(Vector2 frame) => new(frame.Y, frame.X);

    public static float Peak(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    public Tape Blank() => new(length, loops);

    public void Add(Vector2[] frames, Vector2 gain, int start = 0)
    {
        var count = loops ? frames.Length : Math.Min(frames.Length, length - start);
        for (var i = 0; i < count; i++)
            Sound[(start + i) % length] += frames[i] * gain;
    }

    /// <summary>Plays the tape through an effect, which on a loop has heard the end before the start.</summary>
    public Tape Through(Func<Vector2, Vector2> effect)
    {
        for (var before = loops ? Frames(TailSeconds) : 0; before > 0; before--)
            effect(Sound[^((before - 1) % length + 1)]);
        for (var i = 0; i < length; i++)
            Sound[i] = effect(Sound[i]);
        return this;
    }
}
