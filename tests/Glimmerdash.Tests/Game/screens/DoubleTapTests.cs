/*
 * Checks that a fast second tap on a button that changes the screen has no effect on the next
 * screen, and that the next screen answers once its cover has gone. Reach brings a game to the
 * screen with the button, Price sets the cost of all bodies, and Kept notes the saved state that a
 * stray tap would alter. Both tests tap the same spot twice and differ in the gap: up to 0.3 s the
 * tap is lost, after 0.55 s it counts.
 */
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

/// <summary>A tap that changes the screen is the last the old screen takes; the new one takes taps once up.</summary>
public sealed class DoubleTapTests
{
    /// <summary>
    /// What a body costs decides how a stray tap would show itself: as a worn body, as an ad, or as
    /// a purchase.
    /// </summary>
    public enum Bodies
    {
        Free,
        ForAnAd,
        ForGold,
    }

    [Theory]
    [InlineData("Lobby/Create", 0.2f, Bodies.Free, "Wizard/Prompt")]
    [InlineData("Lobby/Create", 0.3f, Bodies.ForAnAd, "Wizard/Prompt")]
    [InlineData("Lobby/Create", 0.25f, Bodies.ForGold, "Wizard/Prompt")]
    [InlineData("Result/Replay", 0.2f, Bodies.ForGold, "Wizard/Prompt")]
    [InlineData("Result/Replay", 0.3f, Bodies.Free, "Wizard/Prompt")]
    [InlineData("Result/Replay", 0.25f, Bodies.ForAnAd, "Wizard/Prompt")]
    [InlineData("ChallengeResult/Retry", 0.2f, Bodies.Free, "Wizard/Prompt")]
    [InlineData("ChallengeResult/Retry", 0.3f, Bodies.ForGold, "Wizard/Prompt")]
    [InlineData("Result/QueueSlot", 0.2f, Bodies.Free, "Tutorial/Hand")]
    [InlineData("Result/QueueSlot", 0.3f, Bodies.Free, "Tutorial/Hand")]
    public void A_quick_second_tap_is_lost_in_the_change_of_screen(
        string button, float gap, Bodies bodies, string awaited)
    {
        using var game = Reach(button);
        Price(bodies);
        // Taken after pricing and before the first tap, so any difference at the end comes from
        // the taps.
        var before = Kept();
        var spot = game.PlaceOf(game.Find(button));

        game.TapAt(spot);
        game.Wait(gap);
        game.TapAt(spot);
        game.Wait(seconds: 1);

        Assert.True(game.IsShown(awaited), $"{awaited} is not shown");
        // A stray tap on a body with a price or an ad would bring up one of these; one on a free
        // body would show in Kept instead.
        Assert.DoesNotContain(new[] { "Confirm", "NeedGold", "RewardedAd" }, game.IsShown);
        Assert.Equal("100", game.Text("Gold/Amount"));
        Assert.Equal(before, Kept());
    }

    [Theory]
    [InlineData("Lobby/Create")]
    [InlineData("Result/Replay")]
    [InlineData("ChallengeResult/Retry")]
    public void The_wizard_takes_a_tap_as_soon_as_it_is_up(string button)
    {
        using var game = Reach(button);
        Price(Bodies.Free);
        var spot = game.PlaceOf(game.Find(button));

        game.TapAt(spot);
        // Only just past the longest gap above, so a cover that stays too long and swallows real
        // taps is caught as well.
        game.Wait(seconds: 0.55f);
        Assert.False(game.IsShown("Cover"));
        game.TapAt(spot);

        // The prompt goes once a body is chosen, so its absence shows that the second tap was
        // taken.
        Assert.False(game.IsShown("Wizard/Prompt"));
        // The tap may land on any body, so the worn one is found by its skin and compared with the
        // saved id.
        var worn = Shop.ItemsOf(BodyPart.Body)!.Single(item => item.SkinName == Screens.bodyAnim.Skin);
        Assert.Equal(worn.id, Preferences.GetInt("Body"));
    }

    /// <summary>The button's screen: the lobby, a challenge's score, a result, or the very first result.</summary>
    static Play Reach(string button)
    {
        if (button == "Lobby/Create")
            return Play.InLobby();
        if (button == "ChallengeResult/Retry")
        {
            var player = Play.InLobby();
            player.TapThrough("Lobby/Challenge");
            player.TapThrough("ChallengeSelect/Start");
            player.FinishChallenge();
            player.Wait(seconds: 2);
            return player;
        }

        // The first result ever locks Result/Replay behind its lesson, so that button needs a
        // returning player, while Result/QueueSlot needs the first run. The caller disposes of the
        // game.
        var game = button == "Result/Replay" ? Returning() : FirstRun();
        game.FinishDancer();
        game.Wait(seconds: 1);
        return game;
    }

    /// <summary>The body last worn, and whether the drag lesson is done.</summary>
    static (int Body, int LessonDone) Kept() =>
        (Preferences.GetInt("Body"), Preferences.GetInt("KeyUtils.Tutorial2Complete"));

    static void Price(Bodies bodies)
    {
        foreach (var item in Shop.ItemsOf(BodyPart.Body)!)
        {
            // Both ad flags are set each time, so values from the shop's own data cannot mix with
            // the chosen kind.
            item.isAd = item.isAd2 = bodies == Bodies.ForAnAd;
            // 90 is within the 100 gold the player holds, so an accidental purchase would be
            // affordable and would show in the balance.
            item.price = bodies == Bodies.ForGold ? 90 : 0;
        }
    }
}
