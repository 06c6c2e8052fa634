/*
 * Runs the wheel from click to prize. Spin either uses the free spin or offers an ad, and both
 * ways lead to SpinOnce, which draws and pays the prize first and then turns the needle to it.
 * TimeChecking drives the wait: its countdown calls SetTextTimeSpinCountDown as the seconds pass
 * and UpdateViewFinishTimeCountDown at the end. The save record decides which offer the button
 * makes, and NotiSpin tells listeners when that changes.
 */
namespace Glimmerdash;

/// <summary>The prize wheel: one free spin a day, and any number for an ad each.</summary>
public sealed class LuckySpinPopup : Component
{
    const float FullTurn = 360;
    const int Turns = 6;
    const float SpinSeconds = 8;

    public SceneObject closeButton = null!;
    public SceneObject currency = null!;
    public SceneObject currencyParentDefault = null!;
    public Image buttonSpinImage = null!;
    public Sprite freeButtonImage = null!;
    public Sprite adsButtonImage = null!;
    public SceneObject adsIcon = null!;
    public Label txtSpin = null!;
    public Label txtTimeLine = null!;
    public SpinItemView[] itemViews = [];
    public CollectGiftPanel collectGift = null!;
    public SceneObject circle = null!;
    public SceneObject needle = null!;
    public LuckySpinRewardsData luckySpinRewardsData = null!;

    LuckySpinSaveLoad luckySpinSaveLoad = null!;
    bool isSpinning;
    float zRotation;
    /// <summary>
    /// Kept up to date while the popup is hidden, so that ShowPanel can write the time at once.
    /// </summary>
    int secondsLeft;

    public void ShowPanel()
    {
        Object.Active = true;
        // Only after the popup is active, as the setter writes no text on a hidden one.
        SetTextTimeSpinCountDown(secondsLeft);
        currency.LendTo(Object);
        circle.PopIn(Ease.OutBounce);
    }

    public void HidePopup()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SpinClosed);
        Object.Active = false;
        currency.LendTo(currencyParentDefault);
    }

    public void Spin()
    {
        if (isSpinning)
            return;

        FireBaseManager.Instance.LogEvent("SPIN_CLICK");
        SoundManager.Instance.PlaySound(Sound.spin);
        // True means the free spin is already used, so this one is paid for with an ad.
        if (luckySpinSaveLoad.GetIsSpinNewDay())
        {
            RewardedAd.Offer(SpinOnce);
            return;
        }

        ShowOffer(isFreeSpinUsed: true);
        // The seconds are set before the routine starts: finding zero, it would end at once and
        // hand the free spin back.
        TimeChecking.Instance?.SetTimeSpinCountDown();
        TimeChecking.Instance?.StartCountDownTimeSpin();
        luckySpinSaveLoad.SpinNewDay();
        this.PostEvent(EventID.NotiSpin, true);
        SpinOnce();
    }

    public void SetTextTimeSpinCountDown(int second)
    {
        secondsLeft = second;
        if (!Object.Active)
            return;

        // Hours leaves out whole days: the first tick of a new countdown, 86399, reads 23:59:59,
        // but 86400 would read 00:00:00.
        var left = TimeSpan.FromSeconds(second);
        txtTimeLine.Text = $"free spin in \n <color=red>{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}</color>";
    }

    public void UpdateViewFinishTimeCountDown()
    {
        ShowOffer(isFreeSpinUsed: false);
        luckySpinSaveLoad = new LuckySpinSaveLoad();
        luckySpinSaveLoad.SetNewSpin();
        this.PostEvent(EventID.NotiSpin, false);
    }

    protected override void OnCreated()
    {
        // Sector and row are matched by position; Zip stops at the shorter list.
        foreach (var (view, row) in itemViews.Zip(luckySpinRewardsData.luckySpinRewardDatas))
            view.txtValue.Text = $"{row.value}";
        luckySpinSaveLoad = new LuckySpinSaveLoad();
        ShowOffer(luckySpinSaveLoad.GetIsSpinNewDay());
    }

    void ShowOffer(bool isFreeSpinUsed)
    {
        txtSpin.Text = isFreeSpinUsed ? "spin now" : "free spin";
        buttonSpinImage.Sprite = isFreeSpinUsed ? adsButtonImage : freeButtonImage;
        adsIcon.Active = txtTimeLine.Object.Active = isFreeSpinUsed;
    }

    void SpinOnce()
    {
        // The wheel can be closed while a video is slow to open.
        if (!Object.Active)
            ShowPanel();
        isSpinning = true;
        closeButton.Active = false;
        var prize = luckySpinRewardsData.Draw(hasItems: ShopController.Instance.HasItemGifts);
        // The prize is the player's once drawn, so that closing the game during the spin keeps it.
        var item = prize.rewardType == GiftRewardType.Skin ? CollectGiftPanel.GrantItem() : null;
        if (prize.rewardType != GiftRewardType.Skin)
            GameController.Instance.PurchaseGoldNoUpdateUI(prize.value);
        Preferences.SaveSoon();
        FireBaseManager.Instance.LogEvent($"SPIN_REWARD_{CollectGiftPanel.GetIndexSpin(prize.value)}");

        zRotation = Dice.Range(prize.rate[0], prize.rate[1]);
        // Unwound first, or only the first spin would make its full turns.
        needle.Rotation %= FullTurn;
        // For a stop at 90 the target is 90 + 6 * 360 = 2250. The next spin starts from 2250 % 360
        // = 90, so a stop at 45 turns it 2205 - 90 = 2115 degrees.
        needle.TweenRotation(zRotation + Turns * FullTurn, SpinSeconds).Eased(Ease.OutQuart).OnDone(() =>
        {
            isSpinning = false;
            closeButton.Active = true;
            collectGift.ShowPanel(prize.value, prize.icon, isLuckySpin: true, isDay7: false, prize.rewardType, item);
        });
    }
}
