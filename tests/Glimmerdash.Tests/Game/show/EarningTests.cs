/*
 * Measures income by running the game for a set time and comparing the change in cash with dancers
 * x payout x seconds. Ranges are used where a payout may fall just inside or outside the measured
 * time, and exact sums where Time.Scale is 0 and only taps can pay. The booster tests get their
 * booster by tapping its button and watching the ad, then follow its ring, its seconds and the
 * income label until the minute is over.
 */
namespace Glimmerdash.Tests;

/// <summary>What the dancers pay: by themselves, for taps, with boosters, and while the lobby is hidden.</summary>
public sealed class EarningTests
{
    const long Payout = Play.DancerPayout;

    static readonly Vector2 EmptyFloor = new(0, 680);

    /// <summary>
    /// Amounts under 100,000 are written in full. From there digits are dropped and not rounded:
    /// 100,099 stays 100k, and 999,999 is 999.9k. The suffix aa stands for 10^15 and ab for 10^18,
    /// so the largest long reads 9.2ab. A negative amount is not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100k")]
    [InlineData(100_099, "100k")]
    [InlineData(100_100, "100.1k")]
    [InlineData(999_999, "999.9k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(999_999_999, "1B")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(1_000_000_000_000_000, "1aa")]
    [InlineData(long.MaxValue, "9.2ab")]
    [InlineData(-123_456_789, "-123456789")]
    public void Amounts_are_cut_to_one_decimal(long amount, string text) =>
        Assert.Equal(text, ShowHandle.FormatMoney(amount));

    [Fact]
    public void Dancers_pay_each_second_with_an_amount_that_is_reused()
    {
        using var game = Play.InLobby(dancers: 3);

        game.Wait(10);

        // Three dancers pay 9 or 10 times in ten seconds, which is 40,500 to 45,000. That is below
        // 100,000, so the label in the next check can be compared with the plain number.
        Assert.InRange(game.Cash, 3 * 9 * Payout, 3 * 10 * Payout);
        Assert.Equal($"{game.Cash}", game.Text("Cash/Amount"));
        Assert.Equal("4500/s", game.Text("Cash/Income"));
        Assert.Equal("<color=white>+ 1500</color>", game.Text("Dancer(Copy)/Payout(Copy)"));
        // About 30 payouts were made by now, so at most 6 objects in the whole tree means that
        // they are used again and not piled up.
        Assert.InRange(game.World.Roots.SelectMany(root => root.Tree()).Count(o => o.Name == "Payout(Copy)"), 1, 6);
    }

    [Fact]
    public void A_payout_floats_up_above_its_dancer_as_it_fades()
    {
        using var game = Play.InLobby(dancers: 1);
        game.WaitUntil(() => game.IsShown("Dancer(Copy)/Payout(Copy)"));
        var payout = game.Find("Dancer(Copy)/Payout(Copy)");
        var from = game.PlaceOf(payout.Get<CashEffect>().txtValue.Object).Y;

        // Long enough to see both the rise and the fade, yet short enough that the same payout is
        // still on its way.
        game.Wait(0.7f);

        Assert.InRange(game.PlaceOf(payout.Get<CashEffect>().txtValue.Object).Y - from, 40, 120);
        Assert.InRange(payout.Opacity, 0, 0.9f);
    }

    [Fact]
    public void A_tap_on_the_floor_or_on_a_dancer_makes_the_whole_stage_pay()
    {
        using var game = Play.InLobby(dancers: 3);
        game.Wait(1);
        // Stops the payouts of each second, so that the exact sums below come from the taps alone.
        Time.Scale = 0;
        game.Wait(0.1f);
        var before = game.Cash;

        game.TapAt(EmptyFloor);
        Assert.Equal(before + 3 * Payout, game.Cash);
        game.Tap("Dancer(Copy)");
        Assert.Equal(before + 6 * Payout, game.Cash);
    }

    /// <summary>
    /// At level 1 the second stage is behind its curtain, and a tap there pays for the three
    /// dancers of the first. At level 3 it is open but has no dancers, so the same tap pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 0)]
    public void A_tap_on_the_curtain_is_for_every_stage_and_one_on_an_empty_stage_for_none(int level, int payouts)
    {
        using var game = Play.InLobby(dancers: 3, level);
        game.Swipe(1);
        Time.Scale = 0;
        game.Wait(0.1f);
        var before = game.Cash;

        game.TapAt(Vector2.Zero);

        Assert.Equal(before + payouts * Payout, game.Cash);
    }

    /// <summary>
    /// Two dancers at 1500 give 3000 a second, and four times that is 12,000.
    /// </summary>
    [Theory]
    [InlineData(false, 3000)]
    [InlineData(true, 12000)]
    public void The_show_earns_while_the_player_dresses_the_next_dancer(bool fourFold, long perSecond)
    {
        using var game = Play.InLobby(dancers: 2);
        if (fourFold)
        {
            game.Tap("FourFold");
            game.WatchAd();
        }

        game.Tap("Create");
        game.Wait(0.5f);
        var before = game.Cash;

        game.Wait(10);

        Assert.False(game.IsShown("Lobby"));
        // Between 9 and 10 payouts fit in, depending on where in a second the measuring began.
        Assert.InRange(game.Cash - before, 9 * perSecond, 10 * perSecond);
    }

    [Fact]
    public void The_four_fold_booster_covers_new_dancers_and_decorations_for_its_minute()
    {
        using var game = Play.InLobby(dancers: 1, level: 7, queued: 1);
        game.Tap("FourFold");
        // An ad that is not watched to its end must leave the income at 1500 and use nothing up.
        game.CloseAdEarly();
        Assert.Equal("1500/s", game.Text("Cash/Income"));

        game.Wait(5);
        game.Tap("FourFold");
        game.WatchAd();
        game.Place(new Vector2(200, 0));
        game.Frame();
        // Both the dancer already there and the one placed after the ad count four-fold: 2 x 1500
        // x 4.
        Assert.Equal("12000/s", game.Text("Cash/Income"));
        game.Show.UpdatePercentBoost(10);
        // The 10 percent goes on top of the booster, 12,000 x 1.1, and is kept when the booster
        // ends: 3000 x 1.1 is the 3300 below.
        Assert.Equal("13200/s", game.Text("Cash/Income"));

        // The ring is checked after 58 seconds and again after 61, on either side of the minute's
        // end.
        game.Wait(58);
        Assert.True(game.IsShown("FourFold/Ring"));
        game.Wait(3);
        Assert.False(game.IsShown("FourFold/Ring"));
        Assert.Equal("3300/s", game.Text("Cash/Income"));
        Assert.Single(game.Events(), "BOOSTER_X4_CASH");
    }

    [Theory]
    [InlineData("FourFold", "AutoTap")]
    [InlineData("AutoTap", "FourFold")]
    public void A_boosters_ring_and_seconds_keep_to_its_own_minute_while_an_ad_stops_the_game(
        string booster, string other)
    {
        using var game = Play.InLobby(dancers: 1);
        game.Tap(booster);
        game.WatchAd();
        // Both clocks are read as the booster starts, because they drift apart while the second ad
        // stops the game.
        var (realStart, gameStart) = (Time.RealElapsed, Time.Elapsed);
        game.Wait(10);

        game.Tap(other);
        game.WatchAd();

        // The four-fold booster lasts a minute of real time, the auto-tap booster a minute of the game's.
        var left = 60 - (booster == "FourFold" ? Time.RealElapsed - realStart : Time.Elapsed - gameStart);
        // The label shows whole seconds, hence the margin of one either way.
        Assert.InRange(int.Parse(game.Text($"{booster}/Seconds")), left - 1, left + 1);
        Assert.Equal(left / 60, game.Find($"{booster}/Ring").Get<Image>().Fill, tolerance: 0.01f);
    }

    /// <summary>
    /// Ten seconds are played first, so 30 minimised leave 60 - 10 - 30 = 20, while 600 use up the
    /// whole minute.
    /// </summary>
    [Theory]
    [InlineData(600, 0)]
    [InlineData(30, 20)]
    public void The_four_fold_booster_keeps_running_out_while_the_window_is_minimised(int minimised, int left)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Tap("FourFold");
        game.WatchAd();
        var start = Time.RealElapsed;
        game.Wait(10);

        game.Minimise(TimeSpan.FromSeconds(minimised));

        // The 10 seconds played and the time minimised are already taken off in left, so only real
        // time beyond those 10 seconds is subtracted here.
        var remaining = left - (Time.RealElapsed - start - 10);
        Assert.Equal(left > 0, game.IsShown("FourFold/Ring"));
        Assert.Equal(left > 0 ? "6000/s" : "1500/s", game.Text("Cash/Income"));
        if (left == 0)
            return;
        Assert.InRange(int.Parse(game.Text("FourFold/Seconds")), remaining - 1, remaining + 1);
        Assert.Equal(remaining / 60, game.Find("FourFold/Ring").Get<Image>().Fill, tolerance: 0.01f);
        game.Wait(left + 1);
        Assert.False(game.IsShown("FourFold/Ring"));
        Assert.Equal("1500/s", game.Text("Cash/Income"));
    }

    [Fact]
    public void The_auto_tap_booster_adds_four_taps_a_second_for_its_minute()
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Tap("AutoTap");
        game.WatchAd();
        var before = game.Cash;

        game.Wait(30);
        Assert.Equal("30", game.Text("AutoTap/Seconds"));
        game.Wait(35);

        Assert.False(game.IsShown("AutoTap/Ring"));
        // Over 65 seconds the dancer pays 62 to 65 times by itself. Four taps a second for a
        // minute add up to 240, with 220 as the lower bound.
        Assert.InRange((game.Cash - before) / Payout, 62 + 220, 65 + 240);
    }

    /// <summary>
    /// Ten seconds bring 10 x 1500 x 4 = 60,000 with the four-fold booster, and 10 x 1500 x (1 + 4)
    /// = 75,000 with auto-tap. The check allows a tenth either way.
    /// </summary>
    [Theory]
    [InlineData("FourFold", 60_000)]
    [InlineData("AutoTap", 75_000)]
    public void A_booster_whose_minute_is_over_can_be_had_again(string booster, long inTenSeconds)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);

        for (var use = 1; use <= 2; use++)
        {
            game.Tap(booster);
            game.WatchAd();
            Assert.Equal("60", game.Text($"{booster}/Seconds"));
            var before = game.Cash;
            game.Wait(10);
            Assert.InRange(game.Cash - before, inTenSeconds * 9 / 10, inTenSeconds * 11 / 10);

            // With the 10 seconds before, this makes 61, just past the end; the next use then has
            // to start at a full 60 again.
            game.Wait(51);
            Assert.False(game.IsShown($"{booster}/Ring"));
            Assert.Equal("1500/s", game.Text("Cash/Income"));
        }
    }

    [Fact]
    public void The_four_fold_booster_covers_the_dancers_of_both_stages_and_ends_on_both()
    {
        // At level 3 the second stage is open, so after the swipe the queued dancer is placed
        // there, one on each stage.
        using var game = Play.InLobby(dancers: 1, level: 3, queued: 1);
        game.Swipe(1);
        game.Place(new Vector2(0, 100));
        game.Frame();
        Assert.Equal("3000/s", game.Text("Cash/Income"));

        game.Tap("FourFold");
        game.WatchAd();
        Assert.Equal("12000/s", game.Text("Cash/Income"));
        // The income covers both stages, so changing the one in view must not change the label.
        game.Swipe(-1);
        Assert.Equal("12000/s", game.Text("Cash/Income"));

        game.Wait(61);
        Assert.Equal("3000/s", game.Text("Cash/Income"));
    }

    [Fact]
    public void Hiding_the_controls_leaves_the_show_and_the_way_back()
    {
        using var game = Play.InLobby(dancers: 1, queued: 1);

        game.Tap("HideControls");
        Assert.False(game.IsShown("Create") || game.IsShown("Cash") || game.IsShown("Queue"));
        game.Tap("HideControls");
        // The controls need a moment to come back before they can be tapped.
        game.Wait(1.5f);

        Assert.True(game.CanTap("Create") && game.CanTap("Queue/Preview"));
        Assert.Equal(["HIDE_CLICK_1", "HIDE_CLICK_2"], game.Events().Where(name => name.StartsWith("HIDE")));
    }
}
