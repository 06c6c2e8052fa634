/*
 * Holds the show's progress in one saved record and gives it out through small getters. Each
 * update method changes a single field and saves at once, so a change does not wait for a later
 * save. GetData returns the live record itself; a change made through it is not saved until
 * something calls Save.
 */
namespace Glimmerdash;

/// <summary>Keeps the show's level, experience, dancer slots and income bonus.</summary>
public sealed class ShowData() : SaveModule<ShowDataSaveAndLoad>(
    KeyUtils.ShowData, SaveJson.Default.ShowDataSaveAndLoad)
{
    const int FirstSlots = 8;

    ShowDataSaveAndLoad showData => Record;

    public ShowDataSaveAndLoad GetData() => showData;

    public int GetLevel() => showData.level;

    public int GetSlotDancer() => showData.slotDancer;

    public int GetMaxSlotDancer() => showData.maxSlotDancer;

    public long GetCurrentExpProgress() => showData.currentExp;

    public long GetCashOnSecond() => showData.cashOnOneSecond;

    public int GetPercentBoost() => showData.percentBoost;

    public void UpdateLevel()
    {
        showData.level++;
        Save();
    }

    public void UpdateCurrentSlotDancer()
    {
        // Counts one more dancer but stops at the limit: with a limit of 8, 7 becomes 8 and 8
        // stays 8. The outer Max keeps the count from going below zero if the limit is negative.
        showData.slotDancer = Math.Max(0, Math.Min(showData.slotDancer + 1, showData.maxSlotDancer));
        Save();
    }

    public void UpdateMaxSlotDancer(int value)
    {
        // The value is a raise, not the new limit: 3 turns 8 into 11.
        showData.maxSlotDancer += value;
        Save();
    }

    public void UpdateCurrentExpProgress(long value)
    {
        showData.currentExp = CashMath.Add(showData.currentExp, value);
        Save();
    }

    public void ResetCurrentExpProgress()
    {
        showData.currentExp = 0;
        Save();
    }

    public void UpdatePercentBoost(int value)
    {
        showData.percentBoost += value;
        Save();
    }

    public void SetCashOnOneSecond(long value)
    {
        // Replaces the old figure, whereas the experience, slot limit and boost updates add to
        // theirs.
        showData.cashOnOneSecond = value;
        Save();
    }

    /// <summary>
    /// A new show starts at level 1 with 8 slots; the other fields start at zero.
    /// </summary>
    protected override ShowDataSaveAndLoad CreateDefault() => new() { level = 1, maxSlotDancer = FirstSlots };
}

/// <summary>The save record of the show's progress.</summary>
public sealed class ShowDataSaveAndLoad
{
    public int level;
    public long currentExp;

    /// <summary>The income when the game was last paused: the basis of the offline reward.</summary>
    public long cashOnOneSecond;
    public int percentBoost;
    public int slotDancer;
    public int maxSlotDancer;
}
