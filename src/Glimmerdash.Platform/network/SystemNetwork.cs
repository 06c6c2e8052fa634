using System.Net.NetworkInformation;

namespace Glimmerdash.Platform;

/// <summary>
/// Real pings and web requests, off the main thread and each with a time-out, for real services. The local ones have
/// <see cref="LocalNetwork"/>.
/// </summary>
public sealed class SystemNetwork : INetwork
{
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Whether a request gets through is for the request to find out.</summary>
    public bool IsReachable => true;

    public Task<int?> Ping(string address) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, Timeout);
            return reply.Status == IPStatus.Success ? (int?)reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            // Many systems forbid pings to ordinary programs.
            return null;
        }
    });

    public IDownload Get(Uri address) => new HttpDownload(address, Timeout);
}
