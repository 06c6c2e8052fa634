namespace Glimmerdash.Engine;

/// <summary>Keeps a second copy of the game out of a folder. The system lets go of it if the game is killed.</summary>
sealed class FolderLock : IDisposable
{
    const string FileName = "game.lock";
    const int HeldOnWindows = unchecked((int)0x80070020);
    const int HeldOnLinux = 11;
    const int HeldOnMacOS = 35;

    readonly FileStream file;
    readonly bool isNew;

    FolderLock(FileStream file, bool isNew) => (this.file, this.isNew) = (file, isNew);

    static int HeldCode =>
        OperatingSystem.IsWindows() ? HeldOnWindows : OperatingSystem.IsLinux() ? HeldOnLinux : HeldOnMacOS;

    /// <returns>Null if the disk cannot hold a lock, which is no reason not to play.</returns>
    public static FolderLock? Take(string folder, EngineLog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            var isNew = !File.Exists(path);
            return new(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), isNew);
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

    public void Dispose() => file.Dispose();

    /// <summary>Lets go, and leaves the folder as it was found.</summary>
    public void Undo()
    {
        if (isNew)
            File.Delete(file.Name);
        Dispose();
    }
}
