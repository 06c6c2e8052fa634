namespace Glimmerdash.Engine;

/// <summary>What an emitter throws out. Lengths are in its object's units; a pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until it stops.</summary>
    public float PerSecond { get; init; }

    /// <summary>The size of the rectangle they appear in.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The way they set off, in degrees; 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }
}
