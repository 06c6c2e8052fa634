/*
 * Damages the save files of a game that has quit, launches it again and checks what the player
 * gets back. A test builds a known state, relaunches where the start-of-run file has to hold that
 * state too, quits, applies an entry of Damages to one or more of the three files, and relaunches.
 * With a whole file left, the state must come back complete from it. With none, the recovered
 * parts must still agree, so that nothing is lost, doubled or paid twice.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Glimmerdash.Tests;

/// <summary>A damaged save comes back as one moment: whole from its newest whole file, or, failing that, agreeing.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// The save itself, the backup written before it, and the state in which the current run began.
    /// A relaunch starts a new run, so whatever happened before it is in the last file as well.
    /// </summary>
    const string Save = "preferences.json";
    const string Previous = "preferences.previous.json";
    const string Start = "preferences.start.json";

    [Theory]
    [InlineData("a small object of another kind")]
    [InlineData("the show's dancers cut short")]
    [InlineData("the queue an empty record")]
    [InlineData("the dancers an object, not a text")]
    [InlineData("the dancers an empty record")]
    [InlineData("a dancer null")]
    [InlineData("the level renamed")]
    [InlineData("the store's bought mark misspelt")]
    [InlineData("gold renamed")]
    [InlineData("gold removed")]
    [InlineData("gold as text")]
    [InlineData("gold with a point")]
    [InlineData("gold null")]
    [InlineData("gold in a list")]
    [InlineData("a bought body's mark as text")]
    [InlineData("the level written twice")]
    [InlineData("a dancer's number written twice")]
    public void A_save_damaged_beside_whole_backups_comes_back_whole_and_the_backups_stay_whole(string damage)
    {
        using var game = ShowWithTheLavaLamp();
        // This relaunch brings the finished show into the start-of-run file, so both backups hold
        // it whole.
        game.Relaunch();
        game.World.Quit();
        Damage(game, Damages[damage], Save);

        // The second launch checks that the recovery was itself saved and did not spread the
        // damage to the backups.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            AssertTheShowWithTheLavaLamp(game);
        }

        // The damaged file is kept under a numbered name, not thrown away.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("the level-up reward", "the owed cash renamed", "Cash/Amount", "490k")]
    [InlineData("a doubled gift", "the owed gold renamed", "GoldSlot/Gold", "200")]
    public void A_reward_owed_as_the_game_closed_is_paid_from_a_whole_backup_when_its_key_is_renamed(
        string reward, string damage, string counter, string paid)
    {
        // The gift needs a saved calendar with today's gift still open; the level-up reward needs
        // only a plain lobby.
        using var game = reward == "a doubled gift"
            ? Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(0) })
            : Play.InLobby();
        if (reward == "a doubled gift")
        {
            game.TapWhenReady("Calendar/Claim");
            game.TapWhenReady("GiftReward/Double");
            game.WatchAd();
        }
        else
        {
            game.EarnLevel();
            game.TapWhenReady("LevelUp/Claim");
        }

        // Closed as the coins fly, then opened and closed before the loading screen pays them: every file owes them.
        game.Wait(0.7f);
        game.Reboot();
        game.World.Quit();
        Damage(game, Damages[damage], Save);

        game.Relaunch();
        game.Wait(seconds: 2);

        // For the gift, 200 is the starting 100 plus 100 for the doubled gift. Paid twice it would
        // show 300, and lost it would show 100.
        Assert.Equal(paid, game.Text(counter));
        // The reward was claimed already, so the popup that gave it must not come back and offer
        // it again.
        Assert.False(game.IsShown("LevelUp") || game.IsShown("Calendar"));
    }

    [Fact]
    public void A_challenge_level_missing_from_the_save_beside_whole_backups_comes_back_with_its_score()
    {
        using var game = Play.InLobby();
        game.TapThrough("Lobby/Challenge");
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 4);
        game.Wait(seconds: 2);
        Assert.Equal("match: 67/100", game.Text("ChallengeResult/Match"));
        game.TapThrough("ChallengeResult/Next");
        // The relaunch puts the score into the start-of-run file too, before the save alone loses
        // it.
        game.Relaunch();
        game.World.Quit();
        // The record keeps one entry for each level: the first one's goes.
        Damage(game, save => EditRecord(save, KeyUtils.ChallengeData, record => record["1"]!.AsObject().Remove("0")),
            Save);

        game.Relaunch();
        game.TapThrough("Lobby/Challenge");

        // The selection stands on the second level, which has no score yet, so the recovered score
        // is read one level back.
        Assert.Equal(("level 2", "<color=yellow> match: 0/100</color>"), Shown(game));
        game.Tap("ChallengeSelect/Previous");
        Assert.Equal(("level 1", "<color=yellow> match: 67/100</color>"), Shown(game));

        static (string, string) Shown(Play game) =>
            (game.Text("ChallengeSelect/Level"), game.Text("ChallengeSelect/Description"));
    }

    /// <summary>
    /// All three files get the same damage, so there is no whole one to fall back on. The lamp is
    /// recorded twice, as bought in the store and as a bonus in the show, and whichever record
    /// survives must restore the other.
    /// </summary>
    [Theory]
    [InlineData("the show's record unreadable")]
    [InlineData("the show's bonus renamed")]
    [InlineData("the level renamed")]
    [InlineData("the store's bought mark misspelt")]
    [InlineData("a bought body's mark as text")]
    [InlineData("the store an empty record")]
    [InlineData("the first lesson's mark null")]
    [InlineData("the first lesson's mark misspelt")]
    public void A_save_that_no_file_holds_whole_still_agrees_with_itself(string damage)
    {
        // The show is at level 1, so a level that no file can tell any more must come out as 1,
        // with its eight slots.
        using var game = ShowWithTheLavaLamp(level: 1);
        game.Relaunch();
        game.World.Quit();
        Damage(game, Damages[damage], Save, Previous, Start);

        game.Relaunch();
        AssertTheShowWithTheLavaLamp(game, level: 1);

        // Bought once, the lamp cannot be bought again, and its tenth is given once.
        game.Relaunch();
        AssertTheShowWithTheLavaLamp(game, level: 1);
    }

    [Fact]
    public void A_dancer_placed_after_the_start_of_the_run_with_the_queue_damaged_twice_is_placed_once()
    {
        using var game = Play.InLobby(dancers: 1, queued: 1);
        // The new run starts with one dancer on stage and one waiting. The dancer is placed after
        // that, so the start-of-run file does not know of it.
        game.Relaunch();
        game.Place(new Vector2(120, 200));
        game.Wait(seconds: 2);
        Assert.Equal("2/8", game.Text("Lobby/Slots/Amount"));
        game.World.Quit();

        Damage(game, save => SetRecord(save, KeyUtils.ChacractersQueueData, "{}"), Save, Previous);
        game.Relaunch();
        game.Wait(seconds: 1);

        // The stage must come from the same file as the queue. Dancers from the damaged save with
        // the queue from the start of the run would give two on stage and one of them still
        // waiting.
        Assert.Equal((1, "1/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));
        Assert.True(game.IsShown("Queue/Preview"));
        game.Place(new Vector2(120, 200));
        Assert.Equal((2, "2/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));
        Assert.False(game.IsShown("Queue/Preview"));
    }

    [Fact]
    public void A_store_damaged_twice_brings_the_cash_back_with_the_store_from_the_start_of_the_run()
    {
        using var game = Play.InLobby(dancers: 1);
        game.Relaunch();
        // Read before the purchase, since this is the moment that has to come back.
        var atStart = game.Text("Lobby/Cash");
        BuyTheLavaLamp(game);
        game.Wait(seconds: 2);
        game.World.Quit();

        Damage(game, save => Misspell(save, KeyUtils.StoreData), Save, Previous);
        game.Relaunch();
        game.Wait(seconds: 1);

        // Cash, income and store must all return to the start of the run. Keeping the later income
        // with the older store would leave the lamp's bonus in place with the lamp still for sale.
        Assert.Equal(atStart, game.Text("Lobby/Cash"));
        Assert.Equal("1500/s", game.Text("Lobby/Income"));
        game.Tap("Lobby/Store");
        Assert.True(game.IsShown("Item_0/Buy"));
    }

    [Fact]
    public void A_start_of_the_run_that_comes_back_over_two_unreadable_files_pays_neither_gift_nor_spin_again()
    {
        using var game = TodaysGiftAndSpinTaken();
        game.World.Quit();

        // The run began before the gift and the spin; the two files written since hold no save at all.
        foreach (var file in new[] { Save, Previous })
            File.WriteAllText(Path.Combine(game.DataFolder, file), "{\"Gold\": 1");
        // Only the show's record is broken here, so the file can still be parsed, and its calendar
        // and wheel still count the gift and the spin as not taken.
        Damage(game, Damages["the show's record unreadable"], Start);
        game.Relaunch(away: TimeSpan.FromSeconds(10));
        game.Wait(seconds: 2);

        // Comparing the list of offers on screen, and not a single flag, makes a failure name the
        // popup that came back.
        Assert.Equal([], Offers.Where(game.IsShown));
        game.TapWhenReady("Lobby/Spin");
        Assert.NotEqual("free spin", game.Text("Wheel/Spin"));
    }

    /// <summary>
    /// The flag tells how far the damage goes: false leaves both backups whole, true hits all three
    /// files alike, so the answer has to come from the records that remain.
    /// </summary>
    [Theory]
    [InlineData("the clock an empty record", false)]
    [InlineData("the clock's letter changed", false)]
    [InlineData("the clock and the last seen lost", true)]
    [InlineData("the clock removed", true)]
    [InlineData("the clock and the last seen removed", true)]
    [InlineData("the spin an empty record", true)]
    [InlineData("the spin removed and the clock an empty record", true)]
    [InlineData("the gift removed and the clock an empty record", true)]
    [InlineData("the gift removed", true)]
    public void A_clock_damaged_after_today_s_gift_and_the_free_spin_pays_neither_again(string damage, bool everywhere)
    {
        using var game = TodaysGiftAndSpinTaken();
        var gold = game.Text("GoldSlot/Gold");
        // Starts a new run, so the start-of-run file also knows that the gift and the spin were
        // taken.
        game.Relaunch(away: TimeSpan.FromMinutes(5));
        game.World.Quit();

        Damage(game, Damages[damage], everywhere ? [Save, Previous, Start] : [Save]);
        game.Relaunch(away: TimeSpan.FromSeconds(10));
        game.Wait(seconds: 2);

        Assert.Equal([], Offers.Where(game.IsShown));
        Assert.Equal(gold, game.Text("GoldSlot/Gold"));
        game.TapWhenReady("Lobby/Gift");
        // The calendar can still be opened by hand, but its claim must pay nothing, so the gold is
        // compared once more.
        game.Tap("Calendar/Claim");
        Assert.Equal(gold, game.Text("GoldSlot/Gold"));
        game.Tap("Calendar/Close");
        game.TapWhenReady("Lobby/Spin");
        Assert.NotEqual("free spin", game.Text("Wheel/Spin"));
    }

    [Fact]
    public void A_damaged_save_plays_from_the_backup_before_it_while_the_start_of_the_run_is_locked()
    {
        using var game = ShowWithTheLavaLamp();
        game.Relaunch();
        game.World.Quit();
        Damage(game, Damages["gold as text"], Save);
        var start = File.ReadAllBytes(Path.Combine(game.DataFolder, Start));
        // Only the start-of-run file refuses to be read, as one in use elsewhere would; other
        // files are read from the disk as usual.
        game.ReadFile = path => Path.GetFileName(path) == Start
            ? throw new IOException(RefusingDisk.Reason(path, inUse: true))
            : File.ReadAllBytes(path);

        game.Relaunch();
        game.Wait(seconds: 1);

        AssertTheShowWithTheLavaLamp(game);
        // A file that could not be read must not be overwritten either, so its bytes are compared
        // with those taken before the launch.
        Assert.Equal(start, File.ReadAllBytes(Path.Combine(game.DataFolder, Start)));
    }

    [Fact]
    public void A_device_in_place_of_the_save_is_refused_at_once_and_nothing_is_touched()
    {
        using var game = Play.InLobby();
        game.World.Quit();
        var save = Path.Combine(game.DataFolder, Save);
        File.Delete(save);
        // Reading /dev/zero never reaches an end, so the launch has to refuse the save by its
        // kind, before it reads the contents.
        File.CreateSymbolicLink(save, "/dev/zero");
        var before = SaveFiles(game);

        var refused = Assert.Throws<UnreadableSaveException>(() => game.Relaunch());

        Assert.Equal($"Glimmerdash cannot read its save and has left it untouched: '{save}' is not a file.", refused.Message);
        // The same names as before mean that no backup was removed and no damaged copy set aside.
        // The link target shows that the link itself was not replaced.
        Assert.Equal(before, SaveFiles(game));
        Assert.Equal("/dev/zero", new FileInfo(save).LinkTarget);

        static List<string> SaveFiles(Play game) =>
            [.. Directory.GetFileSystemEntries(game.DataFolder, "preferences*").Order()];
    }

    /// <summary>
    /// The keys are the texts of the InlineData rows, so both must change together. Each entry
    /// edits a parsed save in place. Records such as the show or the store are JSON held as text
    /// inside it, so a record can be broken while the file around it still parses.
    /// </summary>
    static readonly Dictionary<string, Action<JsonObject>> Damages = new()
    {
        ["a small object of another kind"] = save =>
        {
            // What remains is valid JSON with one setting in it, so being able to parse the file
            // is not enough to accept it as a save.
            save.Clear();
            save["Sound"] = 0;
        },
        ["the show's dancers cut short"] = save => EditRecord(save, KeyUtils.CharactersOnShowData,
            record => record["charactersOnShowData"]![0]!.AsObject().Remove("xPosition")),
        ["the queue an empty record"] = save => SetRecord(save, KeyUtils.ChacractersQueueData, "{}"),
        ["the dancers an object, not a text"] = save => save[KeyUtils.CharactersOnShowData] = new JsonObject(),
        ["the dancers an empty record"] = save => SetRecord(save, KeyUtils.CharactersOnShowData, "{}"),
        ["a dancer null"] = save => EditRecord(save, KeyUtils.CharactersOnShowData,
            record => record["charactersOnShowData"]![0] = null),
        ["the level renamed"] = save => EditRecord(save, KeyUtils.ShowData, record => Rename(record, "level", "levxl")),
        ["the show's record unreadable"] = save => SetRecord(save, KeyUtils.ShowData, "{\"level\":"),
        ["the show's bonus renamed"] = save =>
            EditRecord(save, KeyUtils.ShowData, record => Rename(record, "percentBoost", "percentBoosx")),
        ["the store's bought mark misspelt"] = save => Misspell(save, KeyUtils.StoreData),
        ["gold renamed"] = save => Rename(save, "Gold", "Gould"),
        ["the owed cash renamed"] = save => Rename(save, "CashOwed", "CashOwxd"),
        ["the owed gold renamed"] = save => Rename(save, "GoldOwed", "GoldOwxd"),
        ["gold removed"] = save => save.Remove("Gold"),
        ["gold as text"] = save => save["Gold"] = "100",
        ["gold with a point"] = save => save["Gold"] = 100.5,
        ["gold null"] = save => save["Gold"] = null,
        ["gold in a list"] = save => save["Gold"] = new JsonArray(100),
        ["a bought body's mark as text"] = save => save[BoughtBody] = "1",
        ["the level written twice"] = save => WriteTwice(save, KeyUtils.ShowData, "level"),
        ["a dancer's number written twice"] = save => WriteTwice(save, KeyUtils.CharactersOnShowData, "id"),
        ["the store an empty record"] = save => SetRecord(save, KeyUtils.StoreData, "{}"),
        ["the first lesson's mark null"] = save => save[KeyUtils.Tutorial1Complete] = null,
        ["the first lesson's mark misspelt"] = save =>
            Rename(save, KeyUtils.Tutorial1Complete, "KeyUtils.Tutorial1Complxte"),
        ["the spin an empty record"] = save => SetRecord(save, KeyUtils.LuckySpinData, "{}"),
        ["the spin removed and the clock an empty record"] = save =>
        {
            // Takes away both the wheel's own record and the clock; the last-seen record stays.
            save.Remove(KeyUtils.LuckySpinData);
            SetRecord(save, KeyUtils.DateTimeData, "{}");
        },
        ["the gift removed"] = save => save.Remove(KeyUtils.DailyGiftData),
        ["the gift removed and the clock an empty record"] = save =>
        {
            save.Remove(KeyUtils.DailyGiftData);
            SetRecord(save, KeyUtils.DateTimeData, "{}");
        },
        ["the clock an empty record"] = save => SetRecord(save, KeyUtils.DateTimeData, "{}"),
        ["the clock's letter changed"] = save => EditRecord(save, KeyUtils.DateTimeData, record => Rename(record, "0", "O")),
        ["the clock and the last seen lost"] = save =>
        {
            // The last-seen record keeps its name and still parses, but its time is now a number
            // where a text belongs.
            SetRecord(save, KeyUtils.DateTimeData, "{}");
            SetRecord(save, KeyUtils.LastSeenData, "{\"runStartTime\":1}");
        },
        ["the clock removed"] = save => save.Remove(KeyUtils.DateTimeData),
        ["the clock and the last seen removed"] = save =>
        {
            // Here the keys are missing altogether, unlike the entry above that leaves broken
            // records under them.
            save.Remove(KeyUtils.DateTimeData);
            save.Remove(KeyUtils.LastSeenData);
        },
    };

    // A body that costs gold, bought.
    const string BoughtBody = "Body7Price";

    /// <summary>Two dancers on the stage, one waiting, the Lava Lamp bought and a body bought for gold.</summary>
    static Play ShowWithTheLavaLamp(int level = 2)
    {
        // The caller must dispose of the game. It is checked once before it is returned, so a
        // failure after the damage cannot come from the setup.
        var game = Play.InLobby(dancers: 2, queued: 1, level: level);
        BuyTheLavaLamp(game);
        // The mark is set directly, without paying, which is why the gold is still 100 in the
        // checks.
        Preferences.SetInt(BoughtBody, 1);
        game.Wait(seconds: 1);
        AssertTheShowWithTheLavaLamp(game, level);
        return game;
    }

    static void AssertTheShowWithTheLavaLamp(Play game, int level = 2)
    {
        game.Wait(seconds: 1);
        // The slots depend on the level: 12 at level 2 and 8 at level 1.
        Assert.Equal((2, level == 2 ? "2/12" : "2/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));
        Assert.True(game.IsShown("Queue/Preview"));
        // Two dancers of 1500 a second make 3000, and the lamp's tenth brings it to 3300. A lost
        // bonus would show 3000, one given twice 3600.
        Assert.Equal(("100", "3300/s"), (game.Text("GoldSlot/Gold"), game.Text("Lobby/Income")));
        Assert.Equal($"{level}", game.Text("Level/Current"));
        Assert.False(FeatureTesting.Wardrobe().Single(item => item is { bodyPart: BodyPart.Body, id: 7 }).IsPriceLocked);
        // A bought lamp has no buy button. The store is closed again, so the check ends in the
        // lobby and can be repeated after another launch.
        game.Tap("Lobby/Store");
        Assert.False(game.IsShown("Item_0/Buy"));
        game.Tap("DecorationStore/Close");
    }

    /// <summary>Earns the first decoration's price and buys it, which closes the store.</summary>
    static void BuyTheLavaLamp(Play game)
    {
        // Exactly the lamp's price, so the purchase itself leaves the cash as it was.
        game.Show.InitOrUpdatePlayerCash(250_000, false);
        game.Tap("Lobby/Store");
        game.Tap("Item_0/Buy");
    }

    /// <summary>Damages the files of a game that has quit.</summary>
    /// <summary>What a returning player may be offered at launch: each must stay away once it was had today.</summary>
    static readonly string[] Offers = ["Calendar", "Gift/Alert", "Spin/Alert", "Offline"];

    /// <summary>A returning player who has taken today's gift and the free spin, back in the lobby.</summary>
    static Play TodaysGiftAndSpinTaken()
    {
        var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(0) });
        // Until the game is returned no caller can dispose of it, so a failing step has to do so
        // here before the exception goes on.
        try
        {
            game.TapWhenReady("Calendar/Claim");
            game.CollectReward();
            game.TapWhenReady("Lobby/Spin");
            game.SpinWheel();
            game.CollectReward();
            game.Tap("Wheel/Close");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes each file back as well-formed JSON, whatever was done to its members. The game must
    /// have quit first. A missing file throws, so a test cannot pass by damaging nothing.
    /// </summary>
    static void Damage(Play game, Action<JsonObject> damage, params string[] files)
    {
        foreach (var path in files.Select(file => Path.Combine(game.DataFolder, file)))
        {
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            damage(save);
            File.WriteAllText(path, save.ToJsonString());
        }
    }

    /// <summary>
    /// Unpacks the record's text, edits it as an object and stores it as text again. It works only
    /// on a record that still parses.
    /// </summary>
    internal static void EditRecord(JsonObject save, string key, Action<JsonObject> edit)
    {
        var record = JsonNode.Parse((string)save[key]!)!.AsObject();
        edit(record);
        SetRecord(save, key, record.ToJsonString());
    }

    /// <summary>
    /// Stores the value as a text, even when it looks like JSON; the entry that puts a real object
    /// there assigns it directly.
    /// </summary>
    static void SetRecord(JsonObject save, string key, string text) => save[key] = text;

    /// <summary>Writes the record's first member of that name a second time, as no JSON object can.</summary>
    static void WriteTwice(JsonObject save, string key, string member) => save[key] =
        new Regex($"\"{member}\":(-?[0-9.]+)").Replace((string)save[key]!, $"\"{member}\":$1,\"{member}\":$1", 1);

    /// <summary>
    /// The misspelt word is no JSON value, so the whole record stops parsing and not just one mark.
    /// A record without a false in it would stay unchanged.
    /// </summary>
    static void Misspell(JsonObject save, string key) => save[key] = ((string)save[key]!).Replace("false", "falre");

    static void Rename(JsonObject json, string from, string to)
    {
        // A name that is not there reads as null, and the new name is then written with null.
        var value = json[from];
        json.Remove(from);
        json[to] = value?.DeepClone();
    }
}
