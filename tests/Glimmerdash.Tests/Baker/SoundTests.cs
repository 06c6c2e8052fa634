/*
 * Bakes short scores and examines the samples that come out. Each test writes its score as the
 * only one in a scratch folder whose instruments are set up in the constructor, so the baked sound
 * folder must hold exactly one file. Baked does the round from score text to left-channel samples,
 * and the tests then measure pitch, length, loudness and the loop's seam, or compare files between
 * bakes.
 */
using System.Runtime.InteropServices;

namespace Glimmerdash.Tests;

/// <summary>What Baker makes of scores, and which it refuses.</summary>
public sealed class SoundTests : IDisposable
{
    const int Rate = 44100;
    const int HeaderBytes = 44;
    const string Instruments = "content/sound/instruments.json";
    const string Tune = "content/sound/tune.score";

    readonly ScratchFolder folder = new();

    public SoundTests() => folder.Write(Instruments, """
        { "sine": [{ "sustain": 1 }], "click": [{ "wave": "Noise", "decay": 0.002 }] }
        """);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("voice b tuba", "line 3: there is no instrument 'tuba'")]
    [InlineData("voice b sine pan=2", "line 3: '2' is not a number from -1 to 1")]
    [InlineData("a: C4 . . . .", "line 3: the bar 'C4 . . . .' has 5 steps")]
    [InlineData("a: C4 H . .", "line 3: 'H' is not a note")]
    [InlineData("a: r\nplay s", "line 4: 'r' needs a line of chords")]
    [InlineData("voice b sine\na: x | x | x\nb: x | x\nplay s", "2 bars of 'b' do not fill a section of 3")]
    [InlineData("a: C4", "no 'play' line")]
    public void A_broken_score_fails_with_the_file_and_the_reason(string lines, string reason)
    {
        folder.Write(Tune, $"voice a sine\nsection s\n{lines}");

        var error = Assert.Single(folder.BakeErrors());

        Assert.StartsWith($"{folder.PathOf(Tune)}: error: ", error);
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("f", 165)]
    [InlineData("4", 440)]
    public void A_sign_sounds_at_its_pitch_for_as_long_as_it_is_held(string sign, int hertz)
    {
        var sound = Baked($"voice a sine\nchord A A2 A3 C#4 E4\nsection s\nchords: A\na: {sign} - - .\nplay s");

        // Counts upward zero crossings over exactly one second, so the count is the pitch in
        // hertz, give or take one. It starts a quarter of a second in, past the note's onset.
        var cycles = Enumerable.Range(Rate / 4, Rate).Count(i => sound[i] < 0 && sound[i + 1] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
        // A bar lasts two seconds, so each of its four steps is half a second; a note held for
        // three steps lasts 1.5 seconds, plus a short release.
        Assert.InRange((double)sound.Length / Rate, 1.5, 1.7);
        Assert.Equal([0, 0], [sound[0], sound[^1]]);
    }

    [Fact]
    public void A_loop_runs_over_its_seam_as_it_runs_from_bar_to_bar()
    {
        const int Bar = 2 * Rate;

        var sound = Baked("loop 0.3\nvoice a sine room=0.5 echo=0.5\nsection s\na: C4 . . E4\nplay s s");

        // Exactly two bars: the room and echo that outlast the last note must not lengthen the
        // loop.
        Assert.Equal(2 * Bar, sound.Length);
        // Both bars hold the same notes, and the second also carries the echo of the first. They
        // match only if the first bar carries the end of the loop in the same way.
        Assert.InRange(sound[..Bar].Zip(sound[Bar..], (first, second) => Math.Abs(first - second)).Max(), 0, 0.001);
    }

    [Fact]
    public void A_sound_that_is_asked_to_be_too_loud_does_not_clip()
    {
        var sound = Baked("loudness -10\nvoice a click\nsection s\na: x\nplay s");

        // Full scale is 1, so the peak must stay clear of it, and the lower bound rules out
        // passing by being merely quiet.
        Assert.InRange(sound.Max(Math.Abs), 0.6, 0.71);
    }

    [Fact]
    public void A_sound_is_baked_again_only_when_its_score_or_one_of_its_instruments_changes()
    {
        Baked("voice a sine\nsection s\na: C4\nplay s");
        var (file, writtenAt) = (BakedFile(), File.GetLastWriteTimeUtc(BakedFile()));

        // Only 'click' is dropped, which the score does not use, so the instruments file changes
        // but the sound must not be baked again.
        folder.Write(Instruments, """{ "sine": [{ "sustain": 1 }] }""");
        Assert.Empty(folder.BakeErrors());
        Assert.Equal(writtenAt, File.GetLastWriteTimeUtc(file));

        folder.Write(Instruments, """{ "sine": [{ "sustain": 0.5 }] }""");
        Assert.Empty(folder.BakeErrors());
        // A changed instrument gives the sound another file name, and BakedFile's single match
        // shows that the old file was removed.
        Assert.NotEqual(file, BakedFile());
    }

    string BakedFile() => Assert.Single(Directory.GetFiles(folder.PathOf("baked/sound")));

    /// <summary>The left channel of a score, from -1 to 1.</summary>
    float[] Baked(string score)
    {
        folder.Write(Tune, score);
        Assert.Empty(folder.BakeErrors());
        // Skips the header and reads 16-bit samples in which left and right alternate, so each
        // pair is one moment and its first number is the left channel.
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(BakedFile()).AsSpan(HeaderBytes)).ToArray();
        return [.. samples.Chunk(2).Select(frame => (float)frame[0] / short.MaxValue)];
    }
}
