/*
 * Checks the plain banner at the bottom of the screen and the collapsible one that takes its
 * place. Remote settings decide whether the collapsible banner comes, at which numbered positions,
 * and how long it rests before the next. Some tests ask for it directly through Opens, while
 * others open popups or close an app-open ad and see whether it follows. BannerAtTheBottom looks
 * for a banner by hit-testing a point on the screen.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_banner_keeps_to_its_strip_while_ads_are_enabled(int adsEnabled, bool shown)
    {
        using var game = Play.Fresh(new() { Save = () => PrefInfo.SetAd(adsEnabled) });
        game.Wait(seconds: 9);

        Assert.Equal(shown, BannerAtTheBottom(game));
        // This point lies ten units above the one BannerAtTheBottom tests, so the upper edge of
        // the strip must fall between -815 and -805. Hitting nothing at all passes too.
        Assert.DoesNotContain("Banner", game.HitAt(new Vector2(0, -805))?.Path ?? "");
    }

    [Fact]
    public void A_collapsible_banner_replaces_the_plain_one_at_listed_positions_and_then_rests()
    {
        using var game = Play.Fresh(Remote("collapsible_banner_ad=1", "collapsible_banner_time=20"));

        // No position list is set here, so the built-in choice applies: Home is accepted and the
        // other two are refused.
        Assert.False(Opens(game, BannerPosition.StoreOpened));
        Assert.False(Opens(game, BannerPosition.AppOpenClosed));
        Assert.True(Opens(game, BannerPosition.Home));
        Assert.False(game.IsShown("Banner"));

        game.Tap("CollapsibleBanner/Collapse");
        // The rest of 20 seconds has only begun, so the same position that worked a moment ago is
        // refused.
        Assert.False(Opens(game, BannerPosition.Home));
        game.Wait(seconds: 20);
        Assert.True(Opens(game, BannerPosition.Home));

        // Nobody collapses this second banner, so its panel has to fold by itself. A single strip
        // shows that the first banner's strip was not left behind.
        game.Wait(seconds: 7);
        Assert.False(game.IsShown("CollapsibleBanner/Panel"));
        Assert.Single(game.FindAll("CollapsibleBanner/Strip"));
    }

    /// <param name="wait">Seconds between two collapsible banners; 0 when none ever comes.</param>
    [Theory]
    [InlineData("", 0)]
    [InlineData("collapsible_banner_ad=1", 60)]
    [InlineData("collapsible_banner_ad=1 collapsible_banner_time=20", 20)]
    public void A_collapsible_banner_comes_only_when_switched_on_and_the_next_waits_a_minute_unless_told_otherwise(
        string remote, int wait)
    {
        // Splitting an empty string this way gives no entries, so the first row runs without any
        // remote setting.
        using var game = Play.Fresh(Remote(remote.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(wait > 0, Opens(game, BannerPosition.Home));
        if (wait == 0)
            return;
        game.Tap("CollapsibleBanner/Collapse");

        // Each try takes a second, so these ask two seconds before the wait is over, and just after.
        game.Wait(wait - 3);
        // With a wait of 20, the first try ends at second 1, this one asks at 18 and ends at 19,
        // and the last asks at 20.
        Assert.False(Opens(game, BannerPosition.Home));
        game.Wait(seconds: 1);
        Assert.True(Opens(game, BannerPosition.Home));
    }

    /// <summary>A popup asks for the collapsible banner as it opens and as it closes, each moment by its own number.</summary>
    [Theory]
    [InlineData("Lobby/Store", "DecorationStore/Close", 16, 17)]
    [InlineData("Lobby/Spin", "Wheel/Close", 18, 19)]
    [InlineData("Lobby/Gift", "Calendar/Close", 21, 20)]
    [InlineData("Lobby/Settings", "Settings/Close", 22, 23)]
    [InlineData("Lobby/Slots", "MoreSlots/Close", 24, 25)]
    [InlineData("Chest(Copy)", "Treasure/Close", 28, 29)]
    [InlineData("Lobby/Challenge", "ChallengeSelect/Close", 9, 10)]
    public void A_popup_brings_the_collapsible_banner_only_at_the_moment_whose_number_is_listed(
        string open, string close, int opened, int closed)
    {
        // Each number gets a game of its own, so a banner shown in the first run cannot hold back
        // the one in the second.
        foreach (var listed in new[] { opened, closed })
        {
            using var game = Play.InLobby(
                dancers: 1, options: Remote("collapsible_banner_ad=1", $"collapsible_banner_position={listed}"));
            // A chest comes after half a minute in the lobby.
            game.WaitUntil(() => game.CanTap(open), seconds: 40);
            game.Tap(open);
            game.Wait(seconds: 1);
            // When only the closing number is listed, opening the popup must show nothing;
            // otherwise the check after closing would prove little.
            Assert.Equal(listed == opened, game.IsShown("CollapsibleBanner/Panel"));
            if (listed == opened)
                continue;

            game.Tap(close);
            game.Wait(seconds: 1);
            Assert.True(game.IsShown("CollapsibleBanner/Panel"));
        }
    }

    [Fact]
    public void An_app_open_ad_closed_in_the_lobby_brings_the_collapsible_banner_which_then_keeps_its_strip()
    {
        // Interstitials and review requests are stalled so that neither can take the screen when
        // the app-open ad closes.
        using var game = Play.InLobby(options: Remote("collapsible_banner_ad=1") with
        {
            Services = local => local.Mediation.Interstitial.Loading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        game.Wait(seconds: 2);

        game.Minimise(TimeSpan.FromMinutes(1));
        game.TapWhenReady("AppOpenAd/Close");
        game.Wait(seconds: 1);
        Assert.True(game.IsShown("CollapsibleBanner/Panel"));

        // By now the panel has folded to its strip, and the plain banner must not have come back
        // beside it.
        game.Wait(seconds: 10);
        Assert.Equal((true, false, false),
            (game.IsShown("CollapsibleBanner/Strip"), game.IsShown("CollapsibleBanner/Panel"), game.IsShown("Banner")));
    }

    [Fact]
    public void Without_the_collapsible_switch_the_plain_banner_is_back_once_an_app_open_ad_closes()
    {
        using var game = Play.Fresh(new()
        {
            Services = local => local.Mediation.Interstitial.Loading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        game.Wait(seconds: 9);
        // Seeing the banner before the ad makes the last check prove a return and not a late first
        // appearance.
        Assert.True(BannerAtTheBottom(game));

        game.Minimise(TimeSpan.FromMinutes(1));
        game.TapWhenReady("AppOpenAd/Close");
        game.Wait(seconds: 2);

        Assert.Equal((true, false), (BannerAtTheBottom(game), game.IsShown("CollapsibleBanner/Panel")));
    }

    /// <summary>
    /// Paths under CollapsibleBanner contain the word too, so this alone does not tell the two
    /// kinds apart. When nothing is hit, the comparison of null with true gives false.
    /// </summary>
    static bool BannerAtTheBottom(Play game) => game.HitAt(new Vector2(0, -815))?.Path.Contains("Banner") == true;

    /// <summary>
    /// Takes a second of game time, which callers must count in their waits. A panel still open
    /// from an earlier request would also read as true, so collapse it before asking again.
    /// </summary>
    static bool Opens(Play game, int position)
    {
        Hub.TryShowCollapsibleFullContent(position);
        game.Wait(seconds: 1);
        return game.IsShown("CollapsibleBanner/Panel");
    }
}
