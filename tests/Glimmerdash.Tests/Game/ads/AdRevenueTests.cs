/*
 * Shows one ad of each format in a fresh game and counts the ad_impression entries that the
 * journal gains, of which there must be exactly one, with the right unit and a value above zero.
 * Afterwards the game must be playable again.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class AdRevenueTests
{
    public enum Format
    {
        Banner,
        CollapsibleBanner,
        Interstitial,
        RewardedClosedEarly,
    }

    // Rewarded videos and app-open ads that play to their end are in the analytics tests.
    [Theory]
    [InlineData(Format.Banner, "banner")]
    [InlineData(Format.CollapsibleBanner, "open")]
    [InlineData(Format.Interstitial, "interstitial")]
    [InlineData(Format.RewardedClosedEarly, "rewarded_video")]
    public void Every_house_ad_that_is_seen_is_paid_for_once(Format format, string unit)
    {
        // The collapsible banner is switched on by a remote value for its own case alone, so that
        // it cannot add an impression to the others.
        using var game = Play.Fresh(Remote($"collapsible_banner_ad={(format == Format.CollapsibleBanner ? 1 : 0)}"));
        // The bottom banner comes up with the first screen.
        game.Wait(seconds: 5);
        // The banner has been seen by now, so its case counts from the start of the journal. The
        // other cases skip what is already there, or the banner would be counted with them.
        var before = format == Format.Banner ? 0 : game.Journal().Count;

        switch (format)
        {
            case Format.CollapsibleBanner:
                Hub.TryShowCollapsibleFullContent(BannerPosition.Home);
                break;
            case Format.Interstitial:
                game.ShowInterstitial();
                break;
            case Format.RewardedClosedEarly:
                Hub.ShowRewardedAd(_ => { });
                game.CloseAdEarly();
                break;
        }
        game.SkipAds();
        game.Wait(seconds: 6);

        var paid = game.Journal()[before..].Where(line => (string)line["name"]! == "ad_impression").ToList();
        Assert.Equal([unit], paid.Select(line => (string)line["parameters"]!["ad_unit_name"]!));
        Assert.True((double)paid[0]["parameters"]!["value"]! > 0);
        game.AssertPlayable();
    }
}
