using System.Diagnostics;

namespace Glimmerdash.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The log of one run. Any thread may write to it.</summary>
public sealed class EngineLog : IDisposable
{
    const int MaxBytes = 1 << 20;
    const int MaxEarlyLines = 1000;

    readonly Lock gate = new();
    readonly long start = Stopwatch.GetTimestamp();
    readonly List<string> earlyLines = [];
    BoundedFileWriter? file;

    /// <summary>Raised on the thread that logged, for one line at a time.</summary>
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Starts the file afresh, with the lines logged so far.</summary>
    public void WriteTo(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            file = new BoundedFileWriter(path, MaxBytes, append: false);
            earlyLines.ForEach(file.WriteLine);
            earlyLines.Clear();
        }
    }

    public void Dispose() => file?.Dispose();

    void Write(LogLevel level, string message)
    {
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var line = FormattableString.Invariant($"{seconds,9:F3} {level,-7} {message}");
        lock (gate)
        {
            if (file is not null)
                file.WriteLine(line);
            else if (earlyLines.Count < MaxEarlyLines)
                earlyLines.Add(line);
            Written?.Invoke(level, message);
        }
    }
}
