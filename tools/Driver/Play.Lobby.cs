namespace Glimmerdash.Driver;

/// <summary>A player who is past the tutorials, and the show that player runs.</summary>
public sealed partial class Play
{
    /// <summary>The base payout of every dancer that <see cref="InLobby"/> brings.</summary>
    public const long DancerPayout = 1500;

    const float TurnSeconds = 0.6f;

    public ShowHandle Show => Get<ShowHandle>();

    public long Cash => Show.PLayerCash.cashValue;

    /// <summary>The placed dancers, stage by stage in placing order.</summary>
    public List<CharacterDance> Dancers =>
        [.. Show.charactersDanceContainer.SelectMany(stage => stage.characterDances)];

    /// <summary>
    /// A returning player in the lobby, with 100 gold, today's gift taken and dancers on the first stage. Unless the
    /// options name their own services, no ad interrupts. Their <c>Save</c> runs last, and may change any of this.
    /// </summary>
    public static Play InLobby(int dancers = 0, int level = 1, int queued = 0, PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        var game = Fresh(options with
        {
            Services = options.Services ?? WithoutInterruptions,
            Save = () =>
            {
                SaveReturningPlayer();
                SaveShow(dancers, level, queued);
                options.Save?.Invoke();
            },
        });
        game.Frame();
        return game;
    }

    /// <summary>An outfit that is always the same for the same number.</summary>
    public static CharacterPreview Outfit(int number) => new()
    {
        id = number,
        cashValue = DancerPayout,
        bodyId = number * 7 % 54,
        eyeId = number * 11 % 30,
        mouthId = number * 13 % 30,
        accId = number * 17 % 30,
        weaponId = number * 5 % 24,
        toiletId = number % 4 == 0 ? 1 + number / 4 % 12 : 0,
    };

    /// <summary>Earns just what the level bar still lacks.</summary>
    public void EarnLevel()
    {
        var show = Show.ShowData;
        Show.InitOrUpdatePlayerCash(ShowTables.Levels.GetLevelData(show.level).expToNextLevel - show.currentExp, true);
        Frame();
    }

    /// <summary>Drags the queue's dancer to that point.</summary>
    public void Place(Vector2 point) => Drag("Queue/Preview", point);

    /// <summary>Swipes to the next stage (1) or the one before (-1), and waits for the page.</summary>
    public void Swipe(int pages)
    {
        Drag(new Vector2(250 * pages, 700), new Vector2(-250 * pages, 700));
        Wait(TurnSeconds);
    }

    static void SaveReturningPlayer()
    {
        Preferences.SetInt("FirstPlay", 1);
        Preferences.SetInt("Gold", 100);
        Tutorials.FirstDone = Tutorials.SecondDone = Tutorials.NewStageDone = true;
        var clock = new DateTimeData { lastDataTime = Time.Now, lastDataTimeOnline = Time.Now };
        StoredRecord.Write(KeyUtils.DateTimeData, clock, SaveJson.Default.DateTimeData);
        var gift = new DailyGiftData { lastDayTakeGift = 1, isTakeGiftOnDay = true };
        StoredRecord.Write(KeyUtils.DailyGiftData, gift, SaveJson.Default.DailyGiftData);
    }

    static void SaveShow(int dancers, int level, int queued)
    {
        var progress = new ShowData();
        var show = progress.GetData();
        show.level = level;
        show.slotDancer = dancers;
        show.maxSlotDancer = Math.Max(dancers, show.maxSlotDancer + (level - 1) * ShowHandle.SlotsPerLevel);
        progress.Save();
        Preferences.SetInt(KeyUtils.IsPlayAnimUnlockShow2, level >= 3 ? 1 : 0);

        var placed = new CharactersOnShowData();
        placed.GetListCharactersOnShowData().AddRange(Enumerable.Range(1, dancers).Select(n => Standing(n, dancers)));
        placed.Save();

        var queue = new ChacractersQueueData();
        for (var number = dancers + queued; number > dancers; number--)
            queue.AddCharacterData(Outfit(number).Copy(id: 0));
    }

    // Staggered rows that fill the floor as they grow in number: short at the back, between the side buttons.
    static CharactersOnShowSubData Standing(int number, int of)
    {
        var rows = (int)MathF.Round(MathF.Sqrt(of));
        var row = Enumerable.Range(0, rows).First(each => number <= InRowsBefore(each + 1));
        var (column, inRow) = (number - 1 - InRowsBefore(row), InRowsBefore(row + 1) - InRowsBefore(row));
        var width = float.Lerp(720, 960, (row + 0.5f) / rows);
        var spacing = Math.Min(260, width / inRow);
        var stagger = rows == 1 ? 0 : row % 2 == 0 ? -0.1f : 0.1f;
        return new CharactersOnShowSubData
        {
            xPosition = (column - (inRow - 1) / 2f + stagger) * spacing,
            yPosition = -10 + ((rows - 1) / 2f - row) * Math.Min(320, 800f / Math.Max(1, rows - 1)),
            characterPreview = Outfit(number),
        };

        int InRowsBefore(int row) => (int)MathF.Round(of * MathF.Pow((float)row / rows, 1.15f));
    }
}
