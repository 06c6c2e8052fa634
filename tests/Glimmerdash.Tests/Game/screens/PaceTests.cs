/*
 * Measures the timing of the wheel, the chests, the reward popup and the lobby music. The tests
 * note game.Played, the game's own clock, at the start of a moment and compare it at the end, so
 * the speed of the machine does not matter. ChestOnScreen tells the two chest tests when a chest
 * can be seen.
 */
namespace Glimmerdash.Tests;

/// <summary>How long the game's moments last and how they vary, as the player feels them.</summary>
public sealed class PaceTests
{
    [Fact]
    public void The_wheel_turns_for_eight_seconds_and_then_shows_its_prize()
    {
        using var game = Play.InLobby();
        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        var (needle, spun) = (game.Find("Wheel/Needle"), game.Played);

        game.Wait(6);
        var late = needle.Rotation;
        game.Wait(1);
        // Between the sixth and seventh second the needle must still move, but by 30 degrees at
        // most: it is slowing down, not stopped.
        Assert.InRange(needle.Rotation - late, 1, 30);
        Assert.False(game.IsShown("GiftReward"));

        game.WaitUntil(() => game.IsShown("GiftReward"), seconds: 1.5f);
        Assert.Equal(8, (game.Played - spun).TotalSeconds, tolerance: 0.1);
        // Single also fails the test if the fanfare was heard more than once.
        var fanfare = game.Heard.Single(each => each.Sound == "effects/showReward").At - spun;
        Assert.Equal(8, fanfare.TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void A_chest_comes_every_half_minute_in_the_lobby_and_crosses_the_screen_in_seven_and_a_half_seconds()
    {
        using var game = Play.InLobby(dancers: 1);
        var start = game.Played;
        var (seen, gone) = (new List<TimeSpan>(), new List<TimeSpan>());

        // Notes only the changes: a chest coming into view goes to seen, one leaving goes to gone.
        // Seventy seconds are enough for two whole flights, as the second leaves at about 60.9 +
        // 7.6 = 68.5 s.
        for (var onScreen = false; game.Played - start < TimeSpan.FromSeconds(70); game.Frame())
        {
            var now = ChestOnScreen(game);
            if (now != onScreen)
                (now ? seen : gone).Add(game.Played - start);
            onScreen = now;
        }

        Assert.Equal(2, seen.Count);
        // The 0.9 s beyond each half minute is the flight from the chest's start to the edge of
        // the screen.
        Assert.Equal([30.9, 60.9], seen.Select(each => Math.Round(each.TotalSeconds, 1)));
        Assert.All(seen.Zip(gone), flight => Assert.Equal(7.6, (flight.Second - flight.First).TotalSeconds, tolerance: 0.1));
    }

    [Fact]
    public void Time_spent_dressing_a_dancer_does_not_bring_the_next_chest_sooner()
    {
        using var game = Play.InLobby(dancers: 1);
        game.Wait(20);
        game.TapWhenReady("Lobby/Create");
        game.WaitUntil(() => game.IsShown("Wizard"), seconds: 2);
        // Longer than the ten seconds left of the half minute, so if the wizard's time counted,
        // the chest would be due at once on the way home.
        game.Wait(25);

        game.GoHome();
        var back = game.Played;
        game.WaitUntil(() => ChestOnScreen(game), seconds: 20);
        // The ten seconds that were left of its half minute, with the way home and its flight onto the screen.
        Assert.InRange((game.Played - back).TotalSeconds, 9.5, 11.5);
    }

    [Fact]
    public void The_reward_popup_offers_its_close_two_and_a_half_seconds_after_it_opens()
    {
        using var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: 0) });
        game.TapWhenReady("Calendar/Claim");
        var opened = game.Played;

        game.WaitUntil(() => game.IsShown("GiftReward/Close"), seconds: 4);
        Assert.Equal(2.5, (game.Played - opened).TotalSeconds, tolerance: 0.1);
    }

    /// <summary>
    /// A chest counts as on screen while its centre is less than 540 units to either side of the
    /// middle.
    /// </summary>
    static bool ChestOnScreen(Play game) =>
        game.FindAll("Chest(Copy)").Any(chest => MathF.Abs(game.PlaceOf(chest).X) < 540);

    [Fact]
    public void The_lobby_plays_one_of_three_looping_tunes_and_not_always_the_same()
    {
        using var game = Play.InLobby();

        for (var launch = 0; launch < 9; launch++)
            game.Relaunch();

        var tunes = game.Heard.FindAll(each => each.Sound.StartsWith("music/", StringComparison.Ordinal));
        // One tune from the first launch and one from each of the nine relaunches; the record of
        // sounds carries on across them.
        Assert.Equal(10, tunes.Count);
        Assert.All(tunes, tune => Assert.True(tune.Loop));
        Assert.Equal(["music/tune-1", "music/tune-2", "music/tune-3"], tunes.Select(tune => tune.Sound).Distinct().Order());
        Assert.Contains(tunes.Zip(tunes.Skip(1)), pair => pair.First.Sound != pair.Second.Sound);
    }
}
