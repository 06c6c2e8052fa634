/*
 * Checks how the game decides whether it is online and what the player sees when a video cannot
 * come. Most tests script the network through game.Network, while one uses the real LocalNetwork
 * of this machine. Results arrive through callbacks, which are collected in lists so that a
 * missing or repeated answer fails as well as a wrong one.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class InternetCheckTests
{
    [Theory]
    [InlineData(true, 5, 1, true)]
    [InlineData(true, 5, 4, true)]
    [InlineData(true, 5, 5, false)]
    [InlineData(true, null, 1, false)]
    [InlineData(false, 5, 1, false)]
    public void It_takes_a_ping_and_one_of_four_probes(bool reachable, int? ping, int firstGoodProbe, bool online)
    {
        using var game = Play.Fresh();
        var probes = 0;
        List<bool> answers = [];
        game.Network.IsReachable = reachable;
        game.Network.PingTime = _ => ping;
        // With a first good probe of 4, three pages come back empty and the fourth has bytes, so
        // the answer is online. With 5, four probes are used up first and the answer is offline.
        game.Network.PageBytes = _ => ++probes >= firstGoodProbe ? 2 : 0;

        Hub.CheckInternet(answers.Add, useWaitingUI: false);
        game.Wait(seconds: 10);

        Assert.Equal([online], answers);
    }

    // The house ads are served on this machine, so the local services are online until a test says otherwise.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_this_machine_a_missing_video_tells_of_no_internet_only_when_offline(bool online)
    {
        var network = (LocalNetwork)LocalMachine.Detect().Network;
        using var game = Play.Fresh(new() { Network = network });
        var videos = game.Services.Mediation.Rewarded;
        List<bool> checks = [], answers = [];
        network.IsOnline = online;

        Hub.CheckInternet(checks.Add, useWaitingUI: false);
        game.Wait(seconds: 3);
        // Loading must fail before the held video expires, or a new one could load in its place.
        videos.Loading.Mode = ServiceMode.Fails;
        videos.Expire();
        Hub.ShowRewardedAd(answers.Add);
        game.Wait(seconds: 3);

        Assert.Equal([online], checks);
        Assert.Equal(online, network.IsReachable);
        // An online player gets the answer false. An offline one gets the notice, and the callback
        // has not been called by then.
        Assert.Equal(online ? [false] : [], answers);
        Assert.Equal(!online, UIHandler.Instance.internetMessagePanel.Active);
        game.AssertPlayable();
    }

    [Fact]
    public void An_offline_player_who_asks_for_a_video_reads_why_nothing_comes_and_closes_the_notice()
    {
        using var game = Play.Fresh();
        game.Network.IsReachable = false;

        Hub.ShowRewardedAd(_ => { });
        game.Wait(seconds: 1);

        // The texts are sorted, so the expected list is in sorted order and not in the order on
        // the screen.
        Assert.Equal(["Check your connection\nand try again.", "NO INTERNET", "OK"], game.Texts("NoInternet").Order());
        game.Tap("NoInternet/Ok");
        game.Wait(seconds: 1);
        Assert.False(game.IsShown("NoInternet"));
    }

    [Fact]
    public void The_first_of_the_quickest_hosts_is_kept()
    {
        using var game = Play.Booting();
        game.Network.PingTime = host => host == "127.0.0.1" ? null : 7;

        game.Frame();

        Assert.Equal("127.0.0.2", Hub.bestHost);
    }
}
