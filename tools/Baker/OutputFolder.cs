using System.Collections.Concurrent;

namespace Glimmerdash.Baker;

/// <summary>The baked folder, held by one bake at a time. A file that would not change is not touched.</summary>
sealed class OutputFolder : IDisposable
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);
    static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(100);

    readonly ConcurrentDictionary<string, bool> kept = new();
    readonly FileStream turn;

    public OutputFolder(string root)
    {
        Root = Directory.CreateDirectory(Path.TrimEndingDirectorySeparator(root)).FullName;
        turn = WaitForTurn(Beside("lock"));
    }

    public string Root { get; }

    /// <summary>The path of a working file, which is no part of what a game ships with.</summary>
    public string Beside(string extension) => $"{Root}.{extension}";

    /// <summary>Keeps a file from an earlier bake, and says whether there is one.</summary>
    public bool Keep(string relative)
    {
        var path = Path.GetFullPath(relative, Root);
        kept[path] = true;
        return File.Exists(path);
    }

    public void Write(string relative, ReadOnlySpan<byte> bytes)
    {
        var path = Path.GetFullPath(relative, Root);
        if (Keep(relative) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;

        // A bake that is stopped must not leave half a file for the next one to keep.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Deletes what earlier bakes made and this one neither wrote nor kept.</summary>
    public void RemoveStale()
    {
        var ledger = Beside("files");
        var earlier = File.Exists(ledger) ? File.ReadAllLines(ledger) : [];
        foreach (var file in earlier.Select(name => Path.GetFullPath(name, Root)).Except(kept.Keys).Where(File.Exists))
            File.Delete(file);
        File.WriteAllLines(ledger, kept.Keys.Select(file => Path.GetRelativePath(Root, file)));
    }

    public void Dispose() => turn.Dispose();

    static FileStream WaitForTurn(string path)
    {
        for (var waited = TimeSpan.Zero; ; waited += RetryInterval)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < LongestWait)
            {
                Thread.Sleep(RetryInterval);
            }
        }
    }
}
