using System.Security.Cryptography;

namespace Glimmerdash.Tests;

/// <summary>
/// A disk that will not let some files of the save be read, as a permission or another program's lock would, for a
/// number of tries. It notes how the data folder lay when the game first came to read it.
/// </summary>
sealed class RefusingDisk(Func<string, bool> refuses, int tries = int.MaxValue, bool inUse = false)
{
    readonly Dictionary<string, int> refusals = [];

    /// <summary>Each file of the data folder, by name, with a digest of its bytes.</summary>
    public Dictionary<string, string>? Found { get; private set; }

    public static bool IsSaveFile(string name) => name.StartsWith("preferences", StringComparison.Ordinal);

    /// <summary>The lock is left out: it holds nothing, and the game that holds it will not share it.</summary>
    public static Dictionary<string, string> FilesIn(string folder) => new DirectoryInfo(folder).GetFiles()
        .Where(file => file.Name != "game.lock")
        .ToDictionary(file => file.Name, Digest);

    public static string Reason(string path, bool inUse) => inUse
        ? $"The process cannot access the file '{path}' because it is being used by another process."
        : $"Access to the path '{path}' is denied.";

    public byte[] Read(string path)
    {
        Found ??= FilesIn(Path.GetDirectoryName(path)!);
        var refused = refusals.GetValueOrDefault(path);
        if (!refuses(Path.GetFileName(path)) || refused == tries)
            return File.ReadAllBytes(path);
        refusals[path] = refused + 1;
        throw inUse ? new IOException(Reason(path, inUse)) : new UnauthorizedAccessException(Reason(path, inUse));
    }

    static string Digest(FileInfo file)
    {
        using var bytes = file.OpenRead();
        return Convert.ToHexString(SHA256.HashData(bytes));
    }
}
