using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Keeps the player's place in the gift calendar. A new day is noticed when it loads.</summary>
public sealed class DailyGiftSaveLoad() : SaveModule<DailyGiftData>(
    KeyUtils.DailyGiftData, SaveJson.Default.DailyGiftData)
{
    const int DaysInCycle = 7;

    public bool GetIsTakeGiftOnDay() => Record.isTakeGiftOnDay;

    public int GetLastDayTakeGift() => Record.lastDayTakeGift;

    public void TakeGiftOnDay()
    {
        Record.isTakeGiftOnDay = true;
        Record.lastDayTakeGift = Math.Min(Record.lastDayTakeGift + 1, DaysInCycle);
        Save();
    }

    public void ResetDayTakeGift()
    {
        Record.lastDayTakeGift = 0;
        Save();
    }

    public void ResetTakeGiftOnDay()
    {
        Record.isTakeGiftOnDay = false;
        Save();
    }

    protected override DailyGiftData CreateDefault() => new();

    protected override void OnLoaded()
    {
        if (TimeChecking.Instance?.IsNewDay() != true)
            return;

        if (Record.lastDayTakeGift >= DaysInCycle)
            ResetDayTakeGift();
        ResetTakeGiftOnDay();
    }
}

/// <summary>The save record of the gift calendar.</summary>
public sealed class DailyGiftData
{
    /// <summary>How many cells of this cycle are claimed.</summary>
    [JsonPropertyName("0")]
    public int lastDayTakeGift;

    [JsonPropertyName("1")]
    public bool isTakeGiftOnDay;
}
