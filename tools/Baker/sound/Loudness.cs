namespace Glimmerdash.Baker;

/// <summary>How loud a sound seems while it sounds: gated and weighted much as ITU-R BS.1770 has it.</summary>
static class Loudness
{
    const int FramesAHop = Tape.Rate / 10;
    const int HopsABlock = 4;
    const double Gate = 0.1;
    const double Calibration = -0.691;
    const float LowCutHertz = 38;
    const float LowCutQ = 0.5f;
    const float ShelfHertz = 1682;
    const float ShelfGain = 1.585f;

    /// <summary>The gain that brings a sound to a loudness in LUFS.</summary>
    public static float GainTo(double target, Vector2[] sound)
    {
        var (lowCut, shelf) = (new Filter(LowCutHertz, LowCutQ), new Filter(ShelfHertz));
        var hops = new double[sound.Length / FramesAHop + 1];
        for (var i = 0; i < sound.Length; i++)
        {
            var (low, band, high) = shelf.Split(lowCut.Run(sound[i], Pass.High));
            hops[i / FramesAHop] += (low + MathF.Sqrt(ShelfGain) * band + ShelfGain * high).LengthSquared();
        }

        var blocks = hops.Select((_, first) => hops.Skip(first).Take(HopsABlock).Sum() / HopsABlock / FramesAHop)
            .Where(power => power > 0).ToList();
        if (blocks.Count == 0)
            return 0;

        var gate = Gate * blocks.Average();
        var loudness = Calibration + 10 * Math.Log10(blocks.Where(power => power > gate).Average());
        return (float)Math.Pow(10, (target - loudness) / 20);
    }
}
