namespace Glimmerdash.Engine;

/// <summary>Keeps a second copy of the game out of a folder. The system lets go of it if the game is killed.</summary>
static class FolderLock
{
    const string FileName = "game.lock";
    const int HeldOnWindows = unchecked((int)0x80070020);
    const int HeldOnLinux = 11;
    const int HeldOnMacOS = 35;

    static int HeldCode =>
        OperatingSystem.IsWindows() ? HeldOnWindows : OperatingSystem.IsLinux() ? HeldOnLinux : HeldOnMacOS;

    /// <returns>Null if the disk cannot hold a lock, which is no reason not to play.</returns>
    public static IDisposable? Take(string folder, EngineLog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == HeldCode)
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception exception) when (DiskError.Is(exception))
        {
            log.Warning($"The data folder cannot be locked: {exception.Message}");
            return null;
        }
    }
}
