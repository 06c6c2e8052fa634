namespace Glimmerdash.Baker;

/// <summary>A tune or an effect, with every note in its place.</summary>
sealed class Score
{
    public const int BeatsABar = 4;

    const int Halvings = 24;

    public double BeatSeconds { get; set; } = 0.5;

    /// <summary>In LUFS.</summary>
    public double Loudness { get; set; } = -20;

    public bool Loops { get; set; }

    /// <summary>How many seconds before its first bar a loop's file begins.</summary>
    public double LeadIn { get; set; }

    public int Bars { get; set; }

    public List<Voice> Voices { get; } = [];

    public double Seconds => Bars * BeatsABar * BeatSeconds;

    public double StartOf(Note note, Voice voice)
    {
        var written = note.Beat * BeatSeconds;
        return LeadIn + (voice.Ease is { } ease ? Seconds * MomentOfPassing(ease, written / Seconds) : written);
    }

    static double MomentOfPassing(Ease ease, double place)
    {
        var (early, late) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (early + late) / 2;
            (early, late) = ease.Apply(middle) < place ? (middle, late) : (early, middle);
        }

        return early;
    }
}
