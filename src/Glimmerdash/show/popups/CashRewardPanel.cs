namespace Glimmerdash;

/// <summary>A popup that offers cash, as it is or doubled by an ad, and closes when it has paid.</summary>
public abstract class CashRewardPanel : Component
{
    public Label txtRewardValue = null!;
    public SceneObject rewardRect = null!;
    public Button btnX2Reward = null!;
    public Button btnclaim = null!;
    public SceneObject backGroundRect = null!;

    protected bool isCollecting { get; private set; }

    public abstract void OnClickClaim();

    public abstract void OnClickX2Reward();

    public virtual void ClosePopup()
    {
        isCollecting = false;
        Object.Active = false;
        ShowHandle.instance.ResetCashPanelParent();
    }

    protected override void OnCreated()
    {
        btnclaim.Clicked += OnClickClaim;
        btnX2Reward.Clicked += OnClickX2Reward;
    }

    protected void Present(long reward, float heightNativeAds, float heightNoNativeAds)
    {
        NativeAdRoom.Fit(backGroundRect, heightNativeAds, heightNoNativeAds);
        ShowHandle.instance.SetNewParetnCashPanel(Object);
        txtRewardValue.Text = ShowHandle.FormatMoney(reward);
    }

    protected void Reward(long value, string eventName)
    {
        if (isCollecting)
            return;

        isCollecting = true;
        Settle();
        RewardFlight.Cash(rewardRect, value, ClosePopup);
        FireBaseManager.Instance.LogEvent(eventName);
    }

    /// <summary>The reward is the player's now, and owed until it lands: the next launch must not offer it again.</summary>
    protected abstract void Settle();
}
