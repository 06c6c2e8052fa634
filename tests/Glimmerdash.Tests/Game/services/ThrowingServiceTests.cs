/*
 * Makes chosen service calls throw and checks that the game carries on. The Throws predicate sees
 * each call's service and member and decides whether it breaks down; it can be given at launch
 * through the options or swapped while the game runs. The single-call tests pin down what the
 * player and the log get from one failure. The theory at the end plays through nearly the whole
 * game once per broken service, then compares the ads paid for and the breakdowns logged with what
 * that service's absence should leave.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class ThrowingServiceTests
{
    /// <summary>
    /// Stands beside the real service names in the theory data, so it must not equal one of them;
    /// the predicate tests for it first and then breaks all calls.
    /// </summary>
    const string Everything = "every service";

    /// <summary>
    /// Each name is compared with call.Service and also looked for in the error log as
    /// "&lt;name&gt; breaks down at", so it has to match both spellings exactly.
    /// </summary>
    static readonly string[] Services =
    [
        "Mediation", "MobileAds", "AudioAds", "Consent", "Analytics", "RemoteConfig", "Attribution", "Social",
        "Network", "Notifications", "Review", "Device",
    ];

    /// <summary>
    /// With every service down, no ad earns anything for attribution, and analytics is never ready for the remote
    /// values to be fetched.
    /// </summary>
    static readonly string[] CalledWhenAllAreDown = [.. Services.Except(["Attribution", "RemoteConfig"])];

    /// <summary>
    /// Gives 13 cases: the 12 services one at a time, then all of them together.
    /// </summary>
    public static TheoryData<string> Broken => [.. Services, Everything];

    /// <summary>
    /// Drops the formats that the broken service would have served. For "MobileAds" that leaves
    /// banner, interstitial, rewarded_video and icon_audio; for "Consent" all six stay. It does not
    /// handle Everything, which the caller keeps out.
    /// </summary>
    static string[] AdsServedWithout(string broken) =>
    [
        .. broken == "Mediation" ? [] : new[] { "banner", "interstitial", "rewarded_video" },
        .. broken == "MobileAds" ? [] : new[] { "native", "open" },
        .. broken == "AudioAds" ? [] : new[] { "icon_audio" },
    ];

    /// <summary>
    /// Reads the formats back from two kinds of journal entry, since paid ads are not all logged
    /// under one name. Repeats are dropped and the rest sorted, so the result can be compared with
    /// a sorted expectation whatever order the ads came in.
    /// </summary>
    static string[] PaidFormats(Play game) =>
    [
        .. game.Journal()
            .Where(line => (string?)line["name"] is "ad_impression" or "cc_openad_native_revenue")
            .Select(line => (string)line["parameters"]!["ad_format"]!)
            .Distinct()
            .Order(),
    ];

    [Fact]
    public void A_banner_that_throws_as_it_is_shown_does_not_stop_create()
    {
        using var game = Play.InLobby(options: new() { Throws = call => call.Member == "IMediationBanner.Show" });

        game.TapWhenReady("Lobby/Create");
        game.WaitUntil(() => game.IsShown("Wizard"), seconds: 2);

        Assert.Contains(game.Errors, line => line.Contains("Mediation breaks down at IMediationBanner.Show"));
        // A second visit shows that the first failure left nothing behind that blocks the button
        // or the wizard.
        game.GoHome();
        game.TapWhenReady("Lobby/Create");
        game.WaitUntil(() => game.IsShown("Wizard"), seconds: 2);
    }

    [Fact]
    public void A_pick_of_throwing_calls_made_after_a_plain_launch_takes_effect()
    {
        using var game = Play.InLobby();
        // The launch was given no predicate at all, so this checks that one set later still
        // reaches services that are already running.
        game.Throws = call => call.Member == "IMediationBanner.Show";

        game.TapWhenReady("Lobby/Create");
        game.WaitUntil(() => game.IsShown("Wizard"), seconds: 2);

        Assert.Contains(game.Errors, line => line.Contains("Mediation breaks down at IMediationBanner.Show"));
    }

    [Fact]
    public void A_video_that_throws_as_it_is_shown_answers_false_and_pays_nothing()
    {
        // Nothing throws yet, so the video can load normally before the predicate is swapped.
        using var game = Play.InLobby(options: new() { Throws = _ => false });
        var answers = new List<bool>();
        game.Wait(seconds: 2);
        // Without a loaded video the false answer below could come from having no ad, and the test
        // would prove nothing about the throw.
        Assert.True(game.Services.Mediation.Rewarded.IsAvailable);

        game.Throws = call => call.Member == "IRewardedAds.Show";
        Hub.ShowRewardedAd(answers.Add);
        game.Wait(seconds: 3);
        // The list also catches a callback that is called twice or not at all.
        Assert.Equal([false], answers);
        Assert.DoesNotContain("ADS_REWARDED", game.Events());
        Assert.Contains(game.Errors, line => line.Contains("Mediation breaks down at IRewardedAds.Show"));
        game.AssertPlayable();
    }

    [Fact]
    public void A_video_that_plays_while_another_service_fails_elsewhere_pays()
    {
        using var game = Play.InLobby(options: new() { Throws = _ => false });
        var answers = new List<bool>();
        game.Wait(seconds: 2);

        // As the video starts, an analytics event fails on another thread.
        game.Throws = call =>
        {
            // Show belongs to Mediation, so the predicate returns false for it and the video
            // plays. LogEvent on the new thread enters this same predicate with service Analytics
            // and throws there. Join makes sure that the failure has happened before Show goes on,
            // so it falls inside the video's own call.
            if (call.Member == "IRewardedAds.Show")
            {
                var elsewhere = new Thread(() => Game.Services.Analytics.LogEvent("elsewhere"));
                elsewhere.Start();
                elsewhere.Join();
            }
            return call.Service == "Analytics";
        };
        Hub.ShowRewardedAd(answers.Add);
        game.WatchAd();

        Assert.Equal([true], answers);
        Assert.Contains(game.Errors, line => line.Contains("Analytics breaks down at IAnalytics.LogEvent"));
        game.AssertPlayable();
    }

    [Fact]
    public void A_fault_of_the_game_in_a_call_that_is_tried_is_logged_as_one()
    {
        // The game is caught while still booting, so that the handler is in place before the
        // remote values arrive.
        using var game = Play.Booting();
        Action trips = () => throw new InvalidOperationException("the remote values trip");
        FireBaseManager.onRemoteConfigFetchCompleted += trips;
        try
        {
            // The fault comes from the game's own handler and not from a service, so it must
            // surface as a PlayException instead of being passed over like a breakdown.
            var noticed = Assert.Throws<PlayException>(game.FinishLoading);
            Assert.Contains("the remote values trip", noticed.Message);
        }
        finally
        {
            // The event is static and outlives this game; a handler left on it would trip the
            // games of later tests.
            FireBaseManager.onRemoteConfigFetchCompleted -= trips;
        }
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void The_whole_game_plays_on_while_a_service_throws_at_every_call(string broken)
    {
        // Starts from the options that Remote builds and adds the saved values and the predicate.
        // The predicate applies from launch, so start-up has to survive the broken service too.
        using var game = Play.Fresh(Remote("Native_Ads=2", "AudioAd_Time=1") with
        {
            // What a fetch would bring, for a fetch that fails.
            Save = () =>
            {
                Preferences.SetInt(KeyUtils.RemoteNativeAds, 2);
                Preferences.SetInt(KeyUtils.RemoteAudioAds, 1);
            },
            Throws = call => broken == Everything || call.Service == broken,
        });
        var player = new ThriftyPlayer(game);
        var answers = new List<bool>();

        // The first dancer, through both lessons.
        player.MakeDancer();
        game.TapWhenReady("Tutorial/Preview");
        game.Wait(seconds: 2);
        game.Place(Vector2.Zero);
        game.GoHome();
        // Set only after the lessons, so the screens visited next are the ones that run with the
        // collapsible banner.
        Preferences.SetInt(KeyUtils.RemoteCollapsibleBannerAd, 1);

        // The gift, the wheel, the store and a challenge, each with its native ad and collapsible banner.
        game.Tap("Lobby/Gift");
        game.TapWhenReady("Calendar/Claim");
        game.GoHome();
        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        game.WaitUntil(game.CanTakeReward);
        game.GoHome();
        game.Tap("Lobby/Store");
        game.Wait(seconds: 1);
        game.GoHome();
        game.Tap("Lobby/Challenge");
        game.TapWhenReady("ChallengeSelect/Start");
        game.Wait(seconds: 1);
        game.GoHome();

        // A rewarded video, an interstitial, the bottom banner while dressing, an app-open ad, an audio ad.
        var noVideos = broken is "Mediation" or Everything;
        Hub.ShowRewardedAd(answers.Add);
        // With no video to watch, waiting gives the false answer time to arrive; WatchAd is only
        // for a video that plays.
        if (noVideos)
            game.Wait(seconds: 2);
        else
            game.WatchAd();
        Scheduler.countGame = 2;
        Hub.ShowInterstitialAd(InterstitialPlacement.Done);
        game.SkipAds();
        game.TapWhenReady("Lobby/Create");
        game.Wait(seconds: 5);
        game.GoHome();
        game.Minimise(TimeSpan.FromMinutes(1));
        game.SkipAds();
        OdeeoAds.instance.PlayIconAd();
        GameReviewController.Instance.ShowReview();
        game.Wait(seconds: 1);
        game.SkipAds();
        game.Wait(seconds: 7);

        // One request must give one answer: false where videos are down, true where another
        // service is.
        Assert.Equal(noVideos ? [false] : [true], answers);
        game.GoHome();
        game.AssertPlayable();
        game.Tap("Lobby/Create");
        game.WaitUntil(() => game.IsShown("Wizard"), seconds: 2);
        // Every kind of ad whose service is up was seen and paid for, as far as analytics can tell.
        if (broken is not ("Analytics" or Everything))
            Assert.Equal(AdsServedWithout(broken).Order(), PaidFormats(game));
        // Collects the services that were meant to break but never logged a breakdown. An empty
        // list proves that the playthrough really called each of them, without which a case could
        // pass untouched by its failure. The Everything case expects ten names, the 12 less the
        // two that are not reached.
        var silent = (broken == Everything ? CalledWhenAllAreDown : [broken])
            .Where(service => !game.Errors.Exists(line => line.Contains($"{service} breaks down at")));
        Assert.Empty(silent);
    }
}
