/*
 * Plays one long session in which each step builds on the last: lessons, a first level, a
 * decoration, the calendar, the wheel, a challenge and an hour away. Most checks compare a counter
 * with a value read earlier in the same run, so moving a step changes what the later ones expect.
 * The inspector is attached at the start and goes along through it all.
 */
namespace Glimmerdash.Tests;

/// <summary>The game from a new install, with its ads on, played by taps alone.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_the_lessons_and_every_feature_and_is_paid_for_time_away()
    {
        using var game = Play.Fresh();
        var player = new ThriftyPlayer(game);
        _ = new Inspector(game);

        // The two tutorials, and the lesson about the next stage.
        player.MakeDancer();
        Assert.True(game.IsShown("Tutorial/TapAdvice"));
        game.Tap("Tutorial/Preview");
        game.Wait(2);
        Assert.True(game.IsShown("Tutorial/DragAdvice"));
        game.Place(Vector2.Zero);
        Assert.Equal("1/8", game.Text("Lobby/Slots/Amount"));
        game.Swipe(1);
        game.TapWhenReady("HowToUnlock/Ok");
        game.Swipe(-1);

        // Tapping the stage earns the first level.
        game.WaitUntil(() => TapStage() && game.IsShown("LevelUp"), seconds: 20);
        game.TapWhenReady("LevelUp/Claim");
        game.GoHome();
        Assert.Equal(("2", "1/12"), (game.Text("Level/Current"), game.Text("Lobby/Slots/Amount")));

        var income = Number("Cash/Income");
        player.BuyDecoration();
        Assert.True(game.IsShown("deco-lava-lamp/Decoration"));
        // The decoration adds a tenth, in whole numbers: an income of 50 must become 55.
        Assert.Equal(income + income / 10, Number("Cash/Income"));

        game.Tap("Lobby/Gift");
        game.TapWhenReady("Calendar/Claim");
        game.GoHome();
        Assert.Equal(150, Number("Gold/Amount"));

        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        game.WaitUntil(() => game.IsShown("GiftReward/Double"));
        // The wheel may give something other than gold, and then the gold must stay at 150.
        var prize = game.IsShown("GiftReward/Value") ? Number("GiftReward/Value") : 0;
        game.GoHome();
        Assert.Equal(150 + prize, Number("Gold/Amount"));

        game.Tap("Lobby/Challenge");
        game.TapWhenReady("ChallengeSelect/Start");
        player.Dress(game.ChallengeTarget);
        game.WaitUntil(() => game.IsShown("ChallengeResult") && game.Text("ChallengeResult/Match") == "match: 100/100");
        game.TapWhenReady("ChallengeResult/Next");
        Assert.Equal("level 2", game.Text("ChallengeSelect/Level"));
        game.GoHome();

        // Time away pays a fifth of the income for each second of the hour: 55 gives 11 times
        // 3600, or 39600. The division comes first and drops any remainder.
        var (cash, reward) = (game.Cash, Number("Cash/Income") / 5 * 3600);
        game.Relaunch(away: TimeSpan.FromHours(1));
        game.SkipAds();
        Assert.Equal(MoneyText.Format(reward), game.Text("Offline/Reward"));
        game.TapWhenReady("Offline/Claim");
        game.GoHome();
        // The upper end leaves room for up to twenty seconds of normal income around the relaunch,
        // reckoned at the rate before the decoration.
        Assert.InRange(game.Cash - cash, reward, reward + 20 * income);
        Assert.Equal(("1/12", 150 + prize), (game.Text("Lobby/Slots/Amount"), Number("Gold/Amount")));
        Assert.True(game.IsShown("deco-lava-lamp/Decoration"));

        bool TapStage()
        {
            game.TapAt(new Vector2(0, 500));
            return true;
        }

        // All digits are joined, so this suits only amounts shown in full: "2.1M" would read as
        // 21.
        long Number(string path) => long.Parse(string.Concat(game.Text(path).Where(char.IsAsciiDigit)));
    }
}
