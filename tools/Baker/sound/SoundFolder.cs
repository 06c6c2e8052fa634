/*
 * Parses the scores, then renders those whose baked file the output folder does not keep already.
 * Read gives each score a file name made from its content, and Write relies on that name to tell
 * what is missing. Write then lists each sound with its length.
 */
using System.Collections.Concurrent;

namespace Glimmerdash.Baker;

/// <summary>The scores under <c>sound/</c>, each baked to a WAV file named after all that went into it.</summary>
sealed class SoundFolder
{
    const string Name = "sound";
    const string InstrumentsFile = $"{Name}/instruments.json";

    readonly List<(string Name, string Baked, Score Score)> sounds = [];

    public static SoundFolder Read(ContentFolder content, Problems problems)
    {
        var folder = new SoundFolder();
        var files = content.Files(Name, "*.score");
        var instrumentsFile = content.PathOf(InstrumentsFile);
        Dictionary<string, Layer[]>? instruments = null;
        if (files.Length > 0)
            problems.Guard(instrumentsFile, () => instruments = ReadInstruments(instrumentsFile));
        // Still null when there are no scores or the instruments could not be read; the folder is
        // then empty.
        if (instruments is null)
            return folder;

        foreach (var file in files)
        {
            problems.Guard(file, () =>
            {
                var (name, text) = (content.NameOf(file, Name), File.ReadAllText(file));
                var score = new ScoreReader(instruments).Read(text);
                // The layers of the voices heard go into the fingerprint, so that a changed
                // instrument can rename the file though the score's text is the same.
                var played = string.Concat(score.Voices.SelectMany(voice => voice.Instrument));
                folder.sounds.Add((name, $"{Name}/{name}-{Fingerprint.Of(text + played)}.wav", score));
            });
        }

        return folder;
    }

    public Dictionary<string, SoundEntry> Write(OutputFolder output)
    {
        // Longest first, and handed out one at a time without buffering, so that a long render is
        // not left to start last while other threads stand idle.
        var missing = sounds.Where(sound => !output.Keep(sound.Baked)).OrderByDescending(sound => sound.Score.Seconds);
        Parallel.ForEach(
            Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering),
            sound => output.Write(sound.Baked, WaveFile.Encode(Mixdown.Render(sound.Score))));
        // Has to follow the rendering, as the lengths are measured from the files on disk.
        return sounds.ToDictionary(
            sound => sound.Name,
            sound => new SoundEntry(sound.Baked, WaveFile.SecondsOf(Path.Combine(output.Root, sound.Baked))));
    }

    static Dictionary<string, Layer[]> ReadInstruments(string file)
    {
        var instruments = JsonFile.Read<Dictionary<string, Layer[]>>(file);
        foreach (var (name, layers) in instruments)
        {
            // An instrument without layers would make Synth.Play fail when it looks for the
            // longest one.
            if (layers.Length == 0 || !layers.All(layer => layer.IsPlayable))
                throw new InvalidDataException($"'{name}' needs layers whose times, hertz and q are above 0");
        }

        return instruments;
    }
}
