/*
 * Works out the cash for the time away, offers it plain or doubled, and then leads on to the daily
 * gift. OpenPopup must run before either button, since it sets cashReward. Settling the reward
 * records the visit.
 */
namespace Glimmerdash;

/// <summary>The welcome-back popup: a fifth of the income for up to three hours away.</summary>
public sealed class OfflineRewardPanel : CashRewardPanel
{
    const float MostMinutes = 180;
    const long IncomeShare = 5;
    const float heightNativeAds = 1170;
    const float heightNoNativeAds = 840;

    public DailyGiftPopup? dailyGiftPopup;

    long cashReward;

    public void OpenPopup(float timeOffline, ShowData showData)
    {
        // timeOffline is in minutes. Away for 300, the player is paid for 180, which is 10800
        // seconds; with an income of 50 a second the share is 10 and the reward 108000.
        var seconds = MathF.Min(timeOffline, MostMinutes) * TimeSpan.SecondsPerMinute;
        float share = showData.GetCashOnSecond() / IncomeShare;
        cashReward = (long)(seconds * share);
        Present(cashReward, heightNativeAds, heightNoNativeAds);
        TimeChecking.Instance.KeepTimeAwayUntilClaimed();
    }

    public override void OnClickClaim()
    {
        if (isCollecting)
            return;

        SfxController.Instance.PlayTapSound();
        Reward(cashReward, "OFFLINE_CLAIM");
    }

    public override void OnClickX2Reward()
    {
        if (isCollecting)
            return;

        SfxController.Instance.PlayTapSound();
        RewardedAd.Offer(() => Reward(CashMath.Times(cashReward, 2), "OFFLINE_REWARD"));
    }

    protected override void Settle() => TimeChecking.Instance.RememberVisit();

    public override void ClosePopup()
    {
        base.ClosePopup();
        // The gift panel waits for this popup to close, and is skipped if today's gift has been
        // taken.
        if (!DataPlayer.GetModule<DailyGiftSaveLoad>().GetIsTakeGiftOnDay())
            dailyGiftPopup?.ShowPanel();
    }
}
