/*
 * Tests that LocalNetwork answers pings and page requests for loopback hosts alone, and only while
 * IsOnline is set.
 */
namespace Glimmerdash.Tests;

public sealed class LocalNetworkTests
{
    [Theory]
    [InlineData("127.0.0.1", true, true)]
    [InlineData("127.0.0.3", true, true)]
    [InlineData("localhost", true, true)]
    [InlineData("192.0.2.1", true, false)]
    [InlineData("127.0.0.1", false, false)]
    public async Task Only_this_machine_answers_and_only_while_online(string host, bool online, bool answered)
    {
        var network = new LocalNetwork { IsOnline = online };

        using var page = network.Get(new Uri($"http://{host}/time"));

        Assert.Equal(answered, await network.Ping(host) is not null);
        Assert.True(page.IsDone);
        Assert.Equal(answered, page.BytesReceived > 0);
        Assert.Equal(online, network.IsReachable);
    }
}
