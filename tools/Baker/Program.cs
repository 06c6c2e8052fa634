/*
 * Picks a command by the shape of the argument list. Baking takes its content folder from the
 * arguments, while sheet and export search upwards from the current directory and select pictures
 * by name prefix. Problems are printed to standard error once the command returns; the exit code
 * is 2 for arguments that fit no command, 1 if there were problems and 0 otherwise.
 */
using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>The command line.</summary>
static class Program
{
    const string Usage = """
        Baker bake CONTENT OUT                               bake a content folder
        Baker sheet PREFIX OUT.png [--cell N] [--bg COLOR]   the pictures whose names start so, on one sheet
        Baker export PREFIX DIR                              each of them as a PNG of its view box
        """;

    static int Main(string[] args)
    {
        var problems = new Problems();
        switch (args)
        {
            case ["bake", var content, var output]:
                Bake.Run(new ContentFolder(content), output, problems);
                break;
            // A bad option value, such as "--cell 0", fails this condition and so ends in the
            // usage text and exit code 2.
            case ["sheet", var prefix, var file, .. var options]
                when int.TryParse(Option(options, "--cell", "256"), out var cell) && cell > 0
                    && SKColor.TryParse(Option(options, "--bg", "#B9A8E0"), out var background):
                ContactSheet.Save(Find(prefix, problems), file, cell, background, problems);
                break;
            case ["export", var prefix, var folder]:
                PictureExport.Save(Find(prefix, problems), folder, problems);
                break;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }

        foreach (var line in problems.Lines)
            Console.Error.WriteLine(line);
        return problems.Any ? 1 : 0;
    }

    /// <summary>
    /// The first occurrence counts. A name with nothing after it gives null, not the fallback, so
    /// parsing fails.
    /// </summary>
    static string? Option(string[] options, string name, string fallback) =>
        options.Contains(name) ? options.ElementAtOrDefault(Array.IndexOf(options, name) + 1) : fallback;

    static List<Drawing> Find(string prefix, Problems problems)
    {
        var content = ContentFolder.Above(Environment.CurrentDirectory);
        List<Drawing> found =
        [
            .. ArtFolder.Read(content, problems, prefix),
            .. Lettering.Read(content, problems).Glyphs,
        ];
        // ArtFolder narrows by file only and Lettering returns all its glyphs, so single names
        // still need filtering.
        found.RemoveAll(drawing => !drawing.Name.StartsWith(prefix, StringComparison.Ordinal));
        if (found.Count == 0)
            problems.Add(content.Root, $"no picture's name starts with '{prefix}'");
        return found;
    }
}
