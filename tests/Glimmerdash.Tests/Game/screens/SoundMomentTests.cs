/*
 * Drives one table of moments through the real game and checks what is heard and felt at each. A
 * moment pairs a starter, which builds a game already in the right state, with the act under test,
 * the expected sound, its time limit and the pulses. The theory receives only the moment's name
 * and the two switches, looks the rest up, starts the game, acts, waits and compares. Wizard and
 * Lobby return functions rather than games, because the switches must be saved before the game
 * starts and are known only once the theory runs.
 */
namespace Glimmerdash.Tests;

/// <summary>Each sound and pulse of the game at its moment, as the player hears and feels it, and the switches.</summary>
public sealed class SoundMomentTests
{
    /// <summary>
    /// The trailing hyphen matters: IsExpected takes a name that ends in one as a prefix, and
    /// demands an exact match for other names.
    /// </summary>
    const string Music = "music/tune-";
    const string Tap = "effects/done";

    // What leads up to a moment, the player's act, what is heard within so many seconds of it, and the pulses felt.
    static readonly Dictionary<string, Moment> Moments = new()
    {
        ["a pick in the grid"] = new(Wizard(), game => game.Pick(0), "effects/click-", Pulses: 1),
        ["the next arrow"] = new(Wizard(game => game.Pick(0)), game => game.Tap("Steps/Next"), "effects/next", Pulses: 1),
        ["the previous arrow"] = new(
            Wizard(game => game.Dress(0, 0)), game => game.Tap("Steps/Previous"), "effects/next", Pulses: 1),
        ["Done"] = new(Wizard(Dressed), game => game.Tap("Steps/Done"), "effects/done", Pulses: 1),
        ["Done, and the ending loops"] = new(Wizard(Dressed), game => game.Tap("Steps/Done"), "effects/outtro", 2, 1),
        ["Done, and the other ending loops"] = new(
            Wizard(Dressed, musicEndgame: "1"), game => game.Tap("Steps/Done"), "effects/outtro1", 2, 1),
        ["a launch into the lobby"] = new(Lobby(), game => game.Relaunch(), Music, 1),
        ["CREATE, which quiets the music"] = new(Lobby(), game => game.Tap("Lobby/Create"), null, 1),
        ["home from the wizard, where the music was held"] = new(
            Lobby(game => game.TapThrough("Lobby/Create")), game => game.Tap("TopBar/Home"), Music, 1),
        ["a booster's button"] = new(Lobby(dancers: 1), game => game.Tap("FourFold"), Tap),
        ["the show's hide toggle"] = new(Lobby(dancers: 1), game => game.Tap("HideControls"), Tap),
        ["a level gained in the lobby"] = new(Lobby(), game => game.EarnLevel(), "effects/congrate"),
        ["the level's reward claimed"] = new(Lobby(LevelGained), game => game.Tap("LevelUp/Claim"), "effects/coin"),
        ["the level's popup closed by its claim"] = new(Lobby(LevelGained), game => game.Tap("LevelUp/Claim"), Tap),
        ["the second stage opening"] = new(
            Lobby(LevelGained, level: 2), game => game.Tap("LevelUp/Claim"), "effects/next", 2),
        ["the second stage open"] = new(
            Lobby(LevelGained, level: 2), game => game.Tap("LevelUp/Claim"), "effects/congrate", 4.5f),
        ["the result's +50 gold"] = new(
            Lobby(game =>
            {
                game.TapThrough("Lobby/Create");
                game.FinishDancer();
            }),
            game =>
            {
                // The act includes watching the ad, so the time limit for the coin sound counts
                // from the ad's end and not from this tap.
                game.Tap("Result/MoreGold");
                game.WatchAd();
            },
            "effects/coin"),
        ["a decoration bought"] = new(
            Lobby(game => game.Show.InitOrUpdatePlayerCash(1_000_000, false), dancers: 1),
            game =>
            {
                game.Tap("Lobby/Store");
                game.Tap("Item_0/Buy");
            },
            Tap),
        ["the wheel's spin"] = new(Lobby(game => game.Tap("Lobby/Spin")), game => game.TapWhenReady("Wheel/Spin"), "effects/spin"),
        ["the wheel's prize shown"] = new(
            Lobby(game => game.Tap("Lobby/Spin")), game => game.TapWhenReady("Wheel/Spin"), "effects/showReward", 9),
        ["the calendar's gift shown"] = new(
            Lobby(gifts: 0), game => game.TapWhenReady("Calendar/Claim"), "effects/showReward", 1),
        ["the calendar's gift collected"] = new(
            Lobby(game => game.TapWhenReady("Calendar/Claim"), gifts: 0), game => game.CollectReward(), "effects/coin"),
        ["the challenge's gift box opening"] = new(
            Lobby(Challenged, challenges: 3), game => game.Tap("Steps/Done"), "effects/openGift", 5, 1),
        ["the challenge's gift shown"] = new(
            Lobby(Challenged, challenges: 3), game => game.Tap("Steps/Done"), "effects/showReward", 6, 1),
    };

    /// <summary>
    /// Names stand in for the moments because a Moment holds delegates, which do not serialise as
    /// theory data. Each moment runs with both switches on and with both off.
    /// </summary>
    public static TheoryData<string, bool, bool> Rows()
    {
        var rows = new TheoryData<string, bool, bool>();
        foreach (var moment in Moments.Keys)
        {
            rows.Add(moment, true, true);
            rows.Add(moment, false, false);
        }

        // Done has both a sound and a pulse, so these two mixed rows show that each switch rules
        // its own output and leaves the other alone.
        rows.Add("Done", true, false);
        rows.Add("Done", false, true);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_sound_plays_at_its_moment_and_every_pulse_comes_as_the_switches_allow(
        string moment, bool sound, bool vibrate)
    {
        var (start, act, heard, within, pulses) = Moments[moment];
        using var game = start(new PlayOptions
        {
            Services = Play.WithoutInterruptions,
            Save = () =>
            {
                Preferences.SetInt("FirstPlaySFX", 1);
                Preferences.SetInt("Sound", sound ? 1 : 0);
                Preferences.SetInt("Vibrate", vibrate ? 1 : 0);
            },
        });
        // Taken after the start, so that sounds and pulses of the lead-up do not count towards the
        // act.
        var (since, felt) = (game.Played, game.World.HapticPulses);

        act(game);
        // The act can itself take game time, so the window opens before it and closes so many
        // seconds after it returns.
        var done = game.Played;
        var by = done + TimeSpan.FromSeconds(within);
        // When the sound is off or silence is expected, the condition holds at once and only the
        // short wait below passes. Otherwise the extra 0.1 seconds carries the wait just past the
        // deadline.
        game.WaitUntil(() => !sound || heard is null || game.Heard.Exists(IsExpected), seconds: within + 0.1f);
        game.Wait(0.1f);

        // The count is exact, so a moment with no pulses given also fails if one is felt.
        Assert.Equal(vibrate ? pulses : 0, game.World.HapticPulses - felt);
        // Muted play is checked from the very start, lead-up included. Converting to text makes a
        // failure name the sound and its time.
        if (!sound)
            Assert.Equal([], game.Heard.ConvertAll(each => $"{each.Sound} at {each.At}"));
        else if (heard is null)
            Assert.Equal([], [.. game.HeardSince(since), .. game.Audible]);
        else
            Assert.Contains(game.Heard, IsExpected);

        // Exact matching keeps the two endings apart: "effects/outtro" does not accept
        // "effects/outtro1", while "effects/click-" accepts any name that begins so. The
        // null-forgiving mark holds because neither caller gets here with a null sound.
        bool IsExpected(HeardSound each) => each.At >= since && each.At <= by
            && (heard!.EndsWith('-') ? each.Sound.StartsWith(heard, StringComparison.Ordinal) : each.Sound == heard);
    }

    /// <summary>
    /// Only Remote is replaced, so the services and the switches that the theory put into the
    /// options still apply.
    /// </summary>
    static Func<PlayOptions, Play> Wizard(Action<Play>? then = null, string musicEndgame = "0") => options =>
    {
        var game = Play.Fresh(options with { Remote = new Dictionary<string, string> { ["musicEndgame"] = musicEndgame } });
        then?.Invoke(game);
        return game;
    };

    /// <summary>
    /// Null for gifts or challenges leaves that save alone, which differs from 0: gifts: 0 writes a
    /// calendar with nothing claimed yet.
    /// </summary>
    static Func<PlayOptions, Play> Lobby(
        Action<Play>? then = null, int dancers = 0, int level = 1, int? gifts = null, int? challenges = null) => options =>
    {
        // The new Save wraps the theory's own, which must be set, so the switches are written
        // along with the side features.
        var switches = options.Save;
        var game = Play.InLobby(dancers, level, options: options with
        {
            Save = () =>
            {
                switches!();
                if (gifts is { } claimed)
                    SideFeatures.SaveCalendar(claimed);
                if (challenges is { } passed)
                    SideFeatures.SaveChallenges(passed);
            },
        });
        then?.Invoke(game);
        return game;
    };

    static void Dressed(Play game) => game.Dress(0, 0, 0, 1, 1, 0);

    // Until its popup is up, with its own fanfare.
    static void LevelGained(Play game)
    {
        game.EarnLevel();
        game.WaitUntil(() => game.CanTap("LevelUp/Claim"));
        // Gaining a level plays "effects/congrate", the same sound that the opened second stage is
        // checked for. Letting it start here puts it before the baseline, where it cannot pass for
        // the later one.
        game.Wait(0.5f);
    }

    static void Challenged(Play game)
    {
        game.TapThrough("Lobby/Challenge");
        game.TapThrough("ChallengeSelect/Start");
        // The outfit is read from the level that the panel has open, so the dancer matches
        // whichever challenge the save leads to.
        var select = ChallengeModePanel.instance;
        game.Dress(select.levels[select.currentLevel].Outfit());
    }

    /// <summary>
    /// Within is in seconds after the act. In the table a bare "2, 1" therefore means two seconds
    /// and one pulse.
    /// </summary>
    sealed record Moment(Func<PlayOptions, Play> Start, Action<Play> Act, string? Sound, float Within = 0.2f, int Pulses = 0);
}
