/*
 * Plays the daily gift calendar through a simulated game whose clock the tests move by
 * relaunching, minimising or advancing it. WithGiftWaiting seeds how many gifts of the cycle are
 * taken and starts with the next one on offer; a claim in the calendar then opens the GiftReward
 * popup, whose buttons collect or double the gold. Checks compare the gold counter, the stored
 * balance, the calendar marks and the logged events.
 */
using static Glimmerdash.Tests.FeatureTesting;

namespace Glimmerdash.Tests;

/// <summary>The calendar, and the popup that presents its gifts.</summary>
public sealed class DailyGiftTests
{
    const int StartingGold = 100;

    /// <summary>
    /// Days count from 1 and the table from 0. Only the first reward is read, which is the gold;
    /// the seventh day's item is checked separately.
    /// </summary>
    static int GiftOf(int day) => FeatureTables.Gifts.GetGiftRewards(day - 1)[0].value;

    [Fact]
    public void Each_visiting_day_pays_once_and_the_seventh_adds_an_item_and_ends_the_cycle()
    {
        using var game = WithGiftWaiting();
        // Running totals carried over the relaunches, so a wrong payout on one day also breaks the
        // days after it.
        var (gold, locked) = (StartingGold, AdLockedItems());

        // Days that were missed cost nothing.
        (int, int)[] visits = [(1, 1), (2, 3), (3, 1), (4, 30), (5, 1), (6, 1), (7, 1), (1, 1)];
        // Each pair is the day expected now and the days until the next visit. Three days away
        // after day 2 still gives day 3, and the visit after day 7 starts again at day 1.
        foreach (var (day, daysToNextVisit) in visits)
        {
            Assert.Equal($"Day{day}", Assert.Single(game.FindAll("Calendar/Today")).Parent!.Name);
            // Falls back to 0 when the new cycle begins.
            Assert.Equal(day - 1, game.FindAll("Calendar/Collected").Count());
            Assert.True(game.IsShown("Gift/Alert"));

            game.TapWhenReady("Calendar/Claim");
            game.CollectReward();
            game.AssertGold(gold += GiftOf(day));
            // Only the seventh day lowers the count of locked items, by one.
            Assert.Equal(locked -= day == 7 ? 1 : 0, AdLockedItems());
            Assert.False(game.IsShown("Gift/Alert"));

            // Still the same date, so the calendar must not open by itself, and tapping Claim
            // again must leave the gold unchanged.
            game.Relaunch(away: TimeSpan.FromMinutes(10));
            Assert.False(game.IsShown("Calendar") || game.IsShown("Gift/Alert"));
            game.TapWhenReady("Lobby/Gift");
            game.Tap("Calendar/Claim");
            game.AssertGold(gold);
            Assert.Equal(day, game.FindAll("Calendar/Collected").Count());

            game.Relaunch(away: TimeSpan.FromDays(daysToNextVisit));
        }
    }

    /// <summary>
    /// The game starts at nine: 14.9 hours later is 23:54 on the same date, 15.1 is 00:06 on the
    /// next. Turning the clock back a day earns nothing.
    /// </summary>
    [Theory]
    [InlineData(-24, false)]
    [InlineData(14.9, false)]
    [InlineData(15.1, true)]
    public void A_new_gift_comes_with_a_later_date_not_with_the_hours(double hoursFromNine, bool hasGift)
    {
        using var game = Play.InLobby();

        game.Relaunch(away: TimeSpan.FromHours(hoursFromNine));

        Assert.Equal(hasGift, game.IsShown("Gift/Alert"));
    }

    [Fact]
    public void Midnight_while_minimised_brings_the_gift_at_the_next_launch()
    {
        using var game = Play.InLobby();

        // Twenty hours from nine is five the next morning, yet the running game shows no alert;
        // only a launch brings the gift.
        game.Minimise(TimeSpan.FromHours(20));
        Assert.False(game.IsShown("Gift/Alert"));
        game.Relaunch();

        Assert.True(game.IsShown("Calendar"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_claimed_before_midnight_leaves_the_next_day_s_gift_for_the_next_launch(bool isFirstVisit)
    {
        // On a first visit the clock's record is made while the game runs.
        using var game = Play.InLobby(options: new() { Save = () => ForgetVisits(isFirstVisit) });
        if (!isFirstVisit)
            game.Relaunch(away: TimeSpan.FromDays(1));
        game.TapWhenReady("Calendar/Claim");
        game.CollectReward();

        // Moves the running game to about one in the morning. Neither running nor being minimised
        // on the new date may count as having taken its gift.
        game.Clock.Advance(TimeSpan.FromHours(16));
        game.Minimise(TimeSpan.FromMinutes(5));
        game.Relaunch(away: TimeSpan.FromHours(1));

        Assert.True(game.IsShown("Calendar"));
    }

    [Fact]
    public void Once_the_day_s_gift_is_taken_no_cell_is_marked_and_the_claim_button_is_grey_until_the_next_day()
    {
        using var game = WithGiftWaiting(claimed: 2);
        // Two gifts taken, so the third cell is marked and the button is lime. With no cell
        // marked, Face returns the button's path alone.
        Assert.Equal("ui/button/lime Day3", Face(game));

        game.TapWhenReady("Calendar/Claim");
        game.CollectReward();
        game.TapWhenReady("Lobby/Gift");
        Assert.Equal("ui/button/grey", Face(game));

        game.Relaunch(away: TimeSpan.FromMinutes(10));
        game.TapWhenReady("Lobby/Gift");
        Assert.Equal("ui/button/grey", Face(game));

        game.Relaunch(away: TimeSpan.FromDays(1));
        Assert.Equal("ui/button/lime Day4", Face(game));
    }

    [Fact]
    public void A_game_killed_after_the_claim_does_not_offer_another_gift_that_day()
    {
        using var game = Play.InLobby();
        game.Relaunch(away: TimeSpan.FromDays(1));
        game.TapWhenReady("Calendar/Claim");

        // A kill leaves the clock's record as it is now, without the note of leaving.
        var clock = Preferences.GetString(KeyUtils.DateTimeData);
        // The saved string goes back after Reboot and before FinishLoading, so loading sees the
        // clock's record as it stood right after the claim.
        game.Reboot();
        Preferences.SetString(KeyUtils.DateTimeData, clock);
        game.FinishLoading();

        Assert.False(game.IsShown("Calendar") || game.IsShown("Gift/Alert"));
    }

    /// <summary>
    /// Day 1 and day 7 offer different plain buttons, Collect and Close against Take, while both
    /// offer Double.
    /// </summary>
    [Theory]
    [InlineData(1, "Collect", 1)]
    [InlineData(1, "Close", 1)]
    [InlineData(1, "Double", 2)]
    [InlineData(7, "Take", 1)]
    [InlineData(7, "Double", 2)]
    public void Whichever_button_closes_the_popup_the_counter_shows_the_true_balance(int day, string button, int times)
    {
        using var game = WithGiftWaiting(claimed: day - 1);
        game.TapWhenReady("Calendar/Claim");
        // The popup opens on the balance from before the gift, so the counter has to catch up
        // whichever button is used.
        Assert.Equal($"{StartingGold}", game.Text("GiftReward/Gold"));

        game.TapWhenReady($"GiftReward/{button}");
        game.WaitUntil(() => !game.IsShown("GiftReward"));

        game.AssertGold(StartingGold + times * GiftOf(day));
        // The doubling event names the day and must be absent when the gift is paid once.
        Assert.Equal(times == 2, game.EventsLike("DAILY_").Contains($"DAILY_DOUBLE_REWARD_{day}"));
    }

    [Fact]
    public void The_double_offer_is_ignored_while_the_collected_coins_fly()
    {
        using var game = WithGiftWaiting();
        game.TapWhenReady("Calendar/Claim");
        game.TapWhenReady("GiftReward/Collect");

        // Taps Double for as long as the popup stays up. Since Collect was chosen first, no ad may
        // start and only one gift is paid.
        while (game.IsShown("GiftReward"))
            game.Tap("GiftReward/Double");

        Assert.Empty(game.EventsLike("ADS_DAILY_GIFT"));
        Assert.False(game.IsShown("RewardedAd"));
        game.AssertGold(StartingGold + GiftOf(1));
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_leaves_the_offer_open_for_one_payout()
    {
        using var game = WithGiftWaiting();
        game.TapWhenReady("Calendar/Claim");
        game.TapWhenReady("GiftReward/Double");
        game.CloseAdEarly();
        game.Wait(2);
        // Reads the stored balance because the popup is still open. It holds the plain gift, with
        // nothing added for the unfinished ad.
        Assert.Equal(StartingGold + GiftOf(1), Preferences.GetInt("Gold"));

        game.Tap("GiftReward/Double");
        game.WatchAd();
        // The offer is used up by the watched ad, so these further taps must add nothing: the
        // total is two gifts, not three or four.
        game.Tap("GiftReward/Double");
        game.Tap("GiftReward/Collect");
        game.Wait(10);

        game.AssertGold(StartingGold + 2 * GiftOf(1));
    }

    [Fact]
    public void With_every_item_owned_the_seventh_day_still_pays_its_gold()
    {
        using var game = WithGiftWaiting(claimed: 6);
        // Done before the claim, so the seventh day has no locked item left to give.
        foreach (var item in Wardrobe())
            item.UnlockAd();

        game.TapWhenReady("Calendar/Claim");
        game.CollectReward();

        game.AssertGold(StartingGold + GiftOf(7));
    }

    /// <summary>
    /// Deletes the clock's record only for a first visit; otherwise the seeded one stays.
    /// </summary>
    static void ForgetVisits(bool isFirstVisit)
    {
        if (isFirstVisit)
            Preferences.Delete(KeyUtils.DateTimeData);
    }

    /// <summary>
    /// The waiting gift is day claimed + 1, so 6 leads to the seventh day.
    /// </summary>
    static Play WithGiftWaiting(int claimed = 0) =>
        Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed) });

    static string ClaimFace(Play game) => game.Find("Calendar/Claim").Get<Image>().Sprite!.Path;

    /// <summary>The claim button's face, then the cells marked as today's.</summary>
    static string Face(Play game) =>
        string.Join(' ', [ClaimFace(game), .. game.FindAll("Calendar/Today").Select(mark => mark.Parent!.Name)]);
}
