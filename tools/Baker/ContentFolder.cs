namespace Glimmerdash.Baker;

/// <summary>The folder of source content.</summary>
public sealed class ContentFolder(string root)
{
    const string UsualName = "content";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The content folder of the checkout that a directory lies in.</summary>
    public static ContentFolder Above(string directory)
    {
        for (var at = new DirectoryInfo(directory); at is not null; at = at.Parent)
        {
            if (Directory.Exists(Path.Combine(at.FullName, UsualName, ArtFolder.Name)))
                return new ContentFolder(Path.Combine(at.FullName, UsualName));
        }

        return new ContentFolder(UsualName);
    }

    public string PathOf(string relative) => Path.GetFullPath(relative, Root);

    /// <summary>A file's path from the root, with forward slashes on every system.</summary>
    public string RelativePathOf(string file) => Path.GetRelativePath(Root, file).Replace('\\', '/');

    /// <summary>A file's path from one of the top folders, without its extension.</summary>
    public string NameOf(string file, string folder) =>
        Path.ChangeExtension(RelativePathOf(file), null)[(folder.Length + 1)..];

    /// <summary>The matching files in a folder and below it, in the same order on every machine.</summary>
    public string[] Files(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
