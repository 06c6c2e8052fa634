/*
 * Checks two ad rules that depend on elapsed time: the interstitial behind a lobby button and the
 * short break during a long dress-up. Each test first clears away the ads already on screen, then
 * moves time forward and taps, since it is the tap that brings the ad.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class RemoteSwitchTests
{
    /// <summary>
    /// The rows differ in the first number of the rule; having no rule at all behaves like a rule
    /// that starts with 0.
    /// </summary>
    [Theory]
    [InlineData("0,30", false)]
    [InlineData("1,30", true)]
    [InlineData(null, false)]
    public void Idle_ads_come_with_a_lobby_button_after_a_quiet_spell(string? rule, bool shown)
    {
        var options = rule is null ? new PlayOptions() : Remote($"Idle_Ads={rule}");
        using var game = Play.InLobby(options: options with { Services = _ => { } });
        game.SkipAds();
        game.Clock.Advance(TimeSpan.FromMinutes(1));

        game.Tap("Lobby/Store");
        game.Frame();

        Assert.Equal(shown, game.IsShown("InterstitialAd"));
        game.SkipAds();
        game.TapWhenReady("DecorationStore/Close");
    }

    /// <summary>
    /// Body 0 is free, 6 is unlocked by an ad and 7 costs gold. The wait is the same for all three,
    /// so only the kind of item decides.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    public void The_short_break_of_a_long_dress_up_comes_with_a_free_item_only(int body, bool breaks)
    {
        using var game = Play.Fresh();
        game.ShowInterstitial();
        game.SkipAds();
        Hub.PostEvent(EventID.AdsInter_InGame);
        game.Wait(seconds: 41);

        game.TapItem(body);

        Assert.Equal(breaks, game.IsShown("AdBreak/Cover"));
    }

    [Fact]
    public void Once_an_interstitial_was_shown_a_long_dress_up_takes_one_short_break()
    {
        using var game = Play.Fresh();
        game.ShowInterstitial();
        game.SkipAds();
        Hub.PostEvent(EventID.AdsInter_InGame);
        game.TapItem(0);
        Assert.False(game.IsShown("AdBreak/Cover"));

        // The tap at 39 seconds brings no break and the one at 41 does, so the waiting time ends
        // between them.
        game.Wait(seconds: 39);
        game.TapItem(1);
        Assert.False(game.IsShown("AdBreak/Cover"));
        game.Wait(seconds: 2);
        game.TapItem(0);
        Assert.True(game.IsShown("AdBreak/Cover"));
        game.Wait(seconds: 1.1f);
        game.TapItem(0);

        game.AssertPlayable();
    }
}
