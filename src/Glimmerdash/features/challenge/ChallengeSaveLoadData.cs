/*
 * Holds the challenge record and writes it out after each change. A finished play enters through
 * UpdateChallenge, which reads the level from the level select, so that panel must exist and still
 * show the level just played.
 */
namespace Glimmerdash;

/// <summary>Keeps the best scores, the furthest level and the count toward the gift box.</summary>
public sealed class ChallengeSaveLoadData() : SaveModule<ChallengeData>(
    KeyUtils.ChallengeData, SaveJson.Default.ChallengeData)
{
    public const int AdvancesPerGift = 4;

    static List<ChallengeLevel> Levels => ChallengeModePanel.instance.levels;

    public int GetCountTargetLevel(int level) => Record.GetCountTarget(level);

    public int GetLevelUnlock() => Record.levelUnlock;

    public int GetCountLevelTakeReward() => Record.countLevelTakeReward;

    public void SetCountTargetLevel(int level, int target)
    {
        Record.SetCountTarget(level, target);
        Save();
    }

    public void UnlockLevel()
    {
        // Stops at the last index, so with 10 levels the furthest stays 9.
        Record.levelUnlock = Math.Clamp(Record.levelUnlock + 1, 0, Levels.Count - 1);
        Save();
    }

    public void UpdateCountLevelTakeReward()
    {
        Record.countLevelTakeReward++;
        Save();
    }

    public void ResetCountLevelTakeReward()
    {
        // Takes off the price of one gift instead of clearing the count, so surplus advances carry
        // over: 5 becomes 1.
        Record.countLevelTakeReward = Math.Max(Record.countLevelTakeReward - AdvancesPerGift, 0);
        Save();
    }

    /// <summary>Records a play of the shown level; the callback runs if that was the furthest one.</summary>
    public void UpdateChallenge(int targetLike, Action? callback)
    {
        var level = ChallengeModePanel.instance.currentLevel;
        // The count and the furthest level are raised before the callback runs, so it reads the
        // new values. The score plays no part in this; it decides separately whether the next
        // level may be started.
        if (level >= Record.levelUnlock)
        {
            UpdateCountLevelTakeReward();
            UnlockLevel();
            callback?.Invoke();
        }

        SetCountTargetLevel(level, Math.Max(GetCountTargetLevel(level), targetLike));
    }

    protected override ChallengeData CreateDefault()
    {
        var record = new ChallengeData();
        // Gives each level an entry with a best of 0.
        record.SyncLevel(Levels);
        return record;
    }
}
