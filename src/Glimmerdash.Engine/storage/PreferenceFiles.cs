namespace Glimmerdash.Engine;

/// <summary>
/// The save file and its two backups: the one before it, and the one that this run started from. The one place where
/// a save is judged whole, chosen, set aside or mended when it opens, and rotated when it is written.
/// </summary>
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
    readonly List<string> damaged = [];

    /// <summary>Backups that could not be read when the save itself was whole. Each is left alone until it reads.</summary>
    readonly HashSet<string> held = [];

    byte[]? unwrittenStartOfRun;
    bool isFailing;

    /// <summary>
    /// Reads the newest whole file, in the order the files rotate, and changes nothing on disk. Where no file is whole,
    /// the newest that is this game's save comes back as it stands, with what cannot be read set aside and what ties
    /// its records together made to agree by the form's mend.
    /// </summary>
    /// <returns>Null when there has never been a save.</returns>
    /// <exception cref="UnreadableSaveException">
    /// A file that is needed is there but cannot be read. It may hold the whole show, and a save would replace it.
    /// </exception>
    public Dictionary<string, PreferenceValue>? Load()
    {
        // Newest first. Write times say nothing: a copy, a restore or a clock set back changes them.
        string[] order = [current, previous, startOfRun];
        var (files, refusals) = ReadAll(order);
        var saves = order.Where(files.ContainsKey)
            .Select(path => (path, values: PreferenceJson.Parse(files[path])))
            .Where(file => file.values is { } values && form.IsSaveOfThisGame(values))
            .ToDictionary(file => file.path, file => file.values!);

        // Each file is judged against the whole files older than it, so the oldest first.
        var faults = new Dictionary<string, List<(string Key, string Fault)>>();
        var wholes = new List<Dictionary<string, PreferenceValue>>();
        foreach (var path in order.Reverse().Where(saves.ContainsKey))
        {
            faults[path] = form.FaultsIn(saves[path], wholes);
            if (faults[path] is [])
                wholes.Add(saves[path]);
        }

        // A backup is needed only when no newer file is whole; until then one that cannot be read is left as it is.
        var newer = new List<string>();
        foreach (var path in order)
        {
            if (refusals.TryGetValue(path, out var refusal))
                throw new UnreadableSaveException(refusal);
            if (!files.ContainsKey(path))
                continue;
            if (faults.GetValueOrDefault(path) is [])
                return Restore(path, files[path], newer, saves, faults, refusals.Keys);
            newer.Add(path);
        }

        if (newer.Count == 0)
            return null;
        return LastResort(newer, saves, faults);
    }

    Dictionary<string, PreferenceValue> Restore(
        string path, byte[] bytes, List<string> newer, Dictionary<string, Dictionary<string, PreferenceValue>> saves,
        Dictionary<string, List<(string Key, string Fault)>> faults, IEnumerable<string> unread)
    {
        held.UnionWith(unread);
        var values = saves[path];
        if (newer.Count > 0)
        {
            foreach (var damagedPath in newer)
                LogDamage(damagedPath, saves, faults);
            // What differs in the newest file that still held a save is exactly what goes back to the older moment.
            var lost = newer.Where(saves.ContainsKey).Select(damagedPath => saves[damagedPath]).FirstOrDefault() is { } newest
                ? string.Join(", ", newest.Where(pair => values.GetValueOrDefault(pair.Key) != pair.Value).Select(pair => pair.Key)
                    .Concat(values.Keys.Where(key => !newest.ContainsKey(key))).Order(StringComparer.Ordinal))
                : null;
            log.Warning($"Preferences were restored from the backup {Path.GetFileName(path)}, whole, as one moment: "
                + (lost is null ? "all that was played after it was written is lost."
                    : lost.Length == 0 ? "no value differs from the newer file."
                    : $"these values are as they stood then, and their newer values are lost: {lost}."));
            damaged.AddRange(newer);
        }

        // The start of the run is renewed from what was loaded, and never from a damaged file.
        unwrittenStartOfRun = bytes;
        return values;
    }

    /// <summary>
    /// No file is whole: the newest that is this game's save comes back as one moment, nothing from another file. Each
    /// value that cannot be read is kept aside under a key of its own and starts afresh, a record that lacks members
    /// reads with them at their defaults, and the form's mend makes the records agree.
    /// </summary>
    Dictionary<string, PreferenceValue> LastResort(
        List<string> present, Dictionary<string, Dictionary<string, PreferenceValue>> saves,
        Dictionary<string, List<(string Key, string Fault)>> faults)
    {
        foreach (var path in present)
            LogDamage(path, saves, faults);
        damaged.AddRange(present);
        if (present.FirstOrDefault(saves.ContainsKey) is not { } newest)
        {
            log.Warning("No file of the preferences is whole or holds this game's save; starting afresh.");
            return [];
        }

        var values = saves[newest];
        var older = present.SkipWhile(path => path != newest).Skip(1).Where(saves.ContainsKey).Select(path => saves[path]);
        var (lost, partial) = (new HashSet<string>(), new HashSet<string>());
        var afresh = new Dictionary<string, (PreferenceValue Stored, PreferenceValue Written)>();
        foreach (var (key, fault) in faults[newest])
        {
            if (!values.TryGetValue(key, out var value))
            {
                lost.Add(key);
                log.Warning($"{key} {fault}, and no file is whole: it starts afresh.");
                continue;
            }

            var aside = PreferenceStore.KeepAside(values, key);
            if (form.Readable(key, value) is { } readable)
            {
                // The mend reads what it lacks from the value as it stood; written afresh afterwards, it is whole from the
                // next save on, and the next launch need not come this way again.
                values[key] = value;
                afresh[key] = (value, readable);
                partial.Add(key);
                log.Warning($"{key} {fault}. It is kept as {aside}, and what of it still reads stays, with what it lacks at its defaults.");
            }
            else
            {
                lost.Add(key);
                log.Warning($"{key} {fault}. It is kept as {aside}, and starts afresh.");
            }
        }

        foreach (var key in form.Gone(values, older).Where(lost.Add))
            log.Warning($"{key} is gone, though an older file holds it, and no file is whole: it starts afresh.");
        log.Warning($"Preferences came back from {Path.GetFileName(newest)}, which no file holds whole, as it stands "
            + "but for the values above.");
        // A newer file that held no save may have held anything played since: those moments are lost too.
        var isOlderMoment = present[0] != newest;
        if (isOlderMoment)
            log.Warning($"{Path.GetFileName(newest)} is older than {Path.GetFileName(present[0])}, which holds no save: what was played between them is lost.");
        form.MendTies(new SaveMend(values, lost, partial, log) { IsOlderMoment = isOlderMoment });
        foreach (var (key, (_, written)) in afresh.Where(pair => values.GetValueOrDefault(pair.Key) == pair.Value.Stored))
            values[key] = written;
        unwrittenStartOfRun = PreferenceJson.Format(values).ToArray();
        return values;
    }

    void LogDamage(
        string path, Dictionary<string, Dictionary<string, PreferenceValue>> saves,
        Dictionary<string, List<(string Key, string Fault)>> faults)
    {
        var why = !saves.ContainsKey(path) ? "it holds no save of this game"
            : string.Join("; ", faults[path].Select(fault => $"{fault.Key} {fault.Fault}"));
        log.Warning($"{Path.GetFileName(path)} is not whole, and is kept aside: {why}.");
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
        for (; damaged.Count > 0; damaged.RemoveAt(0))
            MoveAside(damaged[0]);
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

    /// <summary>
    /// Writes a temporary file of its own: whatever else stands under its name, a pipe or a link, is taken away rather
    /// than written through, and a folder there refuses the save.
    /// </summary>
    void WriteTemporary(ReadOnlySpan<byte> bytes)
    {
        if (!Directory.Exists(temporary))
            File.Delete(temporary);
        using var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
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
