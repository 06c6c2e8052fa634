/*
 * Checks that money and experience stop at the ends of the long range instead of wrapping round.
 * The first two theories test CashMath.Add and CashMath.Times on their own. The others write huge
 * values into the save before the lobby opens and let payouts, boosters, the chest and the offline
 * reward push past the top, reading both the stored numbers and the labels.
 */
namespace Glimmerdash.Tests;

/// <summary>Amounts near the largest that a balance holds: they stop there, and never turn into a loss.</summary>
public sealed class CashLimitTests
{
    const long Top = long.MaxValue;

    /// <summary>
    /// Top - 1000 plus 1500 would be 500 over and wrap to a negative number, so it stops at Top.
    /// Spending 250,000 from Top must still take off the exact amount, and a sum below
    /// long.MinValue stops there.
    /// </summary>
    [Theory]
    [InlineData(Top - 1000, 1500, Top)]
    [InlineData(Top, Top, Top)]
    [InlineData(Top, -250_000, Top - 250_000)]
    [InlineData(250_000, -250_000, 0)]
    [InlineData(long.MinValue + 10, -1500, long.MinValue)]
    public void Sums_stop_at_the_ends_of_the_scale_and_spending_still_subtracts(long balance, long pay, long sum) =>
        Assert.Equal(sum, CashMath.Add(balance, pay));

    /// <summary>
    /// The first three rows are the smallest amounts that overflow by their factor or close to it:
    /// Top / 2 + 1 is 2^62, and twice that is 2^63, just one over Top. The row 1500 by 4 shows that
    /// ordinary products are exact, and the last that the lower end holds too.
    /// </summary>
    [Theory]
    [InlineData(Top / 2 + 1, 2, Top)]
    [InlineData(Top / 4 + 1, 4, Top)]
    [InlineData(Top / 300 + 1, 300, Top)]
    [InlineData(1500, 4, 6000)]
    [InlineData(-Top, 2, long.MinValue)]
    public void Doubled_and_multiplied_rewards_stop_at_the_ends_of_the_scale(long amount, long factor, long product) =>
        Assert.Equal(product, CashMath.Times(amount, factor));

    [Fact]
    public void A_balance_near_the_top_stops_there_and_stays_after_a_relaunch()
    {
        // Both values start 1000 short, and a single payout of 1500 is enough to pass the top, so
        // three seconds with three dancers hit the limit repeatedly.
        using var game = Play.InLobby(dancers: 3, level: ShowHandle.LastLevel, options: new()
        {
            Save = () =>
            {
                var cash = new PlayerCashData();
                cash.GetData().cashValue = Top - 1000;
                cash.Save();
                var show = new ShowData();
                show.GetData().currentExp = Top - 1000;
                show.Save();
            },
        });

        game.Wait(3);
        Assert.Equal((Top, Top), (game.Cash, game.Show.ShowData.currentExp));
        Assert.Equal("9.2ab", game.Text("Cash/Amount"));

        // The top has to survive saving and loading, and the payouts after the relaunch must not
        // push it over.
        game.Relaunch();
        game.Wait(3);
        Assert.Equal((Top, Top), (game.Cash, game.Show.ShowData.currentExp));
        Assert.Equal("9.2ab", game.Text("Cash/Amount"));
    }

    [Theory]
    [InlineData("income", "Cash/Income", "9.2ab/s")]
    [InlineData("decorated", "Cash/Income", "9.2ab/s")]
    [InlineData("four-fold", "Cash/Income", "9.2ab/s")]
    [InlineData("chest", "Treasure/Reward", "9.2ab")]
    [InlineData("offline", "Offline/Reward", "9.2ab")]
    public void A_show_of_dancers_worth_a_fortune_offers_the_top_of_the_scale_and_never_a_loss(
        string way, string label, string text)
    {
        // Three dancers at half the top each come to one and a half times Top a second, so the sum
        // overflows even before a booster or the 15 percent is applied.
        using var game = Play.InLobby(dancers: 3, level: ShowHandle.LastLevel, options: new()
        {
            Save = () => SaveFortunes(Top / 2, percentBoost: way == "decorated" ? 15 : 0),
        });
        var lowest = 0L;
        // Looks at the balance on each step, because a wrap to a negative amount could be hidden
        // by later payouts before the final check. It counts as 0 while there is no ShowHandle, as
        // during a relaunch.
        game.Stepped += () => lowest = Math.Min(lowest, game.World.Find<ShowHandle>()?.PLayerCash.cashValue ?? 0);

        switch (way)
        {
            case "four-fold":
                game.Tap("FourFold");
                game.WatchAd();
                break;
            case "chest":
                game.Wait(29);
                game.TapWhenReady("Chest(Copy)");
                break;
            case "offline":
                game.Relaunch(away: TimeSpan.FromHours(3));
                game.WaitUntil(() => game.IsShown("Offline"));
                break;
        }

        game.Frame();
        Assert.Equal(text, game.Text(label));
        // A multiplied payout that had wrapped would fall below cashSubDefault.
        Assert.All(game.Dancers, dancer => Assert.InRange(dancer.cashValue, dancer.cashSubDefault, Top));
        game.Wait(3);
        Assert.Equal((Top, 0L), (game.Cash, lowest));
    }

    [Fact]
    public void Doubling_an_offline_reward_worth_over_half_the_top_pays_the_top()
    {
        // Three hours of a fifth of this income come to a little over half of the top.
        using var game = Play.InLobby(dancers: 1, level: ShowHandle.LastLevel, options: new()
        {
            Save = () => SaveFortunes(Top / 4000),
        });
        game.Relaunch(away: TimeSpan.FromHours(3));

        game.TapWhenReady("Offline/Double");
        game.WatchAd();
        game.Wait(2);

        Assert.Equal(Top, game.Cash);
    }

    /// <summary>
    /// Changes the payout of dancers already in the save, so they must have been saved before it
    /// runs; with none placed it changes only the boost.
    /// </summary>
    static void SaveFortunes(long payout, int percentBoost = 0)
    {
        var placed = new CharactersOnShowData();
        placed.GetListCharactersOnShowData().ForEach(entry => entry.characterPreview.cashValue = payout);
        placed.Save();
        var show = new ShowData();
        show.GetData().percentBoost = percentBoost;
        show.Save();
    }
}
