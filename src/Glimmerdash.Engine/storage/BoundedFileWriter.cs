using System.Collections.Concurrent;
using System.Text;

namespace Glimmerdash.Engine;

/// <summary>Adds lines to a file off the calling thread. A file that outgrows its bound loses its older half.</summary>
public sealed class BoundedFileWriter : IDisposable
{
    const int MaxWaitingLines = 10_000;

    readonly ConcurrentQueue<string> waiting = new();
    readonly string path;
    readonly long maxBytes;
    readonly BackgroundWriter writer;
    bool mustEmpty;

    /// <summary>The line being written; a full disk leaves it here for the next try.</summary>
    string? unwritten;

    public BoundedFileWriter(string path, long maxBytes, bool append)
    {
        this.path = Path.GetFullPath(path);
        this.maxBytes = maxBytes;
        mustEmpty = !append;
        writer = new BackgroundWriter(Path.GetFileName(path), TryWrite);
        if (mustEmpty)
            writer.Request();
    }

    public void WriteLine(string line)
    {
        waiting.Enqueue(line);
        if (waiting.Count > MaxWaitingLines)
            waiting.TryDequeue(out _);
        writer.Request();
    }

    public void Flush() => writer.Flush();

    public void Dispose() => writer.Dispose();

    bool TryWrite()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using var file = File.Open(
                path, mustEmpty ? FileMode.Create : FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            mustEmpty = false;
            EndLastLine(file);
            while (unwritten is not null || waiting.TryDequeue(out unwritten))
            {
                file.Write(Encoding.UTF8.GetBytes(unwritten + '\n'));
                file.Flush();
                unwritten = null;
                if (file.Position > maxBytes)
                    KeepNewerHalf(file);
            }

            return true;
        }
        catch (Exception exception) when (DiskError.Is(exception))
        {
            return false;
        }
    }

    /// <summary>Goes to the end, and keeps a line that a kill cut short from running into the next.</summary>
    static void EndLastLine(FileStream file)
    {
        if (file.Length == 0)
            return;
        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
            file.WriteByte((byte)'\n');
    }

    void KeepNewerHalf(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }
}
