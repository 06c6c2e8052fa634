namespace Glimmerdash.Driver;

/// <summary>A network that answers at once and touches no socket.</summary>
public sealed class InstantNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    /// <summary>The milliseconds that a host takes to answer, or null for never.</summary>
    public Func<string, int?> PingTime { get; set; } = _ => 1;

    public Func<Uri, long> PageBytes { get; set; } = _ => 100;

    public Task<int?> Ping(string address) => Task.FromResult(IsReachable ? PingTime(address) : null);

    public IDownload Get(Uri address) => new Download(IsReachable ? PageBytes(address) : 0);

    sealed record Download(long BytesReceived) : IDownload
    {
        public bool IsDone => true;

        public void Dispose()
        {
        }
    }
}
