namespace Glimmerdash.Engine;

/// <summary>The save: values in memory, which reach the disk as they stood between two frames.</summary>
public sealed partial class PreferenceStore : IDisposable
{
    /// <summary>Leaves the disk the rest of the second that a kill may cost.</summary>
    const float SnapshotSeconds = 0.4f;

    readonly EngineLog log;
    readonly FolderLock? folderLock;
    readonly Dictionary<string, PreferenceValue> values;
    readonly BackgroundWriter writer;
    readonly List<KeyValuePair<string, PreferenceValue>> snapshot = [];
    float secondsSinceSnapshot = SnapshotSeconds;
    bool hasChanged;

    PreferenceStore(string folder, EngineLog log, Func<string, byte[]> readFile, SaveForm form)
    {
        this.log = log;
        folderLock = FolderLock.Take(folder, log);
        var files = new PreferenceFiles(folder, log, readFile, form);
        Dictionary<string, PreferenceValue>? loaded;
        try
        {
            loaded = files.Load();
        }
        catch
        {
            folderLock?.Undo();
            throw;
        }

        values = loaded ?? [];
        writer = new BackgroundWriter("Preferences", () => files.TrySave(CopyOfSnapshot()));

        // The first save of a run also moves damaged files aside and renews the backups.
        hasChanged = loaded is not null;
        Flush();
    }

    /// <summary>
    /// Raised on the main thread just before changed values are snapshot, so that a value set here reaches the disk
    /// with them, and never on its own.
    /// </summary>
    public event Action? Snapshotting;

    /// <exception cref="AlreadyRunningException">Another copy of the game has the folder open.</exception>
    /// <exception cref="UnreadableSaveException">A file of the save is there but cannot be read.</exception>
    /// <param name="readFile">Reads a file of the save; the disk itself when left out.</param>
    /// <param name="form">What the game keeps under its keys; when left out, any object with a key in it is a whole save.</param>
    public static PreferenceStore Open(
        string folder, EngineLog log, Func<string, byte[]>? readFile = null, SaveForm? form = null) =>
        new(folder, log, readFile ?? PlainFile.Read, form ?? new SaveForm());

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) ? value.Float ?? value.Int ?? fallback : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) ? value.Text ?? value.Raw ?? fallback : fallback;

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    /// <summary>JSON has only finite numbers, so the nearest one stands in for any other.</summary>
    public void SetFloat(string key, float value) =>
        Set(key, new(Float: float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => hasChanged |= values.Remove(key);

    /// <summary>Moves a record that cannot be read to a key of its own, so that its default can replace it.</summary>
    public void SetAside(string key)
    {
        if (!values.ContainsKey(key))
            return;
        var aside = KeepAside(values, key);
        hasChanged = true;
        log.Warning($"The record {key} was damaged, and is kept as {aside}.");
    }

    /// <summary>Whether the key holds a value kept aside, under the name that <see cref="KeepAside"/> gives it.</summary>
    internal static bool IsAside(string key) => AsideName().IsMatch(key);

    [System.Text.RegularExpressions.GeneratedRegex(@"\.damaged-[0-9]+$")]
    private static partial System.Text.RegularExpressions.Regex AsideName();

    /// <returns>The key under which the value is kept.</returns>
    internal static string KeepAside(Dictionary<string, PreferenceValue> values, string key)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(number => $"{key}.damaged-{number}")
            .First(name => !values.ContainsKey(name));
        values.Remove(key, out var value);
        values[aside] = value;
        return aside;
    }

    public void EndFrame(float realSeconds)
    {
        secondsSinceSnapshot += realSeconds;
        if (secondsSinceSnapshot >= SnapshotSeconds)
            HandOver();
    }

    /// <summary>Hands the save to the disk at the end of this frame, rather than within the usual interval.</summary>
    public void SaveSoon() => secondsSinceSnapshot = SnapshotSeconds;

    /// <summary>Returns once everything is on disk, or the disk has refused it.</summary>
    public void Flush()
    {
        HandOver();
        writer.Flush();
    }

    /// <summary>Stops as a kill would: what has changed since the last snapshot is lost.</summary>
    public void Abandon()
    {
        writer.Dispose();
        folderLock?.Dispose();
    }

    public void Dispose()
    {
        HandOver();
        Abandon();
    }

    void Set(string key, PreferenceValue value)
    {
        hasChanged |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    void HandOver()
    {
        if (!hasChanged)
            return;
        try
        {
            Snapshotting?.Invoke();
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }

        lock (snapshot)
        {
            snapshot.Clear();
            snapshot.AddRange(values);
        }

        hasChanged = false;
        secondsSinceSnapshot = 0;
        writer.Request();
    }

    KeyValuePair<string, PreferenceValue>[] CopyOfSnapshot()
    {
        lock (snapshot)
            return [.. snapshot];
    }
}
