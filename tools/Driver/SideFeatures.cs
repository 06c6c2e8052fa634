namespace Glimmerdash.Driver;

/// <summary>How a player uses the calendar, the wheel and the challenges.</summary>
public static class SideFeatures
{
    const float TransitionSeconds = 0.6f;

    /// <summary>A save whose calendar has that many days claimed, and today's gift waiting.</summary>
    public static void SaveCalendar(int claimed) => StoredRecord.Write(
        KeyUtils.DailyGiftData, new DailyGiftData { lastDayTakeGift = claimed }, SaveJson.Default.DailyGiftData);

    /// <summary>A save with that many challenges matched in full, and the gift boxes among them opened.</summary>
    public static void SaveChallenges(int passed)
    {
        var record = new ChallengeData
        {
            levelUnlock = passed,
            countLevelTakeReward = passed % ChallengeSaveLoadData.AdvancesPerGift,
        };
        for (var level = 0; level < passed; level++)
            record.SetCountTarget(level, 6);
        StoredRecord.Write(KeyUtils.ChallengeData, record, SaveJson.Default.ChallengeData);
    }

    /// <summary>Taps a button that changes the screen, and waits for the cover to lift.</summary>
    public static void TapThrough(this Play game, string path)
    {
        game.Tap(path);
        game.Wait(TransitionSeconds);
    }

    /// <summary>Spins the open wheel, for an ad if need be, until its prize can be taken.</summary>
    public static void SpinWheel(this Play game)
    {
        var needsAd = game.IsShown("Wheel/Countdown");
        game.TapWhenReady("Wheel/Spin");
        if (needsAd)
            game.WatchAd();
        game.WaitUntil(game.CanTakeReward);
    }

    /// <summary>Takes the prize on show as it is, and waits for the popup to close.</summary>
    public static void CollectReward(this Play game)
    {
        game.WaitUntil(game.CanTakeReward);
        game.Tap(game.IsShown("GiftReward/Collect") ? "GiftReward/Collect" : "GiftReward/Take");
        game.WaitUntil(() => !game.IsShown("GiftReward"));
    }

    /// <summary>The reward popup has finished presenting its prize.</summary>
    public static bool CanTakeReward(this Play game) =>
        game.CanTap("GiftReward/Collect") || game.CanTap("GiftReward/Take");

    /// <summary>A target's ids in the order of the wizard's steps.</summary>
    public static int[] Outfit(this ChallengeLevel level) =>
    [
        level.bodyIdTarget, level.eyeIdTarget, level.mouthIdTarget,
        level.accIdTarget, level.weaponIdTarget, level.toiletIdTarget,
    ];

    /// <summary>Gets that many parts of the running challenge right, and stops as the count-up begins.</summary>
    public static void FinishChallenge(this Play game, int matched = 6)
    {
        var select = ChallengeModePanel.instance;
        var target = select.levels[select.currentLevel].Outfit();
        game.Dress([.. target.Select((id, step) => step < matched ? id : id == 1 ? 2 : 1)]);
        game.Tap("Steps/Done");
        game.WaitUntil(() => game.IsShown("ChallengeResult"));
    }
}
