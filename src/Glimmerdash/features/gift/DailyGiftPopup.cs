/*
 * Draws the calendar from the reward table and the saved progress, then pays the next cell when
 * the player claims. OnCreated fills the cells once; TakeGift pays, saves, updates the claimed
 * cell and hands over to the collect panel.
 */
namespace Glimmerdash;

/// <summary>The seven-day calendar that pays one gift a day.</summary>
public sealed class DailyGiftPopup : Component
{
    const float heightNativeAds = 1103;
    const float heightNoNativeAds = 870;

    public SceneObject root = null!;
    public List<GiftRewardItem> giftRewardItems = [];
    public Image buttonClaimImage = null!;
    public Sprite onButton = null!;
    public Sprite offButton = null!;
    public CollectGiftPanel collectGiftPanel = null!;
    public GiftRewardsData giftRewardsDatas = null!;
    public SceneObject backGroundRect = null!;

    /// <summary>
    /// The number of claimed cells, which is also the index of the next one: 3 claimed points at
    /// cell 3, day 4. It is not raised by a claim; the saved flag blocks a second one.
    /// </summary>
    int daysIsCollectGift;

    static DailyGiftSaveLoad Calendar => DataPlayer.GetModule<DailyGiftSaveLoad>();

    public void ShowPanel()
    {
        Object.Active = true;
        NativeAdRoom.Fit(backGroundRect, heightNativeAds, heightNoNativeAds);
        root.PopIn(Ease.OutQuart);
    }

    public void TakeGift()
    {
        // A finished calendar gives index 7, which finds no cell, so nothing is paid.
        if (Calendar.GetIsTakeGiftOnDay() || giftRewardItems.ElementAtOrDefault(daysIsCollectGift) is not { } cell)
            return;

        // Paid without refreshing the counter, which the collect panel does when it closes.
        GameController.Instance.PurchaseGoldNoUpdateUI(cell.value);
        collectGiftPanel.ShowPanel(cell.value, cell.icon.Sprite, isLuckySpin: false, cell.isDay7, GiftRewardType.None);
        collectGiftPanel.SetDay(cell.dayValue);
        Calendar.TakeGiftOnDay();
        TimeChecking.Instance.RememberVisit();
        cell.ClaimGift();
        buttonClaimImage.Sprite = offButton;
        this.PostEvent(EventID.NotiDailyGift, true);
        FireBaseManager.Instance.LogEvent($"DAILY_REWARD_{cell.dayValue}");
        Object.Active = false;
    }

    public void ClosePanel() => root.PopOut(() =>
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.GiftClosed);
        Object.Active = false;
    });

    // Not left to the first frame, which would come after the calendar has been drawn empty once.
    protected override void OnCreated()
    {
        daysIsCollectGift = Calendar.GetLastDayTakeGift();
        buttonClaimImage.Sprite = Calendar.GetIsTakeGiftOnDay() ? offButton : onButton;
        for (var i = 0; i < giftRewardItems.Count; i++)
        {
            // The table needs a row for each cell, in the same order.
            var row = giftRewardsDatas.giftRewardDatas[i];
            giftRewardItems[i].SetupGift(row, row.giftRewards, i < daysIsCollectGift, Calendar);
        }
    }
}
