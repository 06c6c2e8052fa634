/*
 * Checks that an app-open ad greets a player who comes back to the game, and that the game can be
 * played again afterwards. Each test starts its own game, sets the service modes or a saved
 * preference, then leaves and returns with Minimise or Relaunch. The outcome is read from
 * AdBreak/Cover, the ad itself and AssertPlayable.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class AppOpenAdTests
{
    [Fact]
    public void It_greets_every_return_but_not_the_first_launch_and_closes_at_once()
    {
        using var game = Play.Fresh();
        game.Wait(seconds: 1);
        game.AssertPlayable();

        // Minimise comes twice so that a second return within one session is tried too. Three
        // OpenAd events at the end mean one for each return and none for the first launch.
        foreach (var comeBack in new Action<TimeSpan>[] { game.Relaunch, game.Minimise, game.Minimise })
        {
            comeBack(TimeSpan.FromMinutes(1));
            game.Wait(seconds: 0.1f);
            Assert.True(game.IsShown("AdBreak/Cover"));
            game.Tap("AppOpenAd/Close");
            game.Wait(seconds: 1.5f);
            game.AssertPlayable();
        }

        Assert.Equal(3, game.Events().Count(name => name == "OpenAd"));
    }

    /// <summary>
    /// Each row spoils one thing: the load fails, the load stalls, the show fails, or ads are
    /// disabled while both services work.
    /// </summary>
    [Theory]
    [InlineData(ServiceMode.Fails, ServiceMode.Works, 1)]
    [InlineData(ServiceMode.Stalls, ServiceMode.Works, 1)]
    [InlineData(ServiceMode.Works, ServiceMode.Fails, 1)]
    [InlineData(ServiceMode.Works, ServiceMode.Works, 0)]
    public void Without_an_ad_to_show_the_game_stays_uncovered(ServiceMode load, ServiceMode show, int adsEnabled)
    {
        using var game = Play.Fresh(new()
        {
            Save = () => PrefInfo.SetAd(adsEnabled),
            Services = local =>
                (local.MobileAds.AppOpenLoading.Mode, local.MobileAds.AppOpenShowing.Mode) = (load, show),
        });

        game.Relaunch();
        game.Wait(seconds: 0.5f);
        game.AssertPlayable();

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Wait(seconds: 0.5f);
        game.AssertPlayable();
    }

    /// <summary>
    /// Only the first number differs between the two written rules, so it is the one that decides.
    /// A null rule leaves the preference unset, which counts as on.
    /// </summary>
    [Theory]
    [InlineData("1,1", true)]
    [InlineData("0,1", false)]
    [InlineData(null, true)]
    public void A_return_is_greeted_only_while_the_switch_is_on(string? rule, bool greeted)
    {
        using var game = Play.Fresh(rule is null ? null : new() { Save = () => Preferences.SetString("Open_ADS", rule) });
        game.Wait(seconds: 1);

        game.Minimise(TimeSpan.FromMinutes(1));
        game.Wait(seconds: 0.5f);

        Assert.Equal(greeted, game.IsShown("AdBreak/Cover"));
        Assert.Equal(greeted, game.IsShown("AppOpenAd"));
    }

    [Fact]
    public void The_cover_waits_for_the_player_but_not_for_an_ad_that_is_slow_to_open()
    {
        using var game = Play.Fresh();
        game.Minimise(TimeSpan.FromMinutes(1));
        // An ad that is already open is not bound by the time limit, so one second past it the
        // cover must still be there.
        game.Wait(ServiceCall.PatienceSeconds + 1);
        Assert.True(game.IsShown("AdBreak/Cover"));
        game.SkipAds();

        game.Services.MobileAds.AppOpenShowing.Mode = ServiceMode.Stalls;
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Wait(seconds: 1);
        Assert.True(game.IsShown("AdBreak/Cover"));
        Assert.Equal(Color.Black, game.Find("AdBreak/Cover").Get<Image>().Color);
        Assert.False(game.IsShown("AdBreak/Loading"));
        // Together with the second already waited this passes the limit, so the game gives up on
        // the stalled ad and lifts the cover.
        game.Wait(ServiceCall.PatienceSeconds);
        game.AssertPlayable();

        // The stalled show now goes through late, and the ad must still open and close properly.
        game.Services.MobileAds.AppOpenShowing.Mode = ServiceMode.Works;
        game.TapWhenReady("AppOpenAd/Close");
        game.AssertPlayable();
    }
}
