/*
 * Gathers bars of chords and steps, and turns them into notes of the voices when it is appended to
 * a score. AppendTo takes the length from the longest line, checks that the others divide it,
 * writes the notes after the bars the score already has, and moves the score's bar count on. What
 * it lacks is looked up in the model at each use, so bars added to the model later count too.
 */
namespace Glimmerdash.Baker;

/// <summary>Some bars of a score. It is as long as its longest line, and the shorter ones repeat.</summary>
/// <param name="model">The section whose lines it has, where it has none of its own.</param>
sealed class Section(Section? model)
{
    readonly List<int[][]> ownChords = [];
    readonly Dictionary<Voice, List<string[]>> ownLines = [];

    /// <summary>
    /// Own chords replace the model's as a whole, not bar by bar.
    /// </summary>
    List<int[][]> Chords => ownChords.Count == 0 && model is not null ? model.Chords : ownChords;

    Dictionary<Voice, List<string[]>> Lines =>
        ownLines.UnionBy(model?.Lines ?? [], line => line.Key).ToDictionary();

    /// <summary>Adds bars, each shared equally among its chords.</summary>
    public void AddChords(IEnumerable<int[][]> bars) => ownChords.AddRange(bars);

    public void AddSteps(Voice voice, IEnumerable<string[]> bars) =>
        ownLines[voice] = [.. ownLines.GetValueOrDefault(voice, []), .. bars];

    public void AppendTo(Score score)
    {
        // Counting the chords in also keeps Max from failing on a section without lines. Beside a
        // line of 4 bars, 2 bars of chords repeat twice, while 3 are refused.
        var bars = Lines.Values.Select(line => line.Count).Append(Chords.Count).Max();
        if (Chords.Count > 0 && bars % Chords.Count != 0)
            throw new InvalidDataException($"{Chords.Count} bars of chords do not fill a section of {bars}");

        foreach (var (voice, line) in Lines)
        {
            if (bars % line.Count != 0)
                throw new InvalidDataException($"{line.Count} bars of '{voice.Name}' do not fill a section of {bars}");
            voice.Notes.AddRange(Notes(voice, line, bars, score.Bars));
        }

        score.Bars += bars;
    }

    IEnumerable<Note> Notes(Voice voice, List<string[]> line, int bars, int firstBar)
    {
        // The steps of all bars form one list, so that a hold can run across a bar line, though
        // not past the section's end.
        var steps = Enumerable.Range(0, bars).SelectMany(bar => Steps(line[bar % line.Count], bar)).ToList();
        foreach (var (index, (sign, beat, beats, chord)) in steps.Index())
        {
            var held = steps.Skip(index + 1).TakeWhile(step => step.Sign == Notation.Hold).Sum(step => step.Beats);
            foreach (var pitch in Notation.Pitches(sign, chord))
            {
                yield return new Note(
                    firstBar * Score.BeatsABar + beat,
                    beats + held,
                    pitch + voice.Octave * Notation.Octave,
                    Notation.Strength(sign));
            }
        }
    }

    IEnumerable<(string Sign, double Beat, double Beats, int[] Chord)> Steps(string[] signs, int bar)
    {
        var beats = (double)Score.BeatsABar / signs.Length;
        // Without chords, one empty chord stands in, so the index below stays valid.
        var chords = Chords.Count > 0 ? Chords[bar % Chords.Count] : [[]];
        // Whole-number division shares the signs among the chords: of 8 signs over 2 chords, 0 to
        // 3 get the first and 4 to 7 the second.
        return signs.Select((sign, i) =>
            (sign, bar * Score.BeatsABar + i * beats, beats, chords[i * chords.Length / signs.Length]));
    }
}
