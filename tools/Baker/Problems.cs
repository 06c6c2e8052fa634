using System.Collections.Concurrent;

namespace Glimmerdash.Baker;

/// <summary>What is wrong with the content, gathered so that one build shows it all.</summary>
public sealed class Problems
{
    readonly ConcurrentQueue<string> lines = new();

    public bool Any => !lines.IsEmpty;

    /// <summary>One line a problem, in the form that MSBuild and editors take for an error.</summary>
    public IEnumerable<string> Lines => lines.Distinct().Order(StringComparer.Ordinal);

    public void Add(string file, string reason) => lines.Enqueue($"{file}: error: {reason.ReplaceLineEndings(" ")}");

    /// <summary>Does some work on a file, and blames the file for whatever that throws.</summary>
    public void Guard(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Add(file, (exception as ContentException)?.Reason ?? exception.Message);
        }
    }
}
