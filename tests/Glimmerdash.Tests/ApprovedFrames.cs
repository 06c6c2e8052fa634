using System.Runtime.CompilerServices;
using System.Text;

namespace Glimmerdash.Tests;

/// <summary>
/// The approved record of each state, one text file each under <c>frames/</c>. A record that differs is written beside
/// its approved one as <c>NAME.received.txt</c>; <c>tools/approve-frames</c> takes every received record as approved.
/// </summary>
sealed class ApprovedFrames(string folder)
{
    /// <summary>Lines of a difference shown in a failure, beyond which the received file tells the rest.</summary>
    const int ShownLines = 24;

    /// <summary>The records kept in the repository.</summary>
    public static ApprovedFrames Kept { get; } = new(Path.Combine(Here(), "frames"));

    /// <summary>The states that have an approved record.</summary>
    public IEnumerable<string> Approved => Directory.EnumerateFiles(folder, "*.txt")
        .Select(path => Path.GetFileName(path))
        .Where(name => !name.EndsWith(".received.txt", StringComparison.Ordinal))
        .Select(name => name[..^".txt".Length]);

    /// <summary>Null when the record is the approved one; else what differs, as a person would read it.</summary>
    public string? Compare(string state, string record)
    {
        var approvedPath = Path.Combine(folder, $"{state}.txt");
        var receivedPath = Path.Combine(folder, $"{state}.received.txt");
        var approved = File.Exists(approvedPath) ? File.ReadAllText(approvedPath).ReplaceLineEndings("\n") : null;
        if (approved == record)
        {
            File.Delete(receivedPath);
            return null;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllText(receivedPath, record);
        var heading = approved is null
            ? $"{state}: there is no approved record yet; the new one is {receivedPath}"
            : $"{state}: the frame differs from its approved record (- approved, + now); the new one is {receivedPath}";
        return heading + "\n" + Difference(Lines(approved ?? ""), Lines(record));
    }

    /// <summary>The lines that were taken away and put in, in order, as a shortest edit finds them.</summary>
    static string Difference(string[] before, string[] after)
    {
        // Longest common run of lines from each pair of places to the end.
        var common = new int[before.Length + 1, after.Length + 1];
        for (var i = before.Length - 1; i >= 0; i--)
        {
            for (var j = after.Length - 1; j >= 0; j--)
            {
                common[i, j] = before[i] == after[j]
                    ? common[i + 1, j + 1] + 1
                    : Math.Max(common[i + 1, j], common[i, j + 1]);
            }
        }

        var text = new StringBuilder();
        var shown = 0;
        for (var (i, j) = (0, 0); (i < before.Length || j < after.Length) && shown < ShownLines;)
        {
            if (i < before.Length && j < after.Length && before[i] == after[j])
                (i, j) = (i + 1, j + 1);
            else if (i < before.Length && (j == after.Length || common[i + 1, j] >= common[i, j + 1]))
                Add($"- {before[i++]}");
            else
                Add($"+ {after[j++]}");
        }

        if (shown == ShownLines)
            text.AppendLine("  ...");
        return text.ToString();

        void Add(string line)
        {
            text.AppendLine(line);
            shown++;
        }
    }

    static string[] Lines(string record) => record.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static string Here([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
