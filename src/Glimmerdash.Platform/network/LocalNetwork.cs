using System.Net;

namespace Glimmerdash.Platform;

/// <summary>
/// The network of the local services. They run on this machine, so it is online, and it answers the pings and web
/// requests for this machine's own addresses itself. Nothing is sent anywhere, and other addresses go unanswered.
/// </summary>
public sealed class LocalNetwork : INetwork
{
    const long PageBytes = 512;

    /// <summary>False takes the whole of it offline at once: not reachable, and nothing answers.</summary>
    public bool IsOnline { get; set; } = true;

    public bool IsReachable => IsOnline;

    public Task<int?> Ping(string address) =>
        Task.FromResult(IsOnline && IsThisMachine(address) ? 0 : (int?)null);

    public IDownload Get(Uri address) => new Page(IsOnline && address.IsLoopback ? PageBytes : 0);

    static bool IsThisMachine(string address) =>
        address == "localhost" || (IPAddress.TryParse(address, out var ip) && IPAddress.IsLoopback(ip));

    /// <summary>An answer that has come in whole.</summary>
    sealed record Page(long BytesReceived) : IDownload
    {
        public bool IsDone => true;

        public void Dispose()
        {
        }
    }
}
