/*
 * Checks when an interstitial may come, how it behaves once shown, and what follows it. The gate
 * works on state in Scheduler: the games counted, the time of the last interstitial and whether a
 * video was watched since. Some tests write those fields directly and ask Hub, while others play
 * through the lobby until the same limits are reached. Later tests cover the idle clock, the audio
 * ads that follow interstitials, and the cover of an ad break.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// Without a level rule, two games are enough at once, otherwise 55 seconds, or 70 after a
    /// video. With the level rule that is met, two games no longer suffice but 45 seconds do. The
    /// last four rows stay shut even at 9 games and 999 seconds.
    /// </summary>
    [Theory]
    [InlineData("GDPR=1", 1, 54, false, false)]
    [InlineData("GDPR=1", 1, 55, false, true)]
    [InlineData("GDPR=1", 2, 0, false, true)]
    [InlineData("GDPR=1", 0, 69, true, false)]
    [InlineData("GDPR=1", 0, 70, true, true)]
    [InlineData("AdSetting_level=1,200,300,400", 2, 44, false, false)]
    [InlineData("AdSetting_level=1,200,300,400", 0, 45, false, true)]
    [InlineData("AdSetting_level=101,200,300,400", 9, 999, false, false)]
    [InlineData("AdSetting_level=1,2,3", 9, 999, false, false)]
    [InlineData("InterAd_Position=1,2", 9, 999, false, false)]
    [InlineData("InterAd_Position=3,x", 9, 999, false, false)]
    public void The_gate_counts_games_and_seconds(string rule, int games, int seconds, bool afterVideo, bool allowed)
    {
        using var game = Play.Fresh(Remote(rule));
        Scheduler.countGame = games;
        Scheduler.isReward = afterVideo;
        // Moving the last time into the past saves waiting. It is written after the game has
        // started, together with the other two fields, so each row sets the whole state the gate
        // reads.
        Scheduler.timeShowInterAds = Time.Now.AddSeconds(-seconds);

        Assert.Equal(allowed, Hub.ShowInterstitialAd(InterstitialPlacement.Done));
    }

    /// <param name="settingsClosed">Seconds after the launch, or after the video when there was one, at which the
    /// player closes the settings; 0 when they do not open them.</param>
    [Theory]
    [InlineData(1, false, 0, false)]
    [InlineData(2, false, 0, true)]
    [InlineData(0, false, 54.5f, false)]
    [InlineData(0, false, 55.5f, true)]
    [InlineData(0, true, 69.5f, false)]
    [InlineData(0, true, 70.5f, true)]
    public void Without_remote_rules_an_interstitial_comes_after_two_new_dancers_or_fifty_five_seconds(
        int newDancers, bool watchedVideo, float settingsClosed, bool comes)
    {
        // App-open ads and review requests are stalled so that nothing but an interstitial
        // interrupts the lobby.
        using var game = Play.InLobby(options: new()
        {
            Services = local => local.MobileAds.AppOpenLoading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        for (var dancer = 0; dancer < newDancers; dancer++)
        {
            // Runs before each dancer, so with two of them it also proves that the first brought
            // no interstitial.
            Assert.False(game.IsShown("InterstitialAd"));
            game.TapWhenReady("Lobby/Create");
            game.TapWhenReady("TopBar/Home");
        }

        // Zero means the seconds count from the launch. If a video began at second 40, a value of
        // 69.5 closes the settings at 109.5, still too early for the 70 that apply after a video.
        var since = watchedVideo ? WatchVideoAtTheWheel(game) : TimeSpan.Zero;
        if (settingsClosed > 0)
            CloseSettings(game, since + TimeSpan.FromSeconds(settingsClosed));

        game.Wait(seconds: 1);
        Assert.Equal(comes, game.IsShown("InterstitialAd"));
    }

    [Theory]
    [InlineData(false, 54.5f, false)]
    [InlineData(false, 55.5f, true)]
    [InlineData(true, 55.5f, true)]
    public void Without_remote_rules_the_next_interstitial_comes_fifty_five_seconds_after_the_last_even_after_a_video(
        bool watchedVideo, float settingsClosed, bool comes)
    {
        using var game = Play.InLobby(options: new()
        {
            Services = local => local.MobileAds.AppOpenLoading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        var since = watchedVideo ? WatchVideoAtTheWheel(game) : TimeSpan.Zero;
        // Late enough for an interstitial, with or without the video.
        CloseSettings(game, since + TimeSpan.FromSeconds(71));
        game.WaitUntil(() => game.IsShown("InterstitialAd"), seconds: 2);
        // Read as soon as the ad is seen, because the next wait counts from its showing and not
        // from its closing.
        var last = game.Played;
        game.SkipAds();

        // The row with a video also passes at 55.5 seconds, so the longer wait after a video ends
        // with the interstitial that follows it.
        CloseSettings(game, last + TimeSpan.FromSeconds(settingsClosed));

        game.Wait(seconds: 1);
        Assert.Equal(comes, game.IsShown("InterstitialAd"));
    }

    [Fact]
    public void A_dancer_begun_from_the_result_screen_counts_as_a_new_one()
    {
        // The time limits are put out of reach, so only the count of dancers can let an
        // interstitial through. Create makes one and Replay the second.
        using var game = Play.InLobby(options: Remote("AdSetting_time_normal=999,999,999,999,999") with
        {
            Services = local => local.MobileAds.AppOpenLoading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        game.TapWhenReady("Lobby/Create");
        game.FinishDancer();

        game.Tap("Result/Replay");
        game.TapWhenReady("TopBar/Home");

        game.WaitUntil(() => game.IsShown("InterstitialAd"), seconds: 2);
    }

    [Fact]
    public void A_dancer_begun_while_an_interstitial_loads_is_not_counted_once_the_load_fails()
    {
        using var game = Play.InLobby(options: Remote("AdSetting_time_normal=999,999,999,999,999"));
        var ads = game.Services.Mediation.Interstitial;
        foreach (var _ in new[] { 1, 2, 3 })
        {
            game.TapWhenReady("Lobby/Create");
            game.TapWhenReady("TopBar/Home");
        }

        // The second dancer's interstitial was allowed, and the third dancer begun while it still loaded.
        ads.Loading.Mode = ServiceMode.Fails;
        // These seconds let the waiting load fail before loading is made to work again.
        game.Wait(seconds: 2);
        ads.Loading.Mode = ServiceMode.Works;
        // The failed load leaves the count at zero, so this fourth dancer is the first of a new
        // pair and the fifth completes it. Had the third been counted, the interstitial would
        // already come here.
        game.TapWhenReady("Lobby/Create");
        game.TapWhenReady("TopBar/Home");
        game.Wait(seconds: 1);
        Assert.False(game.IsShown("InterstitialAd"));

        game.TapWhenReady("Lobby/Create");
        game.TapWhenReady("TopBar/Home");
        game.WaitUntil(() => game.IsShown("InterstitialAd"), seconds: 2);
    }

    /// <summary>Takes the free spin and then one for a video; returns when the video began.</summary>
    static TimeSpan WatchVideoAtTheWheel(Play game)
    {
        // The free spin has to be used up first, because only the next one asks for a video.
        game.TapThrough("Lobby/Spin");
        game.SpinWheel();
        game.CollectReward();
        game.TapWhenReady("Wheel/Spin");
        game.WaitUntil(() => game.IsShown("RewardedAd"), seconds: 2);
        // Taken before the video is watched, since the callers measure their 70 seconds from its
        // start.
        var began = game.Played;
        game.WatchAd();
        game.CollectReward();
        game.Tap("Wheel/Close");
        return began;
    }

    /// <summary>
    /// The time is a point on the game.Played clock and not a duration. Closing the settings is
    /// what asks for the interstitial, so they are held open until then; the point must lie within
    /// 90 seconds.
    /// </summary>
    static void CloseSettings(Play game, TimeSpan at)
    {
        game.Tap("Lobby/Settings");
        game.WaitUntil(() => game.Played >= at, seconds: 90);
        game.Tap("Settings/Close");
    }

    [Theory]
    [InlineData("Settings/Close")]
    [InlineData("TopBar/Home")]
    public void Closing_the_settings_or_going_home_from_the_wizard_brings_a_due_interstitial(string way)
    {
        using var game = Play.InLobby(options: new()
        {
            Services = local => local.MobileAds.AppOpenLoading.Mode = local.Review.Requesting.Mode = ServiceMode.Stalls,
        });
        game.Tap(way == "Settings/Close" ? "Lobby/Settings" : "Lobby/Create");
        game.Wait(seconds: 1);
        Assert.False(game.IsShown("InterstitialAd"));

        // The interstitial becomes due only after the screen is open, so the tap that leaves it is
        // what brings the ad.
        Scheduler.countGame = 2;
        game.Tap(way);

        game.WaitUntil(() => game.IsShown("InterstitialAd"), seconds: 2);
    }

    [Fact]
    public void Each_interstitial_can_be_closed_after_two_seconds_and_is_counted_once()
    {
        using var game = Play.Fresh();
        // A second round would reveal a handler left over from the first, as the count would then
        // run ahead of the round.
        for (var round = 1; round <= 2; round++)
        {
            game.ShowInterstitial();
            game.Wait(seconds: 1.8f);
            Assert.False(game.CanTap("InterstitialAd/Close"));
            // The close button must appear although the time scale is zero, so its countdown
            // cannot depend on scaled time.
            Assert.Equal(0, Time.Scale);

            game.Wait(seconds: 0.5f);
            game.Tap("InterstitialAd/Close");
            game.Wait(seconds: 2);

            Assert.Equal(round, game.Events().Count(name => name == "ADS_INTERSTITIAL"));
            game.AssertPlayable();
        }
    }

    [Fact]
    public void An_allowed_interstitial_waits_for_a_slow_load_and_a_failed_show_costs_nothing()
    {
        using var game = Play.Fresh(new() { Services = Play.WithoutInterruptions });
        var ads = game.Services.Mediation.Interstitial;
        Scheduler.countGame = 2;
        // The load is still held back here, so the request stays pending for five seconds while
        // the game goes on. The ad then appears once loading works, without a second request.
        Hub.ShowInterstitialAd(InterstitialPlacement.Done);
        game.Wait(seconds: 5);
        game.AssertPlayable();

        ads.Loading.Mode = ServiceMode.Works;
        game.TapWhenReady("InterstitialAd/Close");
        ads.Showing.Mode = ServiceMode.Fails;
        Scheduler.countGame = 2;
        game.Wait(seconds: 2);
        Scheduler.countGame = 2;
        // The result tells that the gate allowed an interstitial, not that one was seen: it is
        // true here although the show fails.
        Assert.True(Hub.ShowInterstitialAd(InterstitialPlacement.Done));
        game.Wait(seconds: 1);
        game.AssertPlayable();

        ads.Showing.Mode = ServiceMode.Works;
        game.ShowInterstitial();
    }

    /// <summary>
    /// The first number is the switch and the second the seconds, and a rule without the second
    /// allows nothing. The idle times of 3600 and 86400 are a full hour and a full day, whose
    /// seconds part is 0, so the check must use total seconds.
    /// </summary>
    [Theory]
    [InlineData("1,30", 29, false)]
    [InlineData("1,30", 30, true)]
    [InlineData("1,3000", 3600, true)]
    [InlineData("1,80000", 86400, true)]
    [InlineData("0,30", 3600, false)]
    [InlineData("1", 3600, false)]
    public void The_idle_clock_counts_true_seconds_and_restarts_when_it_allows(string rule, int idle, bool allowed)
    {
        using var game = Play.Fresh(Remote($"Idle_Ads={rule}"));
        var clock = DataPlayer.GetModule<AdsTimeData>();
        clock.SetLastTimeWatchInterIdle();

        game.Clock.Advance(TimeSpan.FromSeconds(idle));

        Assert.Equal(allowed, clock.IsCanWatchAds());
        // Asking has a side effect. A first answer of true restarts the clock, so the second is
        // false in each row.
        Assert.False(clock.IsCanWatchAds());
    }

    [Theory]
    [InlineData("1,2", "x.x")]
    [InlineData("3,1", "..x")]
    [InlineData("soon", "...")]
    public void Audio_ads_follow_interstitials_by_their_rule_and_a_broken_rule_means_none(string first, string played)
    {
        // With 1,2 an audio ad follows the first and third interstitials; with 3,1 the first one
        // comes only after the third. A rule that is not numeric gives none.
        using var game = Play.Fresh(Remote("AudioAd_Time=2", $"FirstTimeShowAudioAd={first}"));
        var heard = "";
        // Only the length of the pattern matters here: one interstitial is shown for each
        // character.
        foreach (var _ in played)
        {
            game.ShowInterstitial();
            game.SkipAds();
            heard += game.IsShown("AudioAd") ? 'x' : '.';
            // Leaves time for the audio ad to end and the next interstitial to load, which the
            // check below confirms before another round.
            game.Wait(seconds: 7);

            Assert.True(game.Services.Mediation.Interstitial.IsReady);
            game.AssertPlayable();
        }

        Assert.Equal(played, heard);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_audio_ad_sings_only_while_the_sound_is_on(int sound, bool sings)
    {
        using var game = Play.Fresh(Remote("AudioAd_Time=2", "FirstTimeShowAudioAd=1,2") with
        {
            Save = () =>
            {
                Preferences.SetInt("FirstPlaySFX", 1);
                Preferences.SetInt("Sound", sound);
            },
        });
        var since = game.Played;

        game.ShowInterstitial();
        game.SkipAds();

        // The ad itself appears in both rows, so a muted game loses only the jingle.
        Assert.True(game.IsShown("AudioAd"));
        Assert.Equal(sings, game.HeardSince(since).Contains("ads/jingle"));
    }

    [Fact]
    public void A_second_ad_break_restarts_the_cover_which_lifts_by_itself_even_while_time_stands_still()
    {
        using var game = Play.Fresh();
        var posts = 0;
        Hub.RegisterListener(EventID.AdsInter_InGame, _ => posts++);
        Time.Scale = 0;

        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, true);
        game.Wait(seconds: 0.5f);
        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, true);
        // The second break is now 0.6 seconds old and the first 1.1. The cover must still be up
        // here and gone after another half second, when the second break reaches 1.1.
        game.Wait(seconds: 0.6f);
        Assert.Equal("Loading...", game.Text("AdBreak/Cover"));
        game.Wait(seconds: 0.5f);

        Assert.False(game.IsShown("AdBreak/Cover"));
        // Two breaks but one post: the restart drops the first break's ending instead of letting
        // both run out.
        Assert.Equal(1, posts);
    }
}
