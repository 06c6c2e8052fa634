/*
 * Shows what a level brought and pays its cash once. OpenPopup stores the reward and level that
 * the two buttons later use; both go through the base's Reward, which settles the popup, starts
 * the cash flight and passes ClosePopup to it. Closing then moves on to the next level in line.
 */
namespace Glimmerdash;

/// <summary>The popup of a gained level: more dancer slots, and its cash reward.</summary>
public sealed class LevelUpPanel : CashRewardPanel
{
    const float heightNativeAds = 1253;
    const float heightNoNativeAds = 1077;

    public Label txtSlotUpgradeInfo = null!;

    long cashValue;
    int keyLevel;

    public void OpenPopup(int maxCurrentSlot, long reward, int keyLevel)
    {
        SoundManager.Instance.PlaySound(Sound.congrate);
        this.keyLevel = keyLevel;
        cashValue = reward;
        Present(reward, heightNativeAds, heightNoNativeAds);
        txtSlotUpgradeInfo.Text = UpgradeLimitSlotPanel.RaiseText(maxCurrentSlot, ShowHandle.SlotsPerLevel);
        ShowHandle.instance.isLevelUp = false;
    }

    public override void OnClickClaim()
    {
        if (isCollecting)
            return;

        SfxController.Instance.PlayTapSound();
        Reward(cashValue, $"LEVEL_UP_{keyLevel}");
    }

    public override void OnClickX2Reward()
    {
        if (isCollecting)
            return;

        // The claim button may be pressed before this callback runs; Reward checks isCollecting
        // again, so the cash is not paid twice.
        RewardedAd.Offer(() =>
        {
            SfxController.Instance.PlayTapSound();
            Reward(CashMath.Times(cashValue, 2), $"LEVEL_UP_REWARD_{keyLevel}");
        });
    }

    protected override void Settle() => ShowHandle.instance.SettleLevelPopup();

    public override void ClosePopup()
    {
        // Runs first because it hides this panel and clears isCollecting; done later, it could
        // undo a popup just opened here.
        base.ClosePopup();
        var show = ShowHandle.instance;
        // The unlock waits for the last popup, or it would play unseen behind the next one.
        if (!show.ShowNextLevelPopup() && show.unlockNewShow)
            show.showDanceUI.UnlockNewShow(ShowDanceUI.SecondStage);
    }
}
