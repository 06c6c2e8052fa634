/*
 * Plays up to the claim of a reward, ends the session while its coins fly or after they land, and
 * checks that the balances hold the reward exactly once. Claim picks the scenario by its name and
 * returns the running game with the balances it must lead to; Close then ends that session and
 * starts the next, and AssertBalances compares. The game inside Claimed belongs to the test, which
 * disposes of it.
 */
namespace Glimmerdash.Tests;

/// <summary>Rewards whose coins are still flying to the counter when the game is closed.</summary>
public sealed class OwedRewardTests
{
    /// <summary>
    /// Counted from the claim: the coins are out but have not reached the counter, which
    /// MotionTests puts at about 1.3 s. Both waits must stay on their own side of that moment.
    /// </summary>
    const float IntoTheFlight = 0.7f;
    const float PastTheLanding = 2;
    /// <summary>
    /// Expected gold is built on this constant and not read from the game, so every scenario must
    /// start with this much.
    /// </summary>
    const int StartingGold = 100;
    const long Payout = Play.DancerPayout;

    /// <summary>A reward just earned, its coins on their way, and the balances that it leads to.</summary>
    sealed record Claimed(Play Game, int Gold, long Cash, long Slack = 0);

    [Theory]
    [InlineData("the result's fifty gold", "closes")]
    [InlineData("the result's fifty gold", "is killed")]
    [InlineData("a doubled gift", "closes")]
    [InlineData("a doubled gift", "is killed")]
    [InlineData("a doubled wheel prize", "closes")]
    [InlineData("a doubled wheel prize", "is killed")]
    [InlineData("a chest", "closes")]
    [InlineData("a chest", "is killed")]
    [InlineData("a chest", "is killed at once")]
    [InlineData("the offline reward", "closes")]
    [InlineData("the offline reward", "is killed")]
    [InlineData("the doubled offline reward", "is killed")]
    [InlineData("the level-up reward", "closes")]
    [InlineData("the doubled level-up reward", "closes")]
    [InlineData("the doubled level-up reward", "is killed")]
    [InlineData("the doubled level-up reward", "is killed at once")]
    public void A_reward_whose_coins_fly_as_the_game_closes_is_there_once_at_the_next_launch(string reward, string game)
    {
        // By now the claim is tapped and its ad, if it has one, is watched, so the coins are about
        // to fly or already flying.
        var claimed = Claim(reward);
        using var player = claimed.Game;
        player.Wait(game == "is killed at once" ? 0 : IntoTheFlight);

        // Every ending but "closes" is a kill; "is killed at once" differs only in the wait of
        // zero above.
        Close(player, killed: game != "closes");
        AssertBalances(claimed);
        Assert.False(player.IsShown("Offline") || player.IsShown("LevelUp"));

        // The second launch, an ordinary one, catches a reward that is still noted as owed after
        // it was paid and would be added again.
        player.Relaunch();
        AssertBalances(claimed);
    }

    [Theory]
    [InlineData("a doubled gift")]
    [InlineData("a chest")]
    public void A_reward_that_has_landed_is_not_paid_again_after_a_kill(string reward)
    {
        var claimed = Claim(reward);
        using var player = claimed.Game;
        player.Wait(PastTheLanding);

        Close(player, killed: true);

        AssertBalances(claimed);
    }

    [Fact]
    public void A_reward_paid_at_the_next_launch_counts_towards_the_level_and_brings_its_popup_once()
    {
        // Starts below the last level, unlike Chest, because here the chest's cash has to be
        // enough to reach level 2.
        using var game = Play.InLobby(dancers: 1);
        game.Get<ChestBonusPanel>().OpenPanel();
        game.TapWhenReady("Treasure/Claim");
        game.WatchAd();
        game.Wait(IntoTheFlight);

        Close(game, killed: true);
        Assert.Equal(2, game.Show.ShowData.level);
        // Taking the level's own reward settles the popup, so the launch that follows must neither
        // show it again nor raise the level further.
        game.Tap("LevelUp/Claim");
        game.Wait(PastTheLanding);
        game.Relaunch();

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal((2, "1/12"), (game.Show.ShowData.level, game.Text("Slots/Amount")));
    }

    /// <summary>
    /// The last arm takes any name not listed above it, so a new reward needs its own arm or it
    /// runs as the doubled level-up.
    /// </summary>
    static Claimed Claim(string reward) => reward switch
    {
        "the result's fifty gold" => ResultGold(),
        "a doubled gift" => DoubledGift(),
        "a doubled wheel prize" => DoubledWheelPrize(),
        "a chest" => Chest(),
        "the offline reward" => Offline(times: 1),
        "the doubled offline reward" => Offline(times: 2),
        "the level-up reward" => LevelUp(times: 1),
        _ => LevelUp(times: 2),
    };

    static Claimed ResultGold()
    {
        var game = Wizard.Returning();
        game.FinishDancer();
        game.Tap("Result/MoreGold");
        game.WatchAd();
        return new(game, StartingGold + UI_Result.GoldReward, 0);
    }

    static Claimed DoubledGift()
    {
        var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(0) });
        game.TapWhenReady("Calendar/Claim");
        game.TapWhenReady("GiftReward/Double");
        game.WatchAd();
        // Expects twice the value of the first reward in gift row 0, the one on offer when no day
        // has been claimed. The cash must stay as it is.
        return new(game, StartingGold + 2 * FeatureTables.Gifts.GetGiftRewards(0)[0].value, game.Cash);
    }

    static Claimed DoubledWheelPrize()
    {
        var game = Play.InLobby();
        game.TapThrough("Lobby/Spin");
        var prize = FeatureTables.Wheel.luckySpinRewardDatas.First(row => row.rewardType == GiftRewardType.Coins);
        // The wheel is left with a single coin prize, so whatever the draw, the spin pays gold of
        // a known amount.
        game.Get<LuckySpinPopup>().luckySpinRewardsData = new() { luckySpinRewardDatas = [prize] };
        game.SpinWheel();
        game.Tap("GiftReward/Double");
        game.WatchAd();
        return new(game, StartingGold + 2 * prize.value, game.Cash);
    }

    static Claimed Chest()
    {
        // At the last level the chest's cash cannot bring a level-up, whose popup and reward would
        // disturb the balances.
        var game = Play.InLobby(dancers: 1, level: ShowHandle.LastLevel);
        game.Get<ChestBonusPanel>().OpenPanel();
        // The offer is five minutes of the show's income, worked out before the claim.
        var offer = SecondsOfIncome(game, 300);
        game.TapWhenReady("Treasure/Claim");
        game.WatchAd();
        // The cash is read after the ad but before the coins land, so the offer is not in it yet
        // and is added here. The slack of ten payouts covers what the dancer earns while the test
        // runs on.
        return new(game, StartingGold, game.Cash + offer, 10 * Payout);
    }

    static Claimed Offline(int times)
    {
        var game = Play.InLobby(dancers: 1, level: ShowHandle.LastLevel);
        game.Relaunch(away: TimeSpan.FromDays(1));
        // A day away is expected to pay a fifth of three hours' income: 10,800 / 5, or 2,160
        // seconds' worth. Cash is read after the return and before the claim, so the offer comes
        // on top of it.
        var (cash, offer) = (game.Cash, SecondsOfIncome(game, 3 * 60 * 60) / 5);
        game.TapWhenReady(times == 1 ? "Offline/Claim" : "Offline/Double");
        if (times == 2)
            game.WatchAd();
        return new(game, StartingGold, cash + times * offer, 10 * Payout);
    }

    static Claimed LevelUp(int times)
    {
        var game = Play.InLobby();
        game.EarnLevel();
        // Read before the claim, so that the reward is counted once whether or not it has been
        // credited by the time the method returns.
        var cash = game.Cash + times * ShowTables.Levels.GetLevelData(1).cashRewardLevelUp;
        game.TapWhenReady(times == 1 ? "LevelUp/Claim" : "LevelUp/Double");
        if (times == 2)
            game.WatchAd();
        return new(game, StartingGold, cash);
    }

    static long SecondsOfIncome(Play game, int seconds) => seconds * game.Show.GetTotalCashDefault();

    static void Close(Play game, bool killed)
    {
        // A kill leaves the game at its loading screen, which has to be finished here; Relaunch
        // needs no such step.
        if (killed)
        {
            game.Kill();
            game.FinishLoading();
        }
        else
        {
            game.Relaunch();
        }

        // A reward paid at the new launch may fly in as well, so the balances are read only after
        // it would have landed.
        game.Wait(PastTheLanding);
    }

    // The gold is exact; the cash may have grown by what the dancers earned since.
    static void AssertBalances(Claimed claimed)
    {
        var game = claimed.Game;
        game.AssertGold(claimed.Gold);
        // With a slack of zero this is an exact match; only the scenarios with an earning dancer
        // allow more.
        Assert.InRange(game.Cash, claimed.Cash, claimed.Cash + claimed.Slack);
        Assert.Equal(ShowHandle.FormatMoney(game.Cash), game.Text("Cash/Amount"));
    }
}
