/*
 * Runs each paying popup through two rounds of open, take and close in one game and compares what
 * each round paid. The Claims table says how to reach and claim a popup and which counter it
 * raises; Rows gives the expected pay under the same keys. The test measures pay as the largest
 * rise of the counter in a single frame, since income from the show keeps raising cash meanwhile.
 * The helpers at the end read counters from the screen or the wardrobe and play up to popups that
 * need several steps.
 */
using System.Globalization;

namespace Glimmerdash.Tests;

/// <summary>Every popup that pays, met twice in one run: the second claim pays and closes as the first did.</summary>
public sealed class ClaimAgainTests
{
    /// <summary>
    /// A popup that pays: how a player brings it up, takes what it offers, and the counter that grows.
    /// <paramref name="Popup"/> shows from the opening, or from the take where <paramref name="OpensOnTake"/>, and goes.</summary>
    public sealed record Claim(
        Func<Play> Start, Action<Play> Open, Action<Play> Take, string Popup, Func<Play, long> Counter, bool OpensOnTake = false);

    /// <summary>
    /// Each Open must work from the lobby and also from wherever the first claim left the game,
    /// because it is called twice on the same Play.
    /// </summary>
    static readonly Dictionary<string, Claim> Claims = new()
    {
        ["the level's reward"] = new(() => Play.InLobby(), game => game.EarnLevel(),
            game => game.TapWhenReady("LevelUp/Claim"), "LevelUp", Cash),
        ["the level's doubled reward"] = new(() => Play.InLobby(), game => game.EarnLevel(),
            game => game.WatchAdFor("LevelUp/Double"), "LevelUp", Cash),
        // High enough that its reward brings no level popup over the next chest.
        ["a caught chest"] = new(() => Play.InLobby(dancers: 1, level: 7), CatchChest,
            game => game.WatchAdFor("Treasure/Claim"), "Treasure", Cash),
        ["more slots"] = new(() => Play.InLobby(), game => game.Tap("Slots"),
            game => game.WatchAdFor("MoreSlots/Upgrade"), "MoreSlots", Slots),
        ["the wheel's prize"] = new(() => Play.InLobby(), SpinWheel,
            game => game.CollectReward(), "GiftReward", Gold),
        ["the wheel's doubled prize"] = new(() => Play.InLobby(), SpinWheel,
            game => game.WatchAdFor("GiftReward/Double"), "GiftReward", Gold),
        // A new day's gift needs a new launch.
        ["the calendar's gift"] = new(() => Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: 0) }),
            game => { if (!game.IsShown("Calendar")) game.Relaunch(away: TimeSpan.FromDays(1)); },
            game => { game.TapWhenReady("Calendar/Claim"); game.CollectReward(); }, "Calendar", Gold),
        ["the welcome back"] = new(() => Play.InLobby(dancers: 1, level: 7), game => game.Relaunch(away: TimeSpan.FromMinutes(40)),
            game => game.TapWhenReady("Offline/Claim"), "Offline", Cash),
        ["the four-fold booster"] = new(() => Play.InLobby(dancers: 1, level: 7), game => { },
            game => game.WatchAdFor("FourFold"), "FourFold/Ring", Income, OpensOnTake: true),
        ["the challenges' gift box"] = new(() => Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(3) }),
            PlayToGiftBox, game => game.TapWhenReady("ChallengeReward/Claim"), "ChallengeReward", OwnedItems),
    };

    /// <summary>
    /// The keys must match those of Claims, or the lookup in the test throws. Second amounts may
    /// differ from the first: the level's reward goes from 150,000 to 1,000,000, and doubling it
    /// gives 300,000 and 2,000,000.
    /// </summary>
    public static TheoryData<string, long, long> Rows => new()
    {
        { "the level's reward", 150_000, 1_000_000 },
        { "the level's doubled reward", 300_000, 2_000_000 },
        { "a caught chest", 450_000, 450_000 },
        { "more slots", 3, 3 },
        { "the wheel's prize", 50, 100 },
        { "the wheel's doubled prize", 100, 300 },
        { "the calendar's gift", 50, 75 },
        { "the welcome back", 720_000, 720_000 },
        { "the four-fold booster", 4500, 4500 },
        { "the challenges' gift box", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_second_claim_pays_and_closes_as_the_first_did(string claim, long first, long second)
    {
        var (start, open, take, popup, counter, opensOnTake) = Claims[claim];
        using var game = start();
        var paid = new List<long>();

        for (var time = 0; time < 2; time++)
        {
            open(game);
            if (!opensOnTake)
                game.WaitUntil(() => game.IsShown(popup), seconds: 10);
            // The reward lands in one frame; the show's own pay comes in smaller steps meanwhile.
            var (last, largest) = (counter(game), 0L);
            // The right side is worked out before either variable is assigned, so the gain is
            // measured against the previous frame. Starting from 0, the maximum ignores frames in
            // which the counter falls.
            void Follow() => (last, largest) = (counter(game), Math.Max(largest, counter(game) - last));
            game.Stepped += Follow;
            take(game);
            if (opensOnTake)
                game.WaitUntil(() => game.IsShown(popup), seconds: 3);
            // The limit has to cover the longest-lived popup here, not just a closing animation; a
            // popup that never goes fails the test.
            game.WaitUntil(() => !game.IsShown(popup), seconds: 65);
            // Frames are followed for one more second, so a reward that lands after the popup has
            // gone still counts.
            game.Wait(1);
            // Detached before the next round opens, so gains made on the way to the next popup are
            // not taken for its pay.
            game.Stepped -= Follow;
            paid.Add(largest);
        }

        Assert.Equal([first, second], paid);
    }

    static long Cash(Play game) => game.Cash;

    static long Gold(Play game) => long.Parse(game.Text("Gold/Amount"), CultureInfo.InvariantCulture);

    /// <summary>
    /// The label has the form used/total; the part after the slash is the number that an upgrade
    /// raises.
    /// </summary>
    static long Slots(Play game) => long.Parse(game.Text("Slots/Amount").Split('/')[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// Strips the trailing "/s", so "4500/s" reads as 4500.
    /// </summary>
    static long Income(Play game) => long.Parse(game.Text("Cash/Income").TrimEnd('/', 's'), CultureInfo.InvariantCulture);

    /// <summary>
    /// Ignores the game argument and counts owned wardrobe items; the parameter is there to fit the
    /// Counter delegate.
    /// </summary>
    static long OwnedItems(Play game) => FeatureTesting.Wardrobe().Count(item => item.IsOwned);

    /// <summary>Plays challenges, each matched in full, until the gift box opens.</summary>
    static void PlayToGiftBox(Play game)
    {
        // The first round starts in the lobby; the second starts on the result screen that the
        // first gift box left behind.
        var next = game.IsShown("ChallengeResult") ? "ChallengeResult/Next" : "Lobby/Challenge";
        game.WaitUntil(() => game.CanTap(next), seconds: 5);
        game.TapThrough(next);
        // At most four challenges are played, so a gift box that never comes ends in the caller's
        // timeout instead of an endless loop.
        for (var played = 0; !game.IsShown("ChallengeReward") && played < 4; played++)
        {
            // Skipped on the first pass, since the tap before the loop has already led to the
            // selection screen.
            if (played > 0)
                game.TapThrough("ChallengeResult/Next");
            game.TapThrough("ChallengeSelect/Start");
            game.FinishChallenge();
            game.WaitUntil(() => game.CanTap("ChallengeResult/Next") || game.IsShown("ChallengeReward"), seconds: 10);
        }
    }

    static void SpinWheel(Play game)
    {
        // After the first prize the wheel may still be up, and then the lobby's button is not
        // needed.
        if (!game.IsShown("Wheel"))
            game.TapThrough("Lobby/Spin");
        game.SpinWheel();
    }

    static void CatchChest(Play game)
    {
        game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 40);
        game.Tap("Chest(Copy)");
    }
}
