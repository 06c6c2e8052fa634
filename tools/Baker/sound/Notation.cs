/*
 * Reads the text of a bar: Steps splits it into signs, Pitches turns a sign into note numbers with
 * the help of the current chord, and Strength says how hard it is struck. Signs that are neither
 * rests, hits nor chord references go to Pitch, which throws if they are not notes.
 */
using System.Text.RegularExpressions;

namespace Glimmerdash.Baker;

/// <summary>The signs that a bar is written in.</summary>
static partial class Notation
{
    public const string Hold = "-";
    public const int Octave = 12;

    const int Fifth = 7;
    const string Semitones = "C D EF G A B";
    const string SoftHit = "o";
    const float SoftStrength = 0.45f;

    /// <summary>The equal steps of a bar.</summary>
    public static string[] Steps(string bar)
    {
        string[] steps = [.. Step().Matches(bar).Select(match => match.Value)];
        // A power of two passes, as does three times one: 16 and 12 are fine, 9 and an empty bar
        // are not.
        return int.IsPow2(steps.Length % 3 == 0 ? steps.Length / 3 : steps.Length)
            ? steps
            : throw new InvalidDataException($"the bar '{bar}' has {steps.Length} steps, which do not fit four beats");
    }

    /// <summary>
    /// A letter's index in Semitones is its distance from C, so A4 is 12 * 5 + 9 = 69.
    /// </summary>
    public static int Pitch(string note) => NoteName().IsMatch(note)
        ? Octave * (note[^1] - '0' + 1) + Semitones.IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 }
        : throw new InvalidDataException($"'{note}' is not a note");

    /// <param name="chord">The chord of the moment, its bass note first; empty when there is none.</param>
    public static int[] Pitches(string step, int[] chord) => step switch
    {
        "." or Hold => [],
        "x" or SoftHit => [Synth.ConcertPitch],
        "c" or "r" or "R" or "f" or [>= '1' and <= '9'] when chord is [] =>
            throw new InvalidDataException($"'{step}' needs a line of chords in its section"),
        "c" => chord[1..],
        "r" => [chord[0]],
        "R" => [chord[0] + Octave],
        "f" => [chord[0] + Fifth],
        [>= '1' and <= '9' and var digit] => [Climb(chord[1..], digit - '1')],
        _ => [.. step.Split('+').Select(Pitch)],
    };

    public static float Strength(string step) => step == SoftHit ? SoftStrength : 1;

    /// <summary>
    /// Rungs past the last note go up an octave: with upper notes 60, 64, 67, the sign 5 is rung 4
    /// and gives 64 + 12 = 76.
    /// </summary>
    static int Climb(int[] notes, int rungs) => notes[rungs % notes.Length] + rungs / notes.Length * Octave;

    [GeneratedRegex(@"[A-G][#b]?\d(\+[A-G][#b]?\d)*|\S")]
    private static partial Regex Step();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
