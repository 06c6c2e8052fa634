/*
 * Gives a test its own new directory under the system's temporary path; names are resolved against
 * it, writing creates missing parent folders, and disposal deletes the whole tree with everything
 * in it.
 */
namespace Glimmerdash.Tests;

/// <summary>A temporary folder that is gone when the test is over.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("glimmerdash-").FullName;

    public string PathOf(string relative) => Path.GetFullPath(relative, Root);

    public string Read(string relative) => File.ReadAllText(PathOf(relative));

    public void Write(string relative, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(relative))!);
        File.WriteAllText(PathOf(relative), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
