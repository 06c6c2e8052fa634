namespace Glimmerdash.Engine;

/// <summary>The save file and its two backups: the one before it, and the one that this run started from.</summary>
sealed class PreferenceFiles(string folder, EngineLog log, Func<string, byte[]> readFile)
{
    /// <summary>Another program's lock on a file, a virus scan's or a sync's, is given a second to pass.</summary>
    const int ReadTries = 5;

    static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(250);

    readonly string current = Path.Combine(folder, "preferences.json");
    readonly string previous = Path.Combine(folder, "preferences.previous.json");
    readonly string startOfRun = Path.Combine(folder, "preferences.start.json");
    readonly string temporary = Path.Combine(folder, "preferences.tmp");

    /// <summary>Files that were read but hold no save. Nothing is written until they are out of the way.</summary>
    readonly Queue<string> damaged = new();

    byte[]? unwrittenStartOfRun;
    bool isFailing;

    /// <summary>Reads the newest good file, and changes nothing on disk.</summary>
    /// <returns>Null when there has never been a save.</returns>
    /// <exception cref="UnreadableSaveException">
    /// A file is there but cannot be read. It may hold the whole show, and a save would replace it.
    /// </exception>
    public Dictionary<string, PreferenceValue>? Load()
    {
        var files = ReadAll([current, previous, startOfRun]);
        string[] backups = [previous, startOfRun];
        var newestFirst = backups.Where(files.ContainsKey).OrderByDescending(File.GetLastWriteTimeUtc).Prepend(current);
        foreach (var path in newestFirst.Where(files.ContainsKey))
        {
            if (PreferenceJson.Parse(files[path]) is { } values)
            {
                if (path != current)
                    log.Warning($"Preferences were restored from the backup {Path.GetFileName(path)}.");
                unwrittenStartOfRun = files[path];
                return values;
            }

            damaged.Enqueue(path);
        }

        if (damaged.Count == 0)
            return null;
        log.Warning("The preferences are damaged and there is no good backup; starting afresh.");
        return [];
    }

    public bool TrySave(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        try
        {
            Save(PreferenceJson.Format(values));
            if (isFailing)
                log.Info("Preferences are being saved again.");
            isFailing = false;
        }
        catch (Exception exception) when (DiskError.Is(exception))
        {
            if (!isFailing)
                Complain($"Preferences could not be saved, and will be tried again: {exception.Message}");
            isFailing = true;
        }

        return !isFailing;
    }

    // The log lies on the same disk, so the terminal is told as well.
    void Complain(string message)
    {
        log.Error(message);
        Console.Error.WriteLine(message);
    }

    void Save(ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        for (; damaged.Count > 0; damaged.Dequeue())
            MoveAside(damaged.Peek());

        // A first run has nothing older to keep than its first save.
        if (unwrittenStartOfRun is not null || !File.Exists(startOfRun))
        {
            WriteTemporary(unwrittenStartOfRun ?? bytes);
            File.Move(temporary, startOfRun, overwrite: true);
            unwrittenStartOfRun = null;
        }

        WriteTemporary(bytes);
        if (File.Exists(current))
            File.Replace(temporary, current, previous);
        else
            File.Move(temporary, current);
    }

    void WriteTemporary(ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(temporary);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    void MoveAside(string path)
    {
        if (!File.Exists(path))
            return;
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        log.Warning($"{Path.GetFileName(path)} was damaged, and is kept as {Path.GetFileName(aside)}.");
    }

    /// <returns>The bytes of each file that is there.</returns>
    Dictionary<string, byte[]> ReadAll(string[] paths)
    {
        var files = new Dictionary<string, byte[]>();
        var unread = paths.Where(File.Exists).ToList();
        for (var tries = 1; ; tries++)
        {
            Exception? refusal = null;
            foreach (var path in unread.ToArray())
            {
                try
                {
                    files[path] = readFile(path);
                    unread.Remove(path);
                }
                catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
                {
                    unread.Remove(path);
                }
                catch (Exception exception) when (DiskError.Is(exception))
                {
                    refusal ??= exception;
                }
            }

            if (refusal is null)
                return files;
            if (tries == ReadTries)
                throw new UnreadableSaveException(refusal);
            if (tries == 1)
                log.Warning($"The preferences cannot be read yet, and will be tried again: {refusal.Message}");
            Thread.Sleep(ReadPause);
        }
    }
}
