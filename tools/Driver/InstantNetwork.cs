namespace Glimmerdash.Driver;

/// <summary>A network that answers at once and touches no socket.</summary>
public sealed class InstantNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    public Task<int?> Ping(string address) => Task.FromResult<int?>(IsReachable ? 1 : null);

    public IDownload Get(Uri address) => new Download(IsReachable ? 100 : 0);

    sealed record Download(long BytesReceived) : IDownload
    {
        public bool IsDone => true;

        public void Dispose()
        {
        }
    }
}
