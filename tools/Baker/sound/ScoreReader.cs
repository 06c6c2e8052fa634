/*
 * Turns the text of a score into a Score in one pass, matching each line's words against a fixed
 * set of patterns. ReadLine either changes the score directly or files voices, chords and sections
 * under their names, so a name has to be defined above the line that uses it. Chord and step lines
 * go to the section opened last. Notes are made only when a play line appends sections, which need
 * their bars by then. The fields gather one score, so an instance serves one Read.
 */
using System.Globalization;

namespace Glimmerdash.Baker;

/// <summary>Reads the text of a score, line by line.</summary>
sealed class ScoreReader(Dictionary<string, Layer[]> instruments)
{
    const double SecondsAMinute = 60;

    readonly Score score = new();
    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, int[]> chords = [];
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// Stays null until the first section line, and until then OpenSection refuses chord and step
    /// lines.
    /// </summary>
    Section? section;

    Section OpenSection => section ?? throw new InvalidDataException("bars belong in a section");

    public Score Read(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A blank line, or one that is only a comment, leaves no words and falls into the
                // empty case.
                ReadLine(Words(line.Split("//")[0]));
            }
            catch (InvalidDataException exception)
            {
                throw new InvalidDataException($"line {index + 1}: {exception.Message}");
            }
        }

        // Runs after the last line because play lines are what fill Notes; a voice that is defined
        // but not heard is left out.
        score.Voices.AddRange(voices.Values.Where(voice => voice.Notes.Count > 0));
        return score.Voices.Count > 0 ? score : throw new InvalidDataException("it has no 'play' line, or no notes");
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var beatsAMinute]:
                // At 120 beats a minute a beat lasts 60 / 120 = 0.5 seconds. The lower bound also
                // keeps the divisor off zero.
                score.BeatSeconds = SecondsAMinute / Number(beatsAMinute, 30, 600);
                break;
            case ["loudness", var loudness]:
                score.Loudness = Number(loudness, -60, -10);
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["loop", var leadIn]:
                (score.Loops, score.LeadIn) = (true, Number(leadIn, 0, 60));
                break;
            case ["voice", var name, var instrument, .. var settings]:
                var voice = Define(voices, name, new Voice(name, Find(instruments, instrument, "instrument")));
                // Settings apply in order, so of "level=-6 level=-3" the last one stands.
                Array.ForEach(settings, setting => Set(voice, setting));
                break;
            // The two discards demand at least two pitches; a chord with fewer falls through to
            // the default case.
            case ["chord", var name, _, _, ..]:
                Define(chords, name, [.. words[2..].Select(Notation.Pitch)]);
                break;
            case ["section", var name]:
                section = Define(sections, name, new Section(null));
                break;
            case ["section", var name, "like", var model]:
                // The model is found before the new name is added, so a section cannot be its own
                // model and chains of models have an end.
                section = Define(sections, name, new Section(Find(sections, model, "section")));
                break;
            // Has to come before the next case, which would take "chords:" for the line of a voice
            // named "chords".
            case ["chords:", .. var rest]:
                OpenSection.AddChords(Bars(rest).Select(ReadChords));
                break;
            case [[.. var name, ':'], .. var rest]:
                OpenSection.AddSteps(Find(voices, name, "voice"), Bars(rest).Select(ReadSteps));
                break;
            case ["play", .. var names]:
                // Sections are appended in the order given, and a name given twice is played
                // twice.
                Array.ForEach(names, name => Find(sections, name, "section").AppendTo(score));
                break;
            default:
                throw new InvalidDataException($"'{string.Join(' ', words)}' is not understood");
        }
    }

    /// <summary>
    /// An empty bar is refused here, as its steps would have no chord to point at.
    /// </summary>
    int[][] ReadChords(string bar) => Words(bar) is { Length: > 0 } names
        ? [.. names.Select(name => Find(chords, name, "chord"))]
        : throw new InvalidDataException("a bar has no chord");

    static string[] ReadSteps(string bar)
    {
        // Tried on any chord now, so that a wrong sign is blamed on its own line.
        var steps = Notation.Steps(bar);
        Array.ForEach(steps, step => Notation.Pitches(step, [Synth.ConcertPitch, Synth.ConcertPitch]));
        return steps;
    }

    static void Set(Voice voice, string setting)
    {
        switch (setting.Split('='))
        {
            case ["level", var decibels]:
                voice.Level = Number(decibels, -60, 20);
                break;
            case ["pan", var side]:
                voice.Pan = Number(side, -1, 1);
                break;
            case ["room", var share]:
                voice.Room = Number(share, 0, 1);
                break;
            case ["echo", var share]:
                voice.Echo = Number(share, 0, 1);
                break;
            case ["pump", var depth]:
                voice.Pump = Number(depth, 0, 1);
                break;
            case ["octave", var octaves]:
                // The cast drops any fraction, so 1.5 becomes 1.
                voice.Octave = (int)Number(octaves, -4, 4);
                break;
            case ["ease", var name] when Enum.TryParse(name, out Ease ease):
                voice.Ease = ease;
                break;
            default:
                throw new InvalidDataException($"'{setting}' is not a setting of a voice");
        }
    }

    /// <summary>
    /// Splitting at the carriage return too lets text with Windows line ends read the same.
    /// </summary>
    static string[] Words(string text) => text.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Joins the words again so that a bar line counts with or without spaces around it: "a b|c"
    /// gives "a b" and "c". Empty bars are kept, so that the readers of bars see them.
    /// </summary>
    static string[] Bars(string[] words) => string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Both bounds are allowed. NaN parses but fails the comparisons, so it is refused as well.
    /// </summary>
    static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new InvalidDataException($"'{text}' is not a number from {least} to {most}");

    static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new InvalidDataException($"there is no {kind} '{name}'");

    static T Define<T>(Dictionary<string, T> known, string name, T value) =>
        known.TryAdd(name, value) ? value : throw new InvalidDataException($"'{name}' is defined twice");
}
