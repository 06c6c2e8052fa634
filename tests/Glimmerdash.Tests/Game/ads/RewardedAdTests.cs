/*
 * Checks that a rewarded video pays exactly once when watched to its end and never otherwise, and
 * that the game is playable afterwards. Each test works on a fresh game, and most collect the
 * callback's results in the answers list. Loading and showing can be made to work, fail or stall
 * separately through Videos, and the network can be cut as well. These modes must be set before
 * the step they should affect, and time has to run before an answer is read.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class RewardedAdTests : IDisposable
{
    readonly Play game = Play.Fresh();
    /// <summary>
    /// Keeps one entry per call back: empty means no answer came, false a refusal and true a
    /// payment. A reward paid twice would show as two entries.
    /// </summary>
    readonly List<bool> answers = [];

    public enum Mishap
    {
        NoFill,
        LoadStalls,
        Offline,
        OfflineJustAfterTheTap,
        ShowFails,
        ClosedEarly,
    }

    LocalRewardedAds Videos => game.Services.Mediation.Rewarded;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_holds_the_game_for_five_seconds_and_then_pays_once()
    {
        Hub.ShowRewardedAd(answers.Add);
        // Half a second of the five is left here, and the countdown still reads 1.
        game.Wait(seconds: 4.5f);

        Assert.Equal("REWARD IN 1", game.Text("RewardedAd/Countdown"));
        Assert.Equal(0, Time.Scale);
        Assert.True(Audio.Ducking < 0.5f);
        // A point far from the middle still hits the ad, so taps do not reach the game behind it.
        Assert.Equal("RewardedAd", game.HitAt(new Vector2(-500, -900))?.Name);
        Assert.Empty(answers);

        game.Wait(seconds: 3);

        Assert.Equal([true], answers);
        Assert.Single(game.Events(), "ADS_REWARDED");
        game.AssertPlayable();
    }

    /// <summary>
    /// The flag tells whether the caller hears false. Only the two loading troubles answer; in the
    /// other cases the callback is not called at all, so callers cannot rely on getting a refusal.
    /// </summary>
    [Theory]
    [InlineData(Mishap.NoFill, true)]
    [InlineData(Mishap.LoadStalls, true)]
    [InlineData(Mishap.Offline, false)]
    [InlineData(Mishap.OfflineJustAfterTheTap, false)]
    [InlineData(Mishap.ShowFails, false)]
    [InlineData(Mishap.ClosedEarly, false)]
    public void A_mishap_pays_nothing_and_the_next_video_works(Mishap mishap, bool isTold)
    {
        if (mishap is Mishap.NoFill or Mishap.LoadStalls)
        {
            // A video that is already loaded would hide a loading fault, so it is expired to force
            // a new load in the mode just set.
            Videos.Loading.Mode = mishap == Mishap.NoFill ? ServiceMode.Fails : ServiceMode.Stalls;
            Videos.Expire();
        }
        Videos.Showing.Mode = mishap == Mishap.ShowFails ? ServiceMode.Fails : ServiceMode.Works;
        game.Network.IsReachable = mishap != Mishap.Offline;

        Hub.ShowRewardedAd(answers.Add);
        // The and-assignment can only cut the connection, so the Offline case stays offline and
        // the others keep theirs.
        game.Network.IsReachable &= mishap != Mishap.OfflineJustAfterTheTap;
        if (mishap == Mishap.ClosedEarly)
            game.CloseAdEarly();
        game.Wait(seconds: 8);

        Assert.Equal(isTold ? [false] : [], answers);
        Assert.Equal(mishap == Mishap.Offline, UIHandler.Instance.internetMessagePanel.Active);
        game.AssertPlayable();

        // The same game goes on with everything working again, which shows that the mishap left
        // nothing behind to block the next video.
        answers.Clear();
        Videos.Loading.Mode = Videos.Showing.Mode = ServiceMode.Works;
        game.Network.IsReachable = true;
        game.Wait(seconds: 2);
        Hub.ShowRewardedAd(answers.Add);
        game.WatchAd();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_request_waits_half_a_second_for_a_video_and_does_not_come_back_later()
    {
        Videos.Loading.Mode = ServiceMode.Stalls;
        Hub.ShowRewardedAd(_ => { });
        // Watching this one uses up the loaded video, and its replacement stalls, so the next
        // request finds none.
        game.WatchAd();

        Hub.ShowRewardedAd(answers.Add);
        game.Wait(seconds: 0.4f);
        Assert.Empty(answers);
        game.Wait(seconds: 0.2f);
        Assert.Equal([false], answers);

        // Loading recovers after the refusal. A request that had been kept would now open its
        // video and the game would not be playable.
        Videos.Loading.Mode = ServiceMode.Works;
        game.Wait(seconds: 1);
        game.AssertPlayable();
    }

    [Fact]
    public void A_request_made_while_a_video_is_slow_to_open_hears_only_its_own_answer()
    {
        List<bool> first = [];
        Videos.Showing.Mode = ServiceMode.Stalls;
        Hub.ShowRewardedAd(first.Add);
        game.Wait(seconds: 0.2f);

        // The first video is still stuck opening. This request gives up with its own false, and
        // the first must later get its true without a second entry appearing here.
        Hub.ShowRewardedAd(answers.Add);
        game.Wait(seconds: 0.6f);
        Assert.Equal([false], answers);

        Videos.Showing.Mode = ServiceMode.Works;
        game.WatchAd();
        game.Wait(seconds: 2);

        Assert.Equal([true], first);
        Assert.Equal([false], answers);
        game.AssertPlayable();
    }

    [Fact]
    public void Minimising_during_a_video_brings_no_notification_or_second_ad_and_keeps_the_reward()
    {
        Hub.ShowRewardedAd(answers.Add);
        game.Wait(seconds: 1);

        // Five minutes away would be long enough to matter to anything timed, yet the video must
        // go on and pay as if uninterrupted.
        game.Minimise(TimeSpan.FromMinutes(5));
        game.WatchAd();

        Assert.Equal([true], answers);
        Assert.Empty(game.Services.Notifications.Pending);
        game.AssertPlayable();
    }

    [Fact]
    public void An_interstitial_and_a_video_asked_for_together_take_turns()
    {
        Scheduler.countGame = 2;
        Hub.ShowInterstitialAd(InterstitialPlacement.Idle);
        Hub.ShowRewardedAd(answers.Add);

        game.TapWhenReady("InterstitialAd/Close");
        game.Frame();
        // The game is still paused after the interstitial closes because the waiting video has
        // taken over.
        Assert.Equal(0, Time.Scale);
        game.WatchAd();

        Assert.Equal([true], answers);
        game.AssertPlayable();
    }

    [Fact]
    public void An_unlocked_build_pays_without_a_video_and_shows_no_interstitial()
    {
        Hub.adsState = AdsState.UnlockAll;
        Scheduler.countGame = 2;

        Hub.ShowRewardedAd(answers.Add);
        game.Frame();

        Assert.Equal([true], answers);
        Assert.False(game.IsShown("RewardedAd"));
        Assert.False(Hub.ShowInterstitialAd(InterstitialPlacement.Done));
    }
}
