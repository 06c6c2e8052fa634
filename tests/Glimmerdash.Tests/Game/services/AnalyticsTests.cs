/*
 * Checks what the analytics, attribution and social services are told, and that the service keys
 * stay out of what is written. The tests start a game, act on it or on its service singletons, let
 * game time pass and read the journal of events. Those about ad revenue first note the journal's
 * length and look only past that mark, so that events of the launch stay out of the comparison.
 * Waiting is part of each check of logged events, since an event is held for a moment before it
 * leaves.
 */
using Glimmerdash.Scenes;
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// A service that fails and one that never answers are treated alike. Each row looks 0.1
    /// seconds before and after the limit: at 0.9 and 1.1 seconds for a working service, at 4.9 and
    /// 5.1 for the others.
    /// </summary>
    [Theory]
    [InlineData(ServiceMode.Works, 1)]
    [InlineData(ServiceMode.Fails, 5)]
    [InlineData(ServiceMode.Stalls, 5)]
    public void An_event_leaves_after_a_second_or_after_five_when_the_service_is_not_ready(ServiceMode mode, int delay)
    {
        using var game = Play.Fresh(new() { Services = services => services.Analytics.Checking.Mode = mode });

        FireBaseManager.Instance.LogEvent("STEP_", 7);
        game.Wait(delay - 0.1f);
        Assert.DoesNotContain("STEP_007", game.Events());
        game.Wait(seconds: 0.2f);

        Assert.Single(game.Events(), "STEP_007");
    }

    /// <summary>
    /// Public because it appears in the signature of a public test method.
    /// </summary>
    public enum PaidAd
    {
        RewardedVideo,
        AppOpen,
        Native,
        AudioIcon,
    }

    // Each part of a revenue report goes to its service on its own, so that one that throws stops no other.
    [Theory]
    [InlineData(PaidAd.RewardedVideo, false, 0.015, "attribution_ad_revenue")]
    [InlineData(PaidAd.AppOpen, false, 0.005, "attribution_ad_revenue")]
    [InlineData(PaidAd.Native, false, 0.003, "attribution_ad_revenue")]
    [InlineData(PaidAd.AudioIcon, false, 0.0125, "")]
    [InlineData(PaidAd.RewardedVideo, true, 0.015, "ad_impression ad_revenue_sdk")]
    public void A_service_that_throws_does_not_disturb_the_game(
        PaidAd ad, bool attributionFails, double revenue, string stillSent)
    {
        using var game = Play.Fresh(Remote("Native_Ads=1") with
        {
            Services = services =>
            {
                // Exactly one of the two services refuses in each row, so the names expected are
                // those of the other one. With analytics refusing, the audio icon leaves nothing,
                // hence its empty string.
                services.Analytics.RefusesEvents = !attributionFails;
                services.Attribution.RefusesRecords = attributionFails;
            },
        });
        // Longer than the second for which events are held, so the launch's own are in the journal
        // before the mark is taken.
        game.Wait(seconds: 2);
        var before = game.Journal().Count;

        switch (ad)
        {
            case PaidAd.RewardedVideo:
                Hub.ShowRewardedAd(_ => { });
                game.WatchAd();
                break;
            case PaidAd.AppOpen:
                game.Minimise(TimeSpan.FromMinutes(1));
                game.SkipAds();
                break;
            case PaidAd.Native:
                // Hidden while its slot is set up, so that needsRoom is already off when the popup
                // becomes active.
                var popup = new SceneObject("Popup").Hidden();
                popup.NativeAdSlot().needsRoom = false;
                popup.Active = true;
                break;
            case PaidAd.AudioIcon:
                OdeeoAds.instance.PlayIconAd();
                break;
        }
        // The audio ad plays for a few seconds.
        game.Wait(seconds: 7);

        // The amount tells this ad's reports from others. The "or" belongs to the pattern, so the
        // amount is compared for both parameter names. The tolerance absorbs float rounding, as
        // 0.015f is not exactly 0.015 once widened.
        var sent = game.Journal()[before..]
            .Where(line => line["parameters"]!.AsObject().Any(
                parameter => parameter.Key is "value" or "revenue" && Math.Abs((double)parameter.Value! - revenue) < 1e-6))
            .Select(line => (string)line["name"]!)
            .Distinct();
        Assert.Equal(stillSent, string.Join(' ', sent));
        game.AssertPlayable();
    }

    [Theory]
    [InlineData("rewarded_video", "AppLovin", "house", "rewarded_video", 0.015f, "attribution_ad_revenue")]
    [InlineData("open", "Admob", "Admob", "open", 0.005f, "cc_openad_native_revenue attribution_ad_revenue")]
    [InlineData("icon_audio", "odeeo", "odeeo", "audio", 0.0125f, "cc_openad_native_revenue")]
    public void Each_service_reports_its_revenue_in_its_own_words(
        string format, string platform, string source, string unit, float value, string followedBy)
    {
        using var game = Play.Fresh();
        game.Wait(seconds: 2);
        var before = game.Journal().Count;

        if (format == "open")
            game.Minimise(TimeSpan.FromMinutes(1));
        else if (format == "icon_audio")
            OdeeoAds.instance.PlayIconAd();
        else
            Hub.ShowRewardedAd(_ => { });
        // Half a second must do, so revenue reports may not wait out the second that other events
        // do. The rewarded ad need not be watched to its end either.
        game.Wait(seconds: 0.5f);

        Assert.Equal($"ad_impression ad_revenue_sdk {followedBy}", string.Join(' ', game.Events()[before..]));
        // The second entry past the mark, which the assertion above has shown to be
        // ad_revenue_sdk.
        var parameters = game.Journal()[before + 1]["parameters"]!.AsObject();
        Assert.Equal(
            ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            parameters.Select(each => each.Key));
        // Exact, unlike the tolerant match above: the float from the row is widened to double and
        // must equal the journal's number.
        Assert.Equal(value, (double)parameters["value"]!);
        // The only number among the parameters. Without it the rest can all be cast to strings and
        // compared in order.
        parameters.Remove("value");
        Assert.Equal([platform, source, unit, format, "USD"], parameters.Select(each => (string)each.Value!));
    }

    [Fact]
    public void The_social_network_hears_of_the_launch_and_sharing_needs_a_login_first()
    {
        using var game = Play.Fresh();

        // The first call only logs in and the second shares, so two calls and the launch make
        // three events.
        for (var tap = 0; tap < 2; tap++)
        {
            FacebookManager.Instance.ShareLink();
            game.Wait(seconds: 0.2f);
        }

        Assert.Equal(
            ["social_activate_app", "social_login", "social_share_link"],
            game.Events().Where(name => name.StartsWith("social_")));
    }

    [Fact]
    public void Levels_have_three_digits_and_a_second_event_for_players_who_began_on_this_version()
    {
        using var game = Play.Fresh();
        var analytics = FireBaseManager.Instance;

        // 100 and 99 sit on either side of the padding: 99 becomes 099. A mode adds its number and
        // the upper-case prefix.
        analytics.LogLevel(100, mode: 2);
        analytics.LogLevel(99, mode: 2);
        analytics.LogLevel(7);
        analytics.LogLevel(9);
        analytics.LogLevel(10);
        // Set only now, so the earlier levels send one event and level 42 sends two. The version
        // loses its dots in the name, so 1.2.3 would give VER_123.
        Preferences.SetString("NewUserVersion", Game.Version);
        analytics.LogLevel(42);
        game.Wait(seconds: 1.1f);

        Assert.Equal(
            ["LEVEL_2_100", "LEVEL_2_099", "Level_007", "Level_009", "Level_010", "Level_042", $"VER_{Game.Version.Replace(".", "")}_Level_042"],
            game.Events().Where(name => name.Contains("level_", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void No_service_key_reaches_the_log_or_the_journal()
    {
        using var game = Play.Booting();
        var written = "";
        // Attached before loading finishes, so that lines logged during the rest of the launch are
        // searched too.
        game.Logged += line => written += line;
        game.FinishLoading();
        OdeeoAds.instance.PlayIconAd();
        game.ShowInterstitial();
        written += string.Concat(game.Journal());

        // Proves that the ad activity was captured; without it the two absences below could pass
        // on an empty text.
        Assert.Contains("InterstitialAdOpenedEvent", written);
        Assert.DoesNotContain(ServiceSettings.Load().MediationAppKey, written);
        Assert.DoesNotContain(ServiceSettings.Load().AudioAppKey, written);
    }
}
