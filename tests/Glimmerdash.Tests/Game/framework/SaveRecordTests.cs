/*
 * Pins the exact JSON that records take in Preferences, then feeds back incomplete, foreign and
 * damaged text. Modules write their default record when first requested, so the early tests need
 * only a booting game, while the damage tests launch a lobby and look at the dancers. A record
 * that cannot be used is copied under its key with a damaged suffix, and the launch carries on
 * with the other records.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerdash.Tests;

/// <summary>The stored form of the save records, and what becomes of a damaged one.</summary>
public sealed class SaveRecordTests
{
    /// <summary>
    /// Compared as text, so member order counts and zero values must be written out too.
    /// </summary>
    const string FirstShow =
        """{"level":1,"currentExp":0,"cashOnOneSecond":0,"percentBoost":0,"slotDancer":0,"maxSlotDancer":8}""";

    [Fact]
    public void The_first_request_of_a_module_stores_its_default_record()
    {
        using var game = Play.Booting();

        Assert.Same(DataPlayer.GetModule<ShowData>(), DataPlayer.GetModule<ShowData>());
        DataPlayer.GetModule<PlayerCashData>();
        DataPlayer.GetModule<DailyGiftSaveLoad>();
        DataPlayer.GetModule<LuckySpinSaveLoad>();

        Assert.Equal(FirstShow, Preferences.GetString("KeyUtils.ShowData"));
        Assert.Equal("""{"cashValue":0}""", Preferences.GetString("KeyUtils.PlayerCash"));
        Assert.Equal("""{"0":0,"1":false}""", Preferences.GetString("KeyUtils.DailyGiftData"));
        Assert.Equal("""{"0":false}""", Preferences.GetString("KeyUtils.LuckySpinData"));
        // StoreData was not requested here, and looking it up with _GetModule must give null
        // rather than create it as GetModule would.
        Assert.Null(DataPlayer._GetModule(typeof(StoreData)));
    }

    /// <summary>
    /// These cultures differ in what could leak into a save: German has a decimal comma, Saudi
    /// Arabic another calendar, Finnish dots in times, and Turkish its own casing of i.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fi-FI")]
    [InlineData("tr-TR")]
    public void Records_are_the_same_bytes_in_every_culture(string culture)
    {
        using var game = Play.Booting();
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // AddNewCharacter stores the record itself: the text is read from Preferences below
            // with no separate save. The other two records are serialized directly.
            new CharactersOnShowData().AddNewCharacter(new CharactersOnShowSubData
            {
                showIndex = 1,
                xPosition = 2,
                yPosition = -0.1f,
                characterPreview = new CharacterPreview { id = 1, cashValue = 1500, bodyId = 2, toiletId = 7 },
            });
            var clock = new DateTimeData { lastDataTime = new DateTime(2027, 3, 10, 9, 5, 7, 120) };
            var challenges = new ChallengeData { levelUnlock = 1 };
            challenges.SetCountTarget(0, 4);

            Assert.Equal(
                """{"charactersOnShowData":[{"showIndex":1,"xPosition":2.0,"yPosition":-0.1,"characterPreview":"""
                + """{"id":1,"cashValue":1500,"bodyId":2,"mouthId":0,"accId":0,"eyeId":0,"weaponId":0,"""
                + "\"toiletId\":7}}]}",
                Preferences.GetString(KeyUtils.CharactersOnShowData));
            // The 120 milliseconds are written as .12 and the local offset is added, so the
            // expected text needs a zone at +01:00 in March. The unset online time keeps the
            // minimum date and gets no offset.
            Assert.Equal(
                """{"0":"2027-03-10T09:05:07.12+01:00","1":0,"2":"0001-01-01T00:00:00"}""",
                JsonSerializer.Serialize(clock, SaveJson.Default.DateTimeData));
            Assert.Equal(
                """{"0":1,"1":{"0":{"levelIndex":0,"countTarget":4}},"2":0}""",
                JsonSerializer.Serialize(challenges, SaveJson.Default.ChallengeData));
        }
        finally
        {
            // Restored even when an assert throws, so the culture does not reach later tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Reading_ignores_strangers_zeroes_what_is_missing_and_moves_times_into_the_local_zone()
    {
        using var game = Play.Booting();
        Preferences.SetString(KeyUtils.ShowData, """{"hat":true,"slotDancer":3,"level":2}""");
        Preferences.SetString(KeyUtils.DateTimeData, """{"0":"2027-03-10T09:00:00+07:00"}""");

        var show = new ShowData().GetData();
        var clock = StoredRecord.Read(KeyUtils.DateTimeData, SaveJson.Default.DateTimeData)!;

        // The unknown hat is skipped, and the absent maxSlotDancer reads as 0, not as the 8 of a
        // first record.
        Assert.Equal((2, 3, 0), (show.level, show.slotDancer, show.maxSlotDancer));
        // 09:00 at +07:00 is 02:00 UTC, which is 03:00 in the local zone at +01:00.
        Assert.Equal(new DateTime(2027, 3, 10, 3, 0, 0), clock.lastDataTime);
        Assert.Equal(DateTime.MinValue, clock.lastDataTimeOnline);
    }

    /// <summary>
    /// The cases cover a null list, text cut short and a value of the wrong type; some are valid
    /// JSON, so parsing alone is not enough to accept a record.
    /// </summary>
    [Theory]
    [InlineData(KeyUtils.ChacractersQueueData, """{"characterPreviews":null}""")]
    [InlineData(KeyUtils.ChacractersQueueData, """{"characterPreviews":[{"id":""")]
    [InlineData(KeyUtils.StoreData, """{"itemDecoStoreDatas":null}""")]
    [InlineData(KeyUtils.PlayerCash, """{"cashValue":"plenty"}""")]
    [InlineData(KeyUtils.DateTimeData, """{"0":"yesterday"}""")]
    public void A_damaged_record_is_kept_aside_and_the_rest_of_the_show_goes_on(string key, string damaged)
    {
        using var game = Play.InLobby(dancers: 2, options: new() { Save = () => Preferences.SetString(key, damaged) });

        Assert.Equal(damaged, Preferences.GetString($"{key}.damaged-1"));
        // The key must hold something else by now, or the next launch would meet the same damage
        // again.
        Assert.NotEqual(damaged, Preferences.GetString(key));
        Assert.Equal(2, game.Dancers.Count);
    }

    [Fact]
    public void One_broken_dancer_in_a_save_leaves_alone_and_the_rest_of_the_show_stays()
    {
        // The three placed dancers wear outfits 1 to 3 and the queued one outfit 4, which is how
        // the asserts tell them apart.
        using var game = Play.InLobby(dancers: 3, queued: 1);
        game.Relaunch();
        game.World.Quit();
        // No file holds the show whole, so it comes back as the newest holds it.
        foreach (var file in new[] { "preferences.json", "preferences.previous.json", "preferences.start.json" })
            BreakDancer(Path.Combine(game.DataFolder, file), 1);
        game.Relaunch();
        Assert.Equal(Outfits(1, 3), Bodies(game));
        Assert.Equal("2/8", game.Text("Slots/Amount"));
        Assert.Contains("1 dancer(s) on the stages cannot be read and are left out; 2 stay.",
            File.ReadAllText(Path.Combine(game.DataFolder, "game.log")), StringComparison.Ordinal);

        // A second launch must neither lose another dancer nor bring the broken one back.
        game.Relaunch();
        Assert.Equal(Outfits(1, 3), Bodies(game));
        game.Place(new Vector2(120, 200));
        game.Relaunch();

        Assert.Equal(Outfits(1, 3, 4), Bodies(game));
        // Ids follow the place in the list, not the outfit: after the loss and the new placing,
        // outfits 1, 3 and 4 have ids 1, 2 and 3.
        Assert.Equal([1, 2, 3], game.Dancers.Select(dancer => dancer.Object.Get<CharacterChallengePreview>().id));
        Assert.Equal("3/8", game.Text("Slots/Amount"));
        // The live record is rid of the broken entry, while the copy put aside still has its null.
        Assert.DoesNotContain("null", Preferences.GetString(KeyUtils.CharactersOnShowData), StringComparison.Ordinal);
        Assert.Contains("\"characterPreview\":null", Preferences.GetString($"{KeyUtils.CharactersOnShowData}.damaged-1"));

        static int[] Outfits(params int[] numbers) => [.. numbers.Select(number => Play.Outfit(number).bodyId)];

        static int[] Bodies(Play game) =>
            [.. game.Dancers.Select(dancer => dancer.Object.Get<CharacterChallengePreview>().bodyId)];
    }

    /// <summary>
    /// The index counts from 0, so 1 breaks the second dancer. Its entry stays in the list with
    /// only the preview null, which leaves the file valid JSON and the neighbours readable.
    /// </summary>
    static void BreakDancer(string path, int index)
    {
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        DamagedSaveTests.EditRecord(save, KeyUtils.CharactersOnShowData,
            placed => placed["charactersOnShowData"]![index]!["characterPreview"] = null);
        File.WriteAllText(path, save.ToJsonString());
    }
}
