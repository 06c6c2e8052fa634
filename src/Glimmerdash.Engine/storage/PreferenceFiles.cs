namespace Glimmerdash.Engine;

/// <summary>The save file and its two backups: the one before it, and the one that this run started from.</summary>
sealed class PreferenceFiles(string folder, EngineLog log, Func<string, byte[]> readFile, SaveForm form)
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

    /// <summary>Backups that could not be read when the save itself was whole. Each is left alone until it reads.</summary>
    readonly HashSet<string> held = [];

    byte[]? unwrittenStartOfRun;
    bool isFailing;

    /// <summary>Reads the newest good file, mends what is damaged inside it, and changes nothing on disk.</summary>
    /// <returns>Null when there has never been a save.</returns>
    /// <exception cref="UnreadableSaveException">
    /// A file that is needed is there but cannot be read. It may hold the whole show, and a save would replace it.
    /// </exception>
    public Dictionary<string, PreferenceValue>? Load()
    {
        var (files, refusals) = ReadAll([current, previous, startOfRun]);
        if (refusals.TryGetValue(current, out var refusal))
            throw new UnreadableSaveException(refusal);

        string[] backups = [previous, startOfRun];
        var newestFirst = backups.Where(files.ContainsKey).OrderByDescending(File.GetLastWriteTimeUtc).Prepend(current)
            .Where(files.ContainsKey)
            .Select(path => (path, values: Parse(path)))
            .ToList();
        var damagedInCurrent = newestFirst is [{ path: var first, values: { } now }, ..] && first == current
            ? form.DamagedIn(now)
            : null;

        // A backup is needed only when the save itself is not whole; until then a locked one is left as it is.
        if (damagedInCurrent is not [] && refusals.Count > 0)
            throw new UnreadableSaveException(refusals.Values.First());
        held.UnionWith(refusals.Keys);

        foreach (var (path, _) in newestFirst.TakeWhile(file => file.values is null))
            damaged.Enqueue(path);
        var good = newestFirst.Where(file => file.values is not null).Select(file => (file.path, file.values!)).ToList();
        if (good is not [var (loadedPath, values), .. var older])
        {
            if (damaged.Count == 0)
                return null;
            log.Warning("The preferences are damaged and there is no good backup; starting afresh.");
            return [];
        }

        if (loadedPath != current)
            log.Warning($"Preferences were restored from the backup {Path.GetFileName(loadedPath)}.");
        unwrittenStartOfRun = files[loadedPath];

        // The damaged file goes aside rather than over a backup, which is renewed from the mended values, never from
        // defaults that would stand in for the damage.
        if (Mend(values, loadedPath == current ? damagedInCurrent! : form.DamagedIn(values), older))
        {
            damaged.Enqueue(loadedPath);
            unwrittenStartOfRun = PreferenceJson.Format(values).ToArray();
        }

        return values;

        Dictionary<string, PreferenceValue>? Parse(string path) =>
            PreferenceJson.Parse(files[path]) is { Count: > 0 } values ? values : null;
    }

    /// <summary>
    /// Keeps aside each value that cannot be read, and brings it back, with the values that must agree with it, from
    /// the newest older file that holds them all whole; failing that, from the newest that holds it whole alone.
    /// </summary>
    /// <returns>Whether anything was damaged.</returns>
    bool Mend(
        Dictionary<string, PreferenceValue> values, List<string> damagedKeys,
        List<(string Path, Dictionary<string, PreferenceValue> Values)> older)
    {
        foreach (var key in damagedKeys)
            log.Warning($"The value of {key} cannot be read, and is kept as {PreferenceStore.KeepAside(values, key)}.");

        foreach (var key in damagedKeys.Where(key => !values.ContainsKey(key)))
        {
            string[][] choices = [form.GroupOf(key), [key]];
            var (group, source) = choices.SelectMany(group => older.Select(file => (group, file)))
                .FirstOrDefault(choice => choice.group.All(member => form.HoldsWhole(choice.file.Values, member)));
            if (group is null)
            {
                log.Warning($"No backup holds {key} whole, so it starts afresh.");
                continue;
            }

            foreach (var member in group)
                values[member] = source.Values[member];
            log.Warning($"{string.Join(", ", group)} came back from the backup {Path.GetFileName(source.Path)}, "
                + "which may be older: what was played since it was saved is lost.");
        }

        return damagedKeys.Count > 0;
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
        held.RemoveWhere(Reads);

        // A first run has nothing older to keep than its first save.
        if ((unwrittenStartOfRun is not null || !File.Exists(startOfRun)) && !held.Contains(startOfRun))
        {
            WriteTemporary(unwrittenStartOfRun ?? bytes);
            File.Move(temporary, startOfRun, overwrite: true);
            unwrittenStartOfRun = null;
        }

        WriteTemporary(bytes);
        if (File.Exists(current) && !held.Contains(previous))
            File.Replace(temporary, current, previous);
        else
            File.Move(temporary, current, overwrite: true);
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

    bool Reads(string path)
    {
        try
        {
            return Read(path) is not null;
        }
        catch (Exception exception) when (DiskError.Is(exception))
        {
            return false;
        }
    }

    /// <returns>Null if the file is not there.</returns>
    byte[]? Read(string path)
    {
        if (!Path.Exists(path))
            return null;
        if (!PlainFile.Is(path))
            throw new IOException($"'{path}' is not a file.");
        try
        {
            return readFile(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <returns>The bytes of each file that is there, and why each of the others that are there cannot be read.</returns>
    (Dictionary<string, byte[]> Files, Dictionary<string, Exception> Refusals) ReadAll(string[] paths)
    {
        var files = new Dictionary<string, byte[]>();
        var refusals = new Dictionary<string, Exception>();
        var unread = paths.Where(Path.Exists).ToList();
        for (var tries = 1; ; tries++)
        {
            refusals.Clear();
            foreach (var path in unread.ToArray())
            {
                try
                {
                    if (Read(path) is { } bytes)
                        files[path] = bytes;
                    unread.Remove(path);
                }
                catch (Exception exception) when (DiskError.Is(exception))
                {
                    refusals[path] = exception;
                }
            }

            if (refusals.Count == 0 || tries == ReadTries)
                return (files, refusals);
            if (tries == 1)
                log.Warning($"The preferences cannot be read yet, and will be tried again: {refusals.Values.First().Message}");
            Thread.Sleep(ReadPause);
        }
    }
}
