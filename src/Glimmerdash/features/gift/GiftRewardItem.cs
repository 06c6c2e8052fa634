/*
 * Draws one calendar day from its table row and the saved progress, and keeps the day and value
 * that the popup reads when paying.
 */
namespace Glimmerdash;

/// <summary>One cell of the gift calendar.</summary>
public sealed class GiftRewardItem : Component
{
    public Label day = null!;
    public Label txtValue = null!;
    public Image icon = null!;
    public SceneObject collectedPanel = null!;
    public SceneObject highlight = null!;
    public int dayValue;
    public int value;
    public bool isDay7;

    public void SetupGift(
        GiftRewardData giftRewardData,
        GiftRewardData.GiftReward[] giftRewards,
        bool isCollected,
        DailyGiftSaveLoad dailyGiftData)
    {
        dayValue = giftRewardData.day;
        isDay7 = giftRewardData.isDay7;
        // Needs at least one reward in the row.
        value = giftRewards[0].value;
        day.Text = $"Day {dayValue}";
        txtValue.Text = $"+ {value}";
        collectedPanel.Active = isCollected;
        // Marks the cell that can be claimed now: with 3 days claimed it is day 4, unless today's
        // gift is taken.
        highlight.Active = !isCollected
            && dayValue == dailyGiftData.GetLastDayTakeGift() + 1
            && !dailyGiftData.GetIsTakeGiftOnDay();
    }

    /// <summary>
    /// Changes the look alone; the popup pays and saves.
    /// </summary>
    public void ClaimGift()
    {
        collectedPanel.Active = true;
        highlight.Active = false;
    }
}
