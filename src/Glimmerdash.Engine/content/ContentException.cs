namespace Glimmerdash.Engine;

/// <summary>A content file is missing or broken.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {reason}", cause)
{
    /// <summary>The path within the content folder.</summary>
    public string File { get; } = file;

    public string Reason { get; } = reason;
}
