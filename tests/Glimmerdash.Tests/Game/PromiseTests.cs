/*
 * Plays one act for each named promise and compares the amount on the screen with the change of
 * the counter. Each act starts a game of its own, reads the promise and the counter before it
 * taps, waits for the counter to settle, and returns the three readings as a Deal. The theory then
 * checks all deals by one rule, which allows for digits that a shortened amount hides and for
 * income that dancers earn meanwhile. Costs are negative promises, so that paying and earning are
 * checked alike.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

/// <summary>
/// Wherever the screen names an amount before the player acts, the act pays or costs just that. The promise and
/// both counters are read off the screen, as the player reads them.
/// </summary>
public sealed partial class PromiseTests
{
    const string Cash = "Cash/Amount";
    const string Gold = "Gold/Amount";
    /// <summary>
    /// The wait between taking a reward and reading the counter again. A longer wait also widens
    /// the range for cash rewards, since Earned counts the time played.
    /// </summary>
    const float LandingSeconds = 2.5f;

    /// <summary>The amount that the screen promised, and the counter before and after the act; dancers may add income.</summary>
    public sealed record Deal(Amount Promised, Amount Before, Amount After, double Income = 0);

    /// <summary>An amount as it is shown: "1540", "+ 30", "250k" or "2.1M", which may hide up to its slack.</summary>
    public readonly record struct Amount(double Shown, double Slack)
    {
        /// <summary>
        /// The slack is a width and stays positive even when the amount is negated: a price of 250k
        /// times -1 becomes -250000 with a slack of 100.
        /// </summary>
        public static Amount operator *(Amount amount, double times) =>
            new(amount.Shown * times, amount.Slack * Math.Abs(times));
    }

    /// <summary>
    /// The keys name the test cases, and a delegate runs only when its case does, so a failing act
    /// does not touch the others.
    /// </summary>
    static readonly Dictionary<string, Func<Deal>> Acts = new()
    {
        ["a grid cell's price"] = () => BuyInGrid(readsPopup: false),
        ["the confirm popup's price"] = () => BuyInGrid(readsPopup: true),
        ["a decoration's price"] = BuyDecoration,
        ["a decoration's income bonus"] = RaiseIncome,
        ["a wheel sector"] = () => SpinForGold(doubled: false),
        ["the wheel's double offer"] = () => SpinForGold(doubled: true),
        ["the calendar's first day"] = () => ClaimGift(day: 1, button: "Collect"),
        ["the calendar's seventh day"] = () => ClaimGift(day: 7, button: "Take"),
        ["the gift's double offer"] = () => ClaimGift(day: 1, button: "Double"),
        ["the level-up reward"] = () => ClaimLevel(doubled: false),
        ["the level-up double offer"] = () => ClaimLevel(doubled: true),
        ["the offline reward"] = () => ClaimOffline(doubled: false),
        ["the offline double offer"] = () => ClaimOffline(doubled: true),
        ["the chest's offer"] = CatchChest,
        ["a tap float"] = TapDancer,
        ["the new stage's lesson"] = OpenStage,
    };

    public static TheoryData<string> Promises => [.. Acts.Keys];

    [Theory]
    [MemberData(nameof(Promises))]
    public void What_the_screen_promises_is_what_the_act_pays_or_costs(string promise)
    {
        var deal = Acts[promise]();

        var change = deal.After.Shown - deal.Before.Shown;
        // Each of the three readings may be cut, so their slacks add up. With 250k promised and
        // both counters shown in k, the change may be off by 300.
        var slack = deal.Promised.Slack + deal.Before.Slack + deal.After.Slack;
        // Income widens only the upper end, because dancers can add to the counter but not take
        // from it.
        Assert.InRange(change, deal.Promised.Shown - slack, deal.Promised.Shown + slack + deal.Income);
    }

    [Theory]
    [InlineData("1540", 1540, 0)]
    [InlineData("+ 30", 30, 0)]
    [InlineData("<color=white>+ 1500</color>", 1500, 0)]
    [InlineData("250k", 250_000, 100)]
    [InlineData("2.1M", 2_100_000, 100_000)]
    [InlineData("1650/s", 1650, 0)]
    public void Amounts_are_read_as_the_player_reads_them(string text, double shown, double slack) =>
        Assert.Equal(new Amount(shown, slack), Read(text));

    /// <summary>Reads an amount as the player does; a cut decimal may hide up to one more of its last digit.</summary>
    public static Amount Read(string text)
    {
        // Tags go first, or the digits of a colour such as #FF0000 would be read as the amount.
        // What counts is the first number left in the text.
        var match = AmountText().Match(TagText().Replace(text, ""));
        Assert.True(match.Success, $"\"{text}\" shows no amount.");
        var digits = match.Groups["digits"].Value;
        var unit = match.Groups["unit"].Value switch { "k" => 1e3, "M" => 1e6, "B" => 1e9, _ => 1 };
        var shown = double.Parse(digits, CultureInfo.InvariantCulture) * unit;
        // One decimal may be shown after a unit, so its last digit is worth a tenth of the unit:
        // 100 for k, 100000 for M. A number without a unit is taken as exact.
        return new Amount(shown, unit == 1 ? 0 : unit / 10);
    }

    /// <summary>The "x2" of a double offer.</summary>
    static int Times(string caption) => int.Parse(TimesText().Match(caption).Groups[1].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Both cases make the same purchase and differ only in where the price is read: on the cell
    /// before the tap, or in the popup that the tap opens.
    /// </summary>
    static Deal BuyInGrid(bool readsPopup)
    {
        using var game = FirstRun();
        // A free item would make the check empty, so the first body with a price above zero is
        // bought.
        var cell = game.Cell(Shop.bodies.First(item => item.price > 0).id).Object;
        var promised = Read(game.Text(cell.Find("Price")!));
        var before = Read(game.Text(Gold));

        game.Tap(cell);
        promised = readsPopup ? Read(game.Text("Confirm/Price")) : promised;
        game.TapWhenReady("Confirm/Buy");
        game.Wait(seconds: 0.5f);

        return new Deal(promised * -1, before, Read(game.Text(Gold)));
    }

    static Deal BuyDecoration()
    {
        using var game = Play.InLobby();
        // The cash is set before the store opens, so that the first item can be paid for.
        game.Show.InitOrUpdatePlayerCash(260_000, false);
        game.TapThrough("Lobby/Store");
        var promised = Read(game.Text("Item_0/Buy"));
        var before = Read(game.Text(Cash));

        game.Tap("Item_0/Buy");
        game.Wait(seconds: 0.5f);

        return new Deal(promised * -1, before, Read(game.Text(Cash)));
    }

    /// <summary>
    /// Here the counter is the income and not the cash. With 1650 shown and a bonus of 10 percent,
    /// the promise is 165, and the income must rise by that much.
    /// </summary>
    static Deal RaiseIncome()
    {
        using var game = Play.InLobby(dancers: 1);
        game.Show.InitOrUpdatePlayerCash(260_000, false);
        var before = Read(game.Text("Cash/Income"));
        game.TapThrough("Lobby/Store");
        var percent = Read(game.Text("Item_0/Bonus"));

        game.Tap("Item_0/Buy");
        game.Wait(seconds: 0.5f);

        return new Deal(before * (percent.Shown / 100), before, Read(game.Text("Cash/Income")));
    }

    static Deal SpinForGold(bool doubled)
    {
        using var game = Play.InLobby();
        game.FrameSeconds = 0.05f;
        game.TapThrough("Lobby/Spin");
        // The sector texts are kept before the first spin, so the promise is what the wheel showed
        // before its outcome was known.
        var sectors = game.Find("Wheel").Tree().Where(each => each.Name.StartsWith("Prize", StringComparison.Ordinal))
            .ToDictionary(sector => sector, sector => game.Text(sector));
        var needle = game.Find("Wheel/Needle");

        // A spin may land on a prize that is not gold, so it is repeated up to ten times. The gold
        // is read anew before each spin, which keeps earlier prizes out of the change.
        for (var spin = 0; spin < 10; spin++)
        {
            var before = Read(game.Text(Gold));
            game.SpinWheel();
            // The tip lies 200 units along the needle's own upward axis, so it turns with the
            // needle. The sector nearest to it counts as the one won, as a player would judge by
            // eye.
            var tip = needle.ToWorld(new Vector2(0, 200));
            var sector = sectors.Keys.MinBy(each => Vector2.Distance(tip, each.Position))!;
            // Without a value on the reward popup the prize is not gold: it is collected and the
            // wheel is spun again.
            if (!game.IsShown("GiftReward/Value"))
            {
                game.CollectReward();
                continue;
            }

            var promised = Read(sectors[sector]);
            if (doubled)
            {
                var offer = game.Text("GiftReward/Double");
                // This caption holds the full amount on offer, so it replaces the sector's promise
                // and is not multiplied.
                promised = Read(offer);
                game.Tap("GiftReward/Double");
                game.WatchAd();
                game.WaitUntil(() => !game.IsShown("GiftReward"));
            }
            else
            {
                game.CollectReward();
            }

            game.Wait(LandingSeconds);
            return new Deal(promised, before, Read(game.Text(Gold)));
        }

        // Reaching this point means that nothing was compared, so the case fails instead of
        // passing unproved.
        throw new InvalidOperationException("Ten spins won no gold.");
    }

    static Deal ClaimGift(int day, string button)
    {
        // The days before the wanted one are saved as claimed: for day 7 that is six, which leaves
        // the seventh to be taken.
        using var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: day - 1) });
        game.WaitUntil(() => game.IsShown("Calendar/Claim"));
        var promised = Read(game.Text($"Calendar/Day{day}/Value"));
        var before = Read(game.Text(Gold));

        game.TapWhenReady("Calendar/Claim");
        game.WaitUntil(game.CanTakeReward);
        if (button == "Double")
        {
            // The double offer names its own amount, which takes the place of the one read from
            // the calendar.
            promised = Read(game.Text("GiftReward/Double"));
            game.Tap("GiftReward/Double");
            game.WatchAd();
        }
        else
        {
            game.TapWhenReady($"GiftReward/{button}");
        }

        game.WaitUntil(() => !game.IsShown("GiftReward"));
        game.Wait(LandingSeconds);
        return new Deal(promised, before, Read(game.Text(Gold)));
    }

    static Deal ClaimLevel(bool doubled)
    {
        using var game = Play.InLobby();
        game.EarnLevel();
        game.WaitUntil(() => game.IsShown("LevelUp/Reward"));
        return ClaimCash(game, "LevelUp", doubled);
    }

    static Deal ClaimOffline(bool doubled)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        // Two hours pass while the game is closed, and the dancer placed beforehand is what earns
        // the reward.
        game.Relaunch(away: TimeSpan.FromHours(2));
        game.WaitUntil(() => game.IsShown("Offline/Reward"));
        return ClaimCash(game, "Offline", doubled);
    }

    static Deal CatchChest()
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Wait(29);
        // The tap waits until the chest can be tapped, so the 29 seconds before it need not match
        // its arrival exactly.
        game.TapWhenReady("Chest(Copy)");
        game.WaitUntil(() => game.IsShown("Treasure/Reward"));
        var promised = Read(game.Text("Treasure/Reward"));
        // The clock is read together with the counter, because Earned must cover all the paydays
        // that can fall between the two readings of the cash.
        var (before, started) = (Read(game.Text(Cash)), game.Played);

        game.TapWhenReady("Treasure/Claim");
        game.WatchAd();
        game.TapWhenReady("Treasure/Close");
        game.Wait(LandingSeconds);

        return new Deal(promised, before, Read(game.Text(Cash)), Earned(game, started));
    }

    /// <summary>Takes a cash reward, plain or doubled, from a popup that shows it as "Reward".</summary>
    static Deal ClaimCash(Play game, string popup, bool doubled)
    {
        var promised = Read(game.Text($"{popup}/Reward"));
        var (before, started) = (Read(game.Text(Cash)), game.Played);
        if (doubled)
        {
            // The cash popups caption the offer with a factor, not an amount: a reward of 250k
            // with "x2" promises 500000, and its slack doubles to 200.
            promised *= Times(game.Text($"{popup}/Double"));
            game.TapWhenReady($"{popup}/Double");
            game.WatchAd();
        }
        else
        {
            game.TapWhenReady($"{popup}/Claim");
        }

        game.Wait(LandingSeconds);
        return new Deal(promised, before, Read(game.Text(Cash)), Earned(game, started));
    }

    static Deal TapDancer()
    {
        using var game = Play.InLobby(dancers: 1);
        game.Wait(seconds: 1.5f);
        // Just after a payday, so that the next is a second away.
        var counter = game.Text(Cash);
        game.WaitUntil(() => game.Text(Cash) != counter);
        // The payouts still floating from the payday are noted, so that the one left after the tap
        // must come from the tap itself.
        var floating = game.FindAll("Payout(Copy)").Where(game.Sees).ToHashSet();
        var before = Read(game.Text(Cash));

        game.Tap("Dancer(Copy)");

        var payout = Assert.Single(game.FindAll("Payout(Copy)").Where(game.Sees).Except(floating));
        // The counter is read at once and no income is allowed for, so a payday between the two
        // readings would fail the case.
        return new Deal(Read(game.Text(payout)), before, Read(game.Text(Cash)));
    }

    /// <summary>The level that the new-stage lesson names is the one at which the second stage opens.</summary>
    static Deal OpenStage()
    {
        using var game = Play.InLobby(queued: 1, options: new()
        {
            Save = () => Tutorials.SecondDone = Tutorials.NewStageDone = false,
        });
        game.Wait(1);
        game.Place(new Vector2(0, -100));
        game.Swipe(1);
        game.WaitUntil(() => game.IsShown("HowToUnlock"));
        // The level is the first number in the line, and Single makes sure that just one line
        // names it.
        var promised = Read(
            game.Texts("HowToUnlock").Single(text => text.StartsWith("OPENS AT LEVEL", StringComparison.Ordinal)));
        game.TapWhenReady("HowToUnlock/Ok");
        Assert.True(game.IsShown("Stage2/Lock"));

        // Levels are earned one at a time until the lock goes, and the limit of nine keeps a lock
        // that stays shut from looping forever.
        for (var level = 1; game.IsShown("Stage2/Lock") && level < 10; level++)
        {
            game.EarnLevel();
            game.TapWhenReady("LevelUp/Claim");
            // The lock plays its opening once the popup has gone.
            for (var waited = 0; waited < 50 && game.IsShown("Stage2/Lock"); waited++)
                game.Wait(0.1f);
        }

        Assert.False(game.IsShown("Stage2/Lock"));
        // The counter before is left at zero, so the change is the level itself. No slack applies
        // to plain numbers: a promise of level 4 holds only if the counter reads 4 when the lock
        // has gone.
        return new Deal(promised, Before: default, After: Read(game.Text("Level/Current")));
    }

    /// <summary>What the dancers may have paid meanwhile, by the income on the screen: paydays come each second.</summary>
    static double Earned(Play game, TimeSpan since) =>
        Read(game.Text("Cash/Income")).Shown * Math.Ceiling((game.Played - since).TotalSeconds);

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex TagText();

    /// <summary>
    /// A sign is left out and a comma ends the number, so "- 30" reads as 30 and "1,540" as 1.
    /// </summary>
    [GeneratedRegex(@"(?<digits>\d+(\.\d+)?)(?<unit>[kMB]?)")]
    private static partial Regex AmountText();

    [GeneratedRegex(@"x(\d+)")]
    private static partial Regex TimesText();
}
