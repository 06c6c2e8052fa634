/*
 * Offers a higher dancer limit in return for a rewarded ad. OpenPanel shows the limit before and
 * after; the raise itself happens only in the callback given to RewardedAd.Offer, which also
 * closes the panel. ClosePanel leaves the limit as it was.
 */
namespace Glimmerdash;

/// <summary>The popup that offers three more dancer slots for an ad.</summary>
public sealed class UpgradeLimitSlotPanel : Component
{
    const int SlotsPerAd = 3;
    const float heightNativeAds = 1040;
    const float heightNoNativeAds = 813;

    public Label txtSlotInfo = null!;
    public Button btnWatchAds = null!;
    public Button btnClose = null!;
    public SceneObject backGroundRect = null!;

    static ShowDataSaveAndLoad showData => ShowHandle.instance.ShowData;

    /// <summary>
    /// Takes the limit before the raise: 8 and 3 give "8 &gt; 11", with the 11 in green.
    /// LevelUpPanel uses it too, with its own raise.
    /// </summary>
    public static string RaiseText(int slots, int raise) => $"{slots} > <color=green>{slots + raise}</color>";

    public void OpenPanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SlotsOpened);
        Object.Active = true;
        NativeAdRoom.Fit(backGroundRect, heightNativeAds, heightNoNativeAds);
        txtSlotInfo.Text = RaiseText(showData.maxSlotDancer, SlotsPerAd);
    }

    public void OnClickWatchAds()
    {
        SfxController.Instance.PlayTapSound();
        RewardedAd.Offer(() =>
        {
            // The limit is raised before the counter is refreshed, so that the counter can show
            // the new one.
            ShowHandle.instance.UpdateSlotDancer(SlotsPerAd);
            ShowHandle.instance.RefreshSlotCounter();
            Object.Active = false;
            FireBaseManager.Instance.LogEvent("UPGRADE_REWARD");
        });
    }

    public void ClosePanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SlotsClosed);
        SfxController.Instance.PlayTapSound();
        Object.Active = false;
    }

    protected override void OnCreated()
    {
        btnWatchAds.Clicked += OnClickWatchAds;
        btnClose.Clicked += ClosePanel;
    }
}
