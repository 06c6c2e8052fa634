namespace Glimmerdash.Baker;

/// <summary>One player in a score: an instrument, its place in the mix and its notes.</summary>
sealed class Voice(string name, Layer[] instrument)
{
    /// <summary>The voice that the others give way to, by their <see cref="Pump"/>.</summary>
    public const string Kick = "kick";

    public string Name => name;

    public Layer[] Instrument => instrument;

    /// <summary>Its loudness while it plays, in decibels against the other voices.</summary>
    public float Level { get; set; }

    public float Pan { get; set; }

    public float Room { get; set; }

    public float Echo { get; set; }

    public float Pump { get; set; }

    public int Octave { get; set; }

    /// <summary>Makes the notes pegs on a wheel that turns once through the score with this ease.</summary>
    public Ease? Ease { get; set; }

    public List<Note> Notes { get; } = [];
}

/// <summary>A note: when it starts and how long it lasts in beats, and its pitch, where middle C is 60.</summary>
sealed record Note(double Beat, double Beats, int Pitch, float Strength);
