/*
 * Opens the gift calendar and keeps the badge in step with the NotiDailyGift event, starting from
 * the saved flag for today's gift.
 */
namespace Glimmerdash;

/// <summary>The lobby button of the gift calendar.</summary>
public sealed class DailyGift : BadgedButton
{
    public DailyGiftPopup dailyGiftPopup = null!;

    public void ShowGiftPanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.GiftOpened);
        dailyGiftPopup.ShowPanel();
    }

    protected override void OnFirstFrame() =>
        Follow(EventID.NotiDailyGift, DataPlayer.GetModule<DailyGiftSaveLoad>().GetIsTakeGiftOnDay());
}
