/*
 * Splits the SVG files into shared ones and ones that hold pictures, loads the shared ones first,
 * then reads the others in parallel. The result keeps the sorted order of the files, and a failure
 * in one file is recorded without stopping the others.
 */
using System.Xml.Linq;

namespace Glimmerdash.Baker;

/// <summary>Finds the pictures in the SVG files under <c>art/</c>.</summary>
static class ArtFolder
{
    public const string Name = "art";

    const string SharedFile = "_shared.svg";

    /// <summary>Reads every file that could hold a picture whose name starts with the prefix.</summary>
    public static IEnumerable<Drawing> Read(ContentFolder content, Problems problems, string prefix = "")
    {
        var all = content.Files(Name, "*.svg").ToLookup(file => Path.GetFileName(file) == SharedFile);
        var files = all[false].Where(file => Overlap(content.NameOf(file, Name), prefix)).ToArray();

        var shared = new List<(string File, XElement Root)>();
        // Of the shared files that reach one picture file, the shorter path is the outer folder,
        // so they are passed on outermost first.
        foreach (var file in all[true].Where(file => files.Any(user => Reaches(file, user))).OrderBy(f => f.Length))
            problems.Guard(file, () => shared.Add((file, SvgFile.Load(file))));

        return files.AsParallel().AsOrdered().SelectMany(file =>
        {
            var drawings = new List<Drawing>();
            var above = shared.Where(one => Reaches(one.File, file)).Select(one => one.Root);
            problems.Guard(file, () => drawings.AddRange(new SvgFile(file, content.NameOf(file, Name), above).Read()));
            return drawings;
        }).ToArray();
    }

    /// <summary>
    /// "art/ui/_shared.svg" is cut to "art/ui/", which reaches "art/ui/menu/a.svg" but not
    /// "art/hud.svg".
    /// </summary>
    static bool Reaches(string sharedFile, string file) =>
        file.StartsWith(sharedFile[..^SharedFile.Length], StringComparison.Ordinal);

    /// <summary>
    /// File "ui/menu" passes the first test for prefix "ui" and the second for "ui/menu/play".
    /// </summary>
    static bool Overlap(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(name, StringComparison.Ordinal);
}
