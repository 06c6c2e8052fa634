namespace Glimmerdash.Driver;

/// <summary>
/// The game's chance: the seed's own draws, unless a test loads the dice, so that it can try every outcome that a draw
/// may have rather than the one its seed happens to give.
/// </summary>
public sealed class LoadedDice(int seed) : Random
{
    readonly Random seeded = new(seed);

    /// <summary>While set, every whole-number draw comes out that many steps above its least outcome, at most its greatest.</summary>
    public int? Step { get; set; }

    public override int Next(int minValue, int maxValue) =>
        Step is { } step ? Loaded(minValue, maxValue, step) : seeded.Next(minValue, maxValue);

    public override int Next(int maxValue) => Step is { } step ? Loaded(0, maxValue, step) : seeded.Next(maxValue);

    public override int Next() => seeded.Next();

    public override long NextInt64() => seeded.NextInt64();

    public override long NextInt64(long maxValue) => seeded.NextInt64(maxValue);

    public override long NextInt64(long minValue, long maxValue) => seeded.NextInt64(minValue, maxValue);

    public override double NextDouble() => seeded.NextDouble();

    public override float NextSingle() => seeded.NextSingle();

    public override void NextBytes(byte[] buffer) => seeded.NextBytes(buffer);

    public override void NextBytes(Span<byte> buffer) => seeded.NextBytes(buffer);

    protected override double Sample() => seeded.NextDouble();

    static int Loaded(int minValue, int maxValue, int step) => Math.Clamp(minValue + step, minValue, Math.Max(minValue, maxValue - 1));
}
