namespace Glimmerdash.Platform;

/// <summary>Reachability, pings and web requests. Nothing here blocks; callers poll once a frame.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>The round trip in milliseconds, or null when no answer came. The task never faults.</summary>
    Task<int?> Ping(string address);

    IDownload Get(Uri address);
}

/// <summary>A web request under way; disposing it gives up.</summary>
public interface IDownload : IDisposable
{
    /// <summary>True once it has finished, failed or timed out.</summary>
    bool IsDone { get; }

    long BytesReceived { get; }
}
