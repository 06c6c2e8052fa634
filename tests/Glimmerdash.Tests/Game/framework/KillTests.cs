using System.Numerics;

namespace Glimmerdash.Tests;

/// <summary>A kill costs at most the last part of a second: every kind of change made a second before it is kept.</summary>
public sealed class KillTests
{
    const float SecondBeforeTheKill = 1;

    /// <summary>How the player starts, and the change made a second before the game is killed.</summary>
    public sealed record Change(Func<Play> Start, Action<Play> Make);

    static readonly Dictionary<string, Change> Changes = new()
    {
        ["cash earned"] = new(() => Play.InLobby(dancers: 1, level: 7), game => game.Wait(5)),
        ["a dancer placed"] = new(() => Play.InLobby(queued: 1), game => game.Place(Vector2.Zero)),
        ["a decoration bought for cash"] = new(WithCash, game =>
        {
            game.TapThrough("Lobby/Store");
            game.Tap("Item_0/Buy");
        }),
        ["a decoration earned by an ad"] = new(() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Store");
            game.WatchAdFor("Item_0/Free");
        }),
        ["a body bought for gold"] = new(() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Create");
            game.TapItem(7);
            game.TapWhenReady("Confirm/Buy");
        }),
        ["a body unlocked by an ad"] = new(() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Create");
            game.TapItem(6);
            game.WatchAd();
        }),
        ["slots bought by an ad"] = new(() => Play.InLobby(), game =>
        {
            game.Tap("Slots");
            game.WatchAdFor("MoreSlots/Upgrade");
        }),
        ["the level's reward claimed"] = new(() => Play.InLobby(), game =>
        {
            game.EarnLevel();
            game.TapWhenReady("LevelUp/Claim");
        }),
        ["a chest's cash claimed"] = new(() => Play.InLobby(dancers: 1, level: 7), game =>
        {
            game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 40);
            game.Tap("Chest(Copy)");
            game.WatchAdFor("Treasure/Claim");
        }),
        ["the calendar's gift"] = new(() => Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: 0) }),
            game => game.TapWhenReady("Calendar/Claim")),
        ["the free spin"] = new(() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Spin");
            game.TapWhenReady("Wheel/Spin");
        }),
        ["a challenge passed"] = new(() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Challenge");
            game.TapThrough("ChallengeSelect/Start");
            game.FinishChallenge();
        }),
        ["the sound turned off"] = new(() => Play.InLobby(), game =>
        {
            game.Tap("Lobby/Settings");
            game.TapWhenReady("Settings/Sound");
        }),
    };

    public static TheoryData<string> Kinds => [.. Changes.Keys];

    // The same play, once quit as the player closes the window and once killed, must come back as the player left it,
    // but for cash and experience: what was on its way to the counter lands at the launch, and a kill may lose the
    // earnings of the last part of a second.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_kill_a_second_after_a_change_keeps_it(string change)
    {
        var (before, left, closed) = Relaunched(change, killed: false);
        var (_, _, killed) = Relaunched(change, killed: true);

        Assert.NotEqual(before, closed);
        Assert.Equal(left with { Cash = 0, Experience = 0 }, closed with { Cash = 0, Experience = 0 });
        Assert.Equal(closed with { Cash = 0, Experience = 0 }, killed with { Cash = 0, Experience = 0 });
        Assert.InRange(closed.Cash, left.Cash, long.MaxValue);
        Assert.InRange(closed.Experience, left.Experience, long.MaxValue);
        Assert.InRange(killed.Cash, closed.Cash - killed.Income, closed.Cash);
        Assert.InRange(killed.Experience, closed.Experience - killed.Income, closed.Experience);
    }

    /// <summary>What the player has: the counters, the show, what is owned, and what is used up for the day.</summary>
    public sealed record Found(
        long Cash, long Income, int Gold, int Level, long Experience, string Slots, int Dancers, int Queued, int Decorations,
        int Items, int CalendarDays, bool FreeSpinUsed, int Challenges, int Sound);

    /// <summary>What the player had before the change and as the game went, and what the next launch brings.</summary>
    static (Found Before, Found Left, Found After) Relaunched(string change, bool killed)
    {
        var (start, make) = Changes[change];
        using var game = start();
        var before = Find(game);
        make(game);
        game.Wait(SecondBeforeTheKill);
        var left = Find(game);
        if (killed)
        {
            game.Kill();
            game.FinishLoading();
        }
        else
        {
            game.Relaunch();
        }

        return (before, left, Find(game));
    }

    static Found Find(Play game)
    {
        var show = game.Show.ShowData;
        return new Found(
            game.Cash, game.Show.GetTotalCashOnSecond(), GameController.Instance.Gold, show.level, show.currentExp,
            $"{show.slotDancer}/{show.maxSlotDancer}", game.Dancers.Count, DataPlayer.GetModule<ChacractersQueueData>().GetListCharacterPreviews().Count,
            game.Show.showDanceUI.itemsDeco.Count(decoration => decoration.icon.Active),
            FeatureTesting.Wardrobe().Count(item => item.IsOwned), DataPlayer.GetModule<DailyGiftSaveLoad>().GetLastDayTakeGift(),
            StoredRecord.Read(KeyUtils.LuckySpinData, SaveJson.Default.LuckySpinData)?.isSpinNewDay == true, StoredRecord.Read(KeyUtils.ChallengeData, SaveJson.Default.ChallengeData)?.levelUnlock ?? 0,
            Preferences.GetInt(SoundManager.SOUND, 1));
    }

    static Play WithCash()
    {
        var game = Play.InLobby();
        game.Show.InitOrUpdatePlayerCash(250_000, false);
        return game;
    }
}
