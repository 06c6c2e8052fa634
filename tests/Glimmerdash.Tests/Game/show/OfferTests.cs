/*
 * Tests what the game pays or sells besides the show's steady income: cash for time away, the
 * flying chest and extra slots for an ad. Each test opens its own game with Play.InLobby, drives
 * it by object names and simulated time, and reads texts, cash or visible objects. Relaunch, Kill
 * and Minimise each leave the game in their own way, and FinishLoading follows every Kill before
 * the lobby is read. Expected amounts derive from Play.DancerPayout, the income of one dancer for
 * a second.
 */
namespace Glimmerdash.Tests;

/// <summary>The offline reward, the flying chest and the slot upgrade.</summary>
public sealed class OfferTests
{
    /// <summary>
    /// Two dancers earn 3,000 a second, so each second away pays 600. 30 minutes give 1,080,000,
    /// shown cut to 1M, and 180 give 6,480,000. 600 minutes pay no more than 180, and 29 bring no
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(29, null)]
    [InlineData(30, "1M")]
    [InlineData(180, "6.4M")]
    [InlineData(600, "6.4M")]
    public void Half_an_hour_away_earns_a_fifth_of_the_income_for_three_hours_at_most(int minutes, string? reward)
    {
        using var game = Play.InLobby(dancers: 2);

        game.Relaunch(away: TimeSpan.FromMinutes(minutes));

        Assert.Equal(reward, game.IsShown("Offline") ? game.Text("Offline/Reward") : null);
    }

    [Fact]
    public void The_offline_reward_can_be_doubled_and_hands_over_to_the_daily_gift()
    {
        const long Reward = 3 * 60 * 60 * Play.DancerPayout / 5;
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Relaunch(away: TimeSpan.FromDays(1));

        game.TapWhenReady("Offline/Double");
        game.WatchAd();
        game.Wait(2);

        // The doubled reward is 6,480,000. The ten payouts above it leave room for what the show
        // itself earns meanwhile.
        Assert.InRange(game.Cash, 2 * Reward, 2 * Reward + 10 * Play.DancerPayout);
        Assert.NotNull(game.World.Find<DailyGiftPopup>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_that_has_been_paid_for_does_not_count_again_after_a_kill(bool takesGift)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        // Spinning starts the wheel's 24 hour countdown. The 16 hours away must come off it once,
        // which leaves the 8 hours checked at the end.
        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        game.Relaunch(away: TimeSpan.FromHours(16));
        game.TapWhenReady("Offline/Claim");
        game.Wait(2);
        if (takesGift)
            game.TapWhenReady("Calendar/Claim");
        game.Wait(1);

        game.Kill();
        game.FinishLoading();

        Assert.False(game.IsShown("Offline"));
        Assert.Equal(8, TimeSpan.FromSeconds(TimeChecking.Instance.GetTimeCountDownSpin()).TotalHours, tolerance: 0.1);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(120, "2.1M")]
    public void After_a_kill_the_time_away_counts_from_the_last_moment_the_game_was_playing(
        int minutesAway, string? reward)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        game.Minimise(TimeSpan.FromMinutes(1));
        // Coarse frames keep the 40 minutes of play down to 9,600 steps.
        game.FrameSeconds = 0.25f;
        game.Wait(40 * 60);

        game.Kill(away: TimeSpan.FromMinutes(minutesAway));
        game.FinishLoading();

        // Counted from the minimise instead, one minute after the kill would make over 40 and
        // bring up an offer. 120 minutes at 300 a second pay 2,160,000.
        Assert.Equal(reward, game.IsShown("Offline") ? game.Text("Offline/Reward") : null);
        // The wheel's day runs on through all of it: the minimise, the play, and the time after the kill.
        var waited = TimeSpan.FromMinutes(1 + 40 + minutesAway);
        var left = TimeSpan.FromSeconds(TimeChecking.Instance.GetTimeCountDownSpin());
        Assert.Equal((TimeSpan.FromDays(1) - waited).TotalMinutes, left.TotalMinutes, tolerance: 1);
    }

    [Fact]
    public void A_save_from_before_the_game_noted_when_it_was_last_seen_still_pays_for_the_time_away()
    {
        using var game = Play.InLobby(dancers: 1, level: 7, options: new PlayOptions
        {
            Save = () =>
            {
                // Only lastDataTimeOnline lies in the past, so the two hours paid for, 2,160,000,
                // must come from it. The income has to be saved too, as the reward is a share of
                // it.
                var left = new DateTimeData { lastDataTime = Time.Now, lastDataTimeOnline = Time.Now.AddHours(-2) };
                StoredRecord.Write(KeyUtils.DateTimeData, left, SaveJson.Default.DateTimeData);
                new ShowData().SetCashOnOneSecond(Play.DancerPayout);
            },
        });

        Assert.Equal("2.1M", game.Text("Offline/Reward"));
    }

    [Fact]
    public void A_level_gained_by_the_offline_reward_keeps_the_cash_counter_in_sight()
    {
        using var game = Play.InLobby(dancers: 1);
        game.Relaunch(away: TimeSpan.FromHours(1));

        game.TapWhenReady("Offline/Claim");
        game.Wait(2);
        // The hour pays 1,080,000, enough at this starting level to raise the level-up popup over
        // the lobby.
        Assert.True(game.IsShown("LevelUp/Cash"));
        game.Tap("LevelUp/Claim");
        game.Wait(2);

        Assert.True(game.IsShown("Lobby/Cash") && game.CanTap("Create"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caught_chest_pays_five_minutes_of_income_even_if_closed_during_the_flight(bool fourFold)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        if (fourFold)
        {
            // Five minutes of the show's own income: the booster's minute is not in the chest.
            game.Tap("FourFold");
            game.WatchAd();
        }

        game.Wait(29);
        // The chest is still absent after 29 seconds, and TapWhenReady then waits for it to
        // appear.
        Assert.False(game.IsShown("Chest(Copy)"));
        game.TapWhenReady("Chest(Copy)");
        Assert.Equal("450k", game.Text("Treasure/Reward"));
        var before = game.Cash;

        game.TapWhenReady("Treasure/Claim");
        game.WatchAd();
        // Closing straight after the ad cuts into the flight of the cash. The full 450,000 must
        // arrive all the same, with up to 15,000 more from the show.
        game.Tap("Treasure/Close");
        game.Wait(2);

        Assert.InRange(game.Cash - before, 300 * Play.DancerPayout, 310 * Play.DancerPayout);
        Assert.False(game.IsShown("Chest(Copy)"));
    }

    [Fact]
    public void A_chest_that_gets_away_is_the_next_to_fly()
    {
        using var game = Play.InLobby();
        game.Wait(31);
        var chest = game.Find("Chest(Copy)");

        game.WaitUntil(() => !chest.Active, seconds: 15);
        game.WaitUntil(() => game.IsShown("Chest(Copy)"));

        // Same compares identity: the object that flew off unclaimed has to return, not a fresh
        // copy.
        Assert.Same(chest, game.Find("Chest(Copy)"));
    }

    [Theory]
    [InlineData(8, "9/11")]
    [InlineData(3, "4/11")]
    public void An_ad_buys_three_slots_for_good(int dancers, string slots)
    {
        using var game = Play.InLobby(dancers, queued: 1);

        game.Tap("Slots");
        Assert.Equal("8 > <color=green>11</color>", game.Text("MoreSlots/Raise"));
        game.TapWhenReady("MoreSlots/Upgrade");
        game.WatchAd();
        // With eight dancers the first eight slots are full, so this placing succeeds only if the
        // ad raised the limit. The relaunch then shows that both the limit and the dancer were
        // saved.
        game.Place(Vector2.Zero);
        game.Relaunch();

        Assert.Equal(slots, game.Text("Slots/Amount"));
    }
}
