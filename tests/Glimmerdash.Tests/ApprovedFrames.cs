using System.Runtime.CompilerServices;
using System.Text;

namespace Glimmerdash.Tests;

/// <summary>
/// The approved record of each state, one text file each under <c>frames/</c>. A record that differs is written beside
/// its approved one as <c>NAME.received.txt</c>; <c>tools/approve-frames</c> takes every received record as approved.
/// </summary>
static class ApprovedFrames
{
    /// <summary>Lines of a difference shown in a failure, beyond which the received file tells the rest.</summary>
    const int ShownLines = 24;

    public static string Folder { get; } = Path.Combine(Here(), "frames");

    public static string ApprovedPath(string state) => Path.Combine(Folder, $"{state}.txt");

    public static string ReceivedPath(string state) => Path.Combine(Folder, $"{state}.received.txt");

    /// <summary>Null when the record is the approved one; else what differs, as a person would read it.</summary>
    public static string? Compare(string state, string record)
    {
        var (approvedPath, receivedPath) = (ApprovedPath(state), ReceivedPath(state));
        var approved = File.Exists(approvedPath) ? File.ReadAllText(approvedPath).ReplaceLineEndings("\n") : null;
        if (approved == record)
        {
            File.Delete(receivedPath);
            return null;
        }

        Directory.CreateDirectory(Folder);
        File.WriteAllText(receivedPath, record);
        var heading = approved is null
            ? $"{state}: there is no approved record yet; the new one is {receivedPath}"
            : $"{state}: the frame differs from its approved record (- approved, + now); the new one is {receivedPath}";
        return heading + "\n" + Difference(Lines(approved ?? ""), Lines(record));
    }

    /// <summary>The lines that were taken away and put in, in order, as a shortest edit finds them.</summary>
    public static string Difference(string[] before, string[] after)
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
