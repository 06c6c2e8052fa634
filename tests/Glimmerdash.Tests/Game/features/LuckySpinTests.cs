/*
 * Plays the wheel in a simulated game and checks what a spin pays, when it is free and how its
 * countdown survives absence. Most tests open the wheel through AtWheel, spin, collect the reward
 * and compare the saved gold, the count of ad-locked items or the countdown with what they were
 * before. Time comes from the game's own clock, which tests move by waiting, minimising or
 * relaunching. A reading meant as a baseline has to be taken before the spin or absence it is
 * compared with.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using static Glimmerdash.Tests.FeatureTesting;

namespace Glimmerdash.Tests;

/// <summary>The wheel, and the countdown to its free spin.</summary>
public sealed class LuckySpinTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static LuckySpinRewardData[] Sectors => FeatureTables.Wheel.luckySpinRewardDatas;

    [Fact]
    public void The_needle_makes_its_turns_and_points_at_the_prize_that_is_paid_on_every_spin()
    {
        using var game = AtWheel();
        game.FrameSeconds = 0.05f;
        var needle = game.Find("Wheel/Needle");
        var unseen = Sectors.ToHashSet();

        // The prizes are drawn by chance, so the loop runs until each sector has come up once. The
        // range check ends a run that keeps missing one, failing on the 102nd pass.
        for (var spins = 0; unseen.Count > 0; spins++)
        {
            Assert.InRange(spins, 0, 100);
            // The remainder matters: a needle resting at 2000 degrees counts as 200, so the spin
            // must end between 2000 and 2720. A rotation that piled up from spin to spin would
            // soon leave that range.
            var (gold, locked, from) = (Preferences.GetInt("Gold"), AdLockedItems(), needle.Rotation % 360);
            game.SpinWheel();
            Assert.InRange(needle.Rotation - from, 5 * 360, 7 * 360);

            // The prize is read off the picture, not the draw: a point 200 units along the needle
            // is taken to world space, and the nearest prize icon is the one shown.
            var tip = needle.ToWorld(new Vector2(0, 200));
            var shown = Sectors.MinBy(row => Vector2.Distance(tip, game.Find($"Wheel/Prize{row.id}").Position))!;
            var isItem = shown.rewardType == GiftRewardType.Skin;
            game.CollectReward();
            // An item leaves the gold alone and takes one from the ad-locked count; coins do the
            // reverse. The wheel's own counter is read, as the lobby's is only checked once the
            // wheel is closed.
            game.AssertGold(gold + (isItem ? 0 : shown.value), counter: "Wheel/Gold");
            Assert.Equal(locked - (isItem ? 1 : 0), AdLockedItems());
            unseen.Remove(shown);
        }

        game.Tap("Wheel/Close");
        Assert.True(game.IsShown("GoldSlot/Gold"));
    }

    [Fact]
    public void Eight_sectors_hold_every_prize_and_the_tiers_come_up_by_their_chances()
    {
        const int Draws = 20_000;
        using var game = Play.InLobby();

        var drawn = Enumerable.Range(0, Draws).CountBy(_ => FeatureTables.Wheel.Draw().weight).ToDictionary();

        Assert.Equal(8, Sectors.Length);
        var coins = Sectors.Where(row => row.rewardType == GiftRewardType.Coins).Select(row => row.value);
        Assert.Equal([50, 75, 100, 150], coins.Distinct().Order());
        // The weights are keys, not chances: 0.7 comes up in 65% of draws. For that tier the
        // tolerance allows 13,000 hits give or take 300, over four standard deviations, so chance
        // alone hardly ever fails it. A tier never drawn throws at the lookup.
        foreach (var (tier, chance) in new[] { (0.7f, 0.65), (0.5f, 0.25), (0.2f, 0.10) })
            Assert.Equal(chance, (double)drawn[tier] / Draws, tolerance: 0.015);
    }

    [Fact]
    public void Only_the_first_spin_is_free_even_after_a_relaunch_and_a_running_spin_can_be_neither_left_nor_repeated()
    {
        using var game = AtWheel();
        Assert.Equal("free spin", game.Text("Wheel/Spin"));

        game.Tap("Wheel/Spin");
        Assert.Equal(Day - TimeSpan.FromSeconds(1), TimeLeft(game));
        Assert.False(game.IsShown("Spin/Alert") || game.IsShown("Wheel/Close"));
        // This tap comes while the needle turns and must start nothing. The single reward event
        // counted below covers both it and the ad that is closed early.
        game.Tap("Wheel/Spin");
        game.CollectReward();

        Assert.Equal("spin now", game.Text("Wheel/Spin"));
        game.Tap("Wheel/Spin");
        game.CloseAdEarly();
        Assert.Single(game.EventsLike("SPIN_REWARD_"));

        game.Relaunch(away: TimeSpan.FromMinutes(10));
        Assert.False(game.IsShown("Spin/Alert"));
        game.TapThrough("Lobby/Spin");
        Assert.Equal("spin now", game.Text("Wheel/Spin"));
    }

    [Fact]
    public void An_item_prize_shows_no_amount_and_gives_one_more_for_an_ad_and_no_third()
    {
        using var game = Play.InLobby();
        var locked = AdLockedItems();
        var popup = game.Find("Main").GetInChildren<CollectGiftPanel>()!;
        // The popup is opened directly with an item prize, so the test does not depend on what the
        // wheel draws.
        popup.ShowPanel(1, null, isLuckySpin: false, isDay7: false, GiftRewardType.Skin);

        game.TapWhenReady("GiftReward/Double");
        Assert.False(game.IsShown("GiftReward/Value"));
        game.WatchAd();
        // The second tap on the double must open no further ad. Two items go in all, one as the
        // prize and one for the ad, and the gold stays at its starting 100.
        game.Tap("GiftReward/Double");
        game.CollectReward();

        Assert.False(game.IsShown("RewardedAd"));
        Assert.Equal(locked - 2, AdLockedItems());
        game.AssertGold(100);
    }

    [Fact]
    public void The_next_prize_offers_its_double_afresh_after_an_item_prize_was_doubled()
    {
        using var game = Play.InLobby();
        var popup = game.Find("Main").GetInChildren<CollectGiftPanel>()!;
        popup.ShowPanel(1, null, isLuckySpin: false, isDay7: false, GiftRewardType.Skin);
        game.TapWhenReady("GiftReward/Double");
        game.WatchAd();
        // A used double is dimmed to half or less. The last check reads the same button after a
        // wheel prize and wants it fully opaque again.
        Assert.InRange(game.Find("GiftReward/Double").Opacity, 0, 0.5f);
        game.CollectReward();

        game.TapThrough("Lobby/Spin");
        game.SpinWheel();

        Assert.Equal(1, game.Find("GiftReward/Double").Opacity);
    }

    [Theory]
    [InlineData("free", false)]
    [InlineData("free", true)]
    [InlineData("for an ad", true)]
    public void An_item_won_is_kept_by_a_game_closed_while_the_needle_turns(string spin, bool killed)
    {
        using var game = AtWheel();
        // The free spin has to be used up first, or the spin under test would not ask for an ad.
        if (spin == "for an ad")
        {
            game.SpinWheel();
            game.CollectReward();
        }

        var item = Sectors.First(row => row.rewardType == GiftRewardType.Skin);
        // With a single item sector left on the wheel the prize is certain.
        game.Get<LuckySpinPopup>().luckySpinRewardsData = new() { luckySpinRewardDatas = [item] };
        // Counted only now, because the earlier spin of the ad case may itself have won an item.
        var locked = AdLockedItems();
        game.Tap("Wheel/Spin");
        if (spin == "for an ad")
            game.WatchAd();
        game.Wait(4);

        if (killed)
        {
            game.Kill();
            game.FinishLoading();
        }
        else
        {
            game.Relaunch();
        }

        Assert.Equal(locked - 1, AdLockedItems());
        // A second launch shows that the item is not handed out again.
        game.Relaunch();
        Assert.Equal(locked - 1, AdLockedItems());
    }

    [Fact]
    public void With_every_item_owned_every_spin_lands_on_gold()
    {
        using var game = AtWheel();
        game.FrameSeconds = 0.05f;
        foreach (var item in Wardrobe())
            item.UnlockAd();

        for (var spin = 0; spin < 30; spin++)
        {
            var gold = Preferences.GetInt("Gold");
            game.SpinWheel();
            game.CollectReward();
            // The comparison is strict, so a spin that landed on an item, which adds no gold,
            // would fail here.
            Assert.True(Preferences.GetInt("Gold") > gold, $"Spin {spin + 1} paid nothing.");
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void An_item_prize_offers_an_ad_only_for_an_item_that_is_left(int left, bool offered)
    {
        using var game = Play.InLobby();
        // ItemGifts returns a fresh list, so unlocking items does not disturb the loop. All but
        // the first few given by left are taken out of the draw.
        foreach (var item in ItemGifts().Skip(left))
            item.UnlockAd();
        var popup = game.Find("Main").GetInChildren<CollectGiftPanel>()!;

        popup.ShowPanel(1, null, isLuckySpin: true, isDay7: false, GiftRewardType.Skin);
        game.WaitUntil(game.CanTakeReward);

        Assert.Equal(offered, game.IsShown("GiftReward/Double"));
        // Showing the popup already gives one item. From two, one is left to offer for an ad; from
        // one, none is; from none, the count stays at zero.
        Assert.Equal(Math.Max(left - 1, 0), ItemGifts().Count);
    }

    [Fact]
    public void Time_away_is_deducted_once_whether_minimised_or_closed()
    {
        using var game = AtWheel();
        // Fixed before the spin, this is the one moment each later reading is measured against. An
        // absence deducted twice or not at all would be hours off, far beyond the five seconds
        // allowed.
        var due = game.Clock.GetUtcNow() + Day;
        game.SpinWheel();
        game.CollectReward();

        Action[] absences =
        [
            () => game.Minimise(TimeSpan.FromHours(1)),
            () => game.Minimise(TimeSpan.FromHours(2)),
            () => ReturnToWheel(game, away: TimeSpan.FromHours(3)),
            () => game.Minimise(TimeSpan.FromHours(1)),
            () =>
            {
                // Closed while minimised: two hours pass in the paused game and one more after it,
                // and all three must count once.
                game.World.SetPaused(true);
                game.Clock.Advance(TimeSpan.FromHours(2));
                ReturnToWheel(game, away: TimeSpan.FromHours(1));
            },
        ];
        foreach (var beAway in absences)
        {
            beAway();
            game.Wait(1.1f);
            Assert.Equal((due - game.Clock.GetUtcNow()).TotalSeconds, TimeLeft(game).TotalSeconds, tolerance: 5);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_countdown_shows_the_time_left_at_once_after_a_restore(bool openWhileMinimised)
    {
        using var game = AtWheel();
        game.SpinWheel();
        game.CollectReward();
        var before = TimeLeft(game);
        if (!openWhileMinimised)
            game.Tap("Wheel/Close");

        game.Minimise(TimeSpan.FromHours(1));
        if (!openWhileMinimised)
            game.Tap("Lobby/Spin");

        // An hour less, on the very frame after the restore.
        Assert.Equal((before - TimeSpan.FromHours(1)).TotalSeconds, TimeLeft(game).TotalSeconds, tolerance: 1);
    }

    /// <summary>
    /// After 23.99 hours away at most 36 seconds remain, which the 40-second wait below covers.
    /// After 50 hours the countdown ended more than a day ago.
    /// </summary>
    [Theory]
    [InlineData(true, 23.99)]
    [InlineData(true, 50)]
    [InlineData(false, 23.99)]
    [InlineData(false, 50)]
    public void The_free_spin_and_its_badge_return_when_the_countdown_ends(bool closed, double hoursAway)
    {
        using var game = AtWheel();
        game.SpinWheel();
        game.CollectReward();

        if (closed)
            ReturnToWheel(game, TimeSpan.FromHours(hoursAway));
        else
            game.Minimise(TimeSpan.FromHours(hoursAway));
        game.WaitUntil(() => game.Text("Wheel/Spin") == "free spin", seconds: 40);
        Assert.True(game.IsShown("Spin/Alert"));

        game.Tap("Wheel/Spin");
        game.Wait(5.5f);
        // The display drops fractions: 5.5 seconds after the tap it reads 23:59:54. The exact
        // match shows that a full new day began, with nothing carried over from the long absence.
        Assert.Equal(Day - TimeSpan.FromSeconds(6), TimeLeft(game));
    }

    [Fact]
    public void The_wheel_opens_on_the_time_that_is_left_now()
    {
        using var game = AtWheel();
        game.SpinWheel();
        game.CollectReward();
        var closed = TimeLeft(game);
        game.Tap("Wheel/Close");

        game.Wait(60);
        game.Tap("Lobby/Spin");

        Assert.Equal((closed - TimeSpan.FromMinutes(1)).TotalSeconds, TimeLeft(game).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void A_clock_set_back_never_makes_the_wait_longer_than_a_day()
    {
        using var game = AtWheel();
        game.SpinWheel();

        // The clock goes back three days. Counted plainly from the stored time, the wait would
        // come to about four days.
        ReturnToWheel(game, away: -3 * Day);

        Assert.InRange(game.Get<TimeChecking>().GetTimeCountDownSpin(), Day.TotalSeconds - 5, Day.TotalSeconds);
    }

    // What the reward popup draws its items from.
    static List<Item> ItemGifts() => [.. ShopController.Instance.ItemGifts()];

    /// <summary>
    /// The free spin is still unspent here, and the caller must dispose of the game.
    /// </summary>
    static Play AtWheel()
    {
        var game = Play.InLobby();
        game.TapThrough("Lobby/Spin");
        return game;
    }

    /// <summary>
    /// The calendar may open by itself on a return, so it is closed before the wheel is reached
    /// through the lobby.
    /// </summary>
    static void ReturnToWheel(Play game, TimeSpan away)
    {
        game.Relaunch(away);
        if (game.IsShown("Calendar"))
            game.TapWhenReady("Calendar/Close");
        game.TapWhenReady("Lobby/Spin");
    }

    /// <summary>
    /// Picks the eight characters of hh:mm:ss out of the label. A label without them fails the
    /// parse instead of passing for zero.
    /// </summary>
    static TimeSpan TimeLeft(Play game) =>
        TimeSpan.Parse(Regex.Match(game.Text("Wheel/Countdown"), @"[\d:]{8}").Value, CultureInfo.InvariantCulture);
}
