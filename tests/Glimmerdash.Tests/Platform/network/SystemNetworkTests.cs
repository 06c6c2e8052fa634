/*
 * Tests SystemNetwork against real sockets: downloads from a listener on loopback, and pings.
 * xUnit builds the class anew for each test, so each has its own server, started in the
 * constructor and disposed afterwards. The test plays the server by hand, which lets it stop
 * halfway through a reply or stay silent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glimmerdash.Tests;

public sealed class SystemNetworkTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Port 0 lets the system choose a free port, which Address then reads back.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public SystemNetworkTests() => server.Start();

    Uri Address => new($"http://{server.LocalEndpoint}/");

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Bytes_are_counted_as_they_arrive()
    {
        using var download = new SystemNetwork { Timeout = Patience }.Get(Address);
        using var visitor = await server.AcceptSocketAsync().WaitAsync(Patience);

        visitor.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhe"));
        // Two of the five promised bytes are sent. The count covers the body only, not the
        // headers.
        await Until(() => download.BytesReceived == 2);
        Assert.False(download.IsDone);

        visitor.Send("llo"u8);
        await Until(() => download.IsDone);
        Assert.Equal(5, download.BytesReceived);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_silent_or_absent_server_ends_the_request_with_nothing(bool listening)
    {
        // Read before Stop, after which the listener no longer reports the port it was given.
        var address = Address;
        if (!listening)
            server.Stop();

        using var download = new SystemNetwork { Timeout = TimeSpan.FromMilliseconds(100) }.Get(address);
        await Until(() => download.IsDone);

        Assert.Equal(0, download.BytesReceived);
    }

    [Fact]
    public async Task A_ping_is_answered_or_unanswered_but_never_throws()
    {
        var timeout = TimeSpan.FromSeconds(2);
        var network = new SystemNetwork { Timeout = timeout };

        var loopback = await network.Ping("127.0.0.1").WaitAsync(Patience);

        // Whether loopback answers is up to the system: many forbid pings, but not to a program that may send them.
        if (MaySendPings())
            Assert.InRange(loopback ?? -1, 0, timeout.TotalMilliseconds);
        Assert.Null(await network.Ping("").WaitAsync(Patience));
    }

    static bool MaySendPings()
    {
        try
        {
            // Opening a raw ICMP socket takes the right to send pings, and the system refuses it
            // with a SocketException.
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Icmp);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    static async Task Until(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(5, patience.Token);
    }
}
