/*
 * Offers a reward worked out once, when the chest's event opens the popup, so the amount shown is
 * the amount paid even if income changes meanwhile. Claiming goes through a rewarded ad to
 * Collect, which hands the cash to RewardFlight with ClosePanel as its callback.
 */
namespace Glimmerdash;

/// <summary>The popup of a caught chest: five minutes of income for an ad.</summary>
public sealed class ChestBonusPanel : Component
{
    const int SecondsOfIncome = 300;
    const float heightNativeAds = 1077;
    const float heightNoNativeAds = 810;

    public SceneObject parent = null!;
    public Label txtCashReward = null!;
    public Button btnClose = null!;
    public Button btnClaim = null!;
    public SceneObject chestRect = null!;
    public SceneObject backGroundRect = null!;

    long cashValue;
    /// <summary>
    /// Set once the ad has paid out and cleared by ClosePanel, so further clicks in between offer
    /// no second ad.
    /// </summary>
    bool isCollecting;

    public void OpenPanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.ChestOpened);
        parent.Active = true;
        NativeAdRoom.Fit(backGroundRect, heightNativeAds, heightNoNativeAds);
        ShowHandle.instance.SetNewParetnCashPanel(parent);
        // Built on the payout without the cash booster: a base income of 400 gives 120000, shown
        // as 120k.
        cashValue = CashMath.Times(ShowHandle.instance.GetTotalCashDefault(), SecondsOfIncome);
        txtCashReward.Text = ShowHandle.FormatMoney(cashValue);
    }

    public void OnClick()
    {
        if (!isCollecting)
            RewardedAd.Offer(Collect);
    }

    public void ClosePanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.ChestClosed);
        isCollecting = false;
        // Must precede ResetCashPanelParent, which drops only hidden borrowers and would otherwise
        // lend the counter back to this popup.
        parent.Active = false;
        ShowHandle.instance.ResetCashPanelParent();
    }

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.OnOpenChestPopup, _ => OpenPanel());
        btnClaim.Clicked += OnClick;
        btnClose.Clicked += ClosePanel;
    }

    void Collect()
    {
        isCollecting = true;
        SfxController.Instance.PlayTapSound();
        RewardFlight.Cash(chestRect, cashValue, ClosePanel);
        FireBaseManager.Instance.LogEvent("TREASURE_REWARD");
    }
}
