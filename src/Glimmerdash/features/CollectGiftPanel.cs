namespace Glimmerdash;

/// <summary>Presents what the daily gift or the wheel has just paid, and offers to double it for an ad.</summary>
public sealed class CollectGiftPanel : Component
{
    const float ThanksDelay = 2;
    const float IconScale = 2.5f;
    const float Day7IconScale = 2;
    const float FacePartScale = 0.5f;
    const float Day7FirstRewardX = -250;
    const float SpentOfferOpacity = 0.4f;

    static readonly Vector2 CoinsPosition = new(0, 162);
    static readonly Vector2 ItemPosition = new(0, 80);

    public SceneObject root = null!;
    public SceneObject thanksObject = null!;
    public Label txtValue = null!;
    public Label txtWatchVideoValue = null!;
    public SceneObject iconRes = null!;
    public Image iconImage = null!;
    public Sprite effect1 = null!;
    public Sprite effect2 = null!;
    public SceneObject effect = null!;
    public Image effectImage = null!;
    public SceneObject obj1 = null!;
    public SceneObject reward2Obj = null!;
    public Image iconReward2 = null!;
    public SceneObject rewardContainer = null!;
    public SceneObject firstReward = null!;

    /// <summary>The double offer, which goes with either group of buttons.</summary>
    public SceneObject offerObject = null!;
    public SceneObject group1 = null!;
    public SceneObject group2 = null!;
    public SceneObject currency = null!;
    public SceneObject currencyParentDefault = null!;
    public SceneObject luckySpinParent = null!;
    public Sprite goldIcon = null!;

    bool isWatchAds;
    bool isWatchingAds;
    bool isDoEffectUpdateGold;
    bool isClosing;
    bool isLuckySpin;
    int value;
    GiftRewardType rewardType;
    int day;

    bool IsItem => rewardType == GiftRewardType.Skin;

    // Coins are flying or the popup is on its way out; either ends with the popup closed.
    bool IsBusy => isDoEffectUpdateGold || isClosing;

    // An ad for a second item is worth watching only while the wardrobe has one left to give.
    bool CanDouble => !IsItem || ShopController.Instance.HasItemGifts;

    /// <summary>The number by which analytics knows a prize of the wheel.</summary>
    public static int GetIndexSpin(int value) => value switch { 50 => 1, 75 => 2, 100 => 3, 150 => 4, _ => 0 };

    /// <summary>Gives one of the items that are otherwise unlocked by an ad, or none when all are owned.</summary>
    public static Item? GrantItem()
    {
        var item = ShopController.Instance.GetItemAdsNoUnlock();
        item?.UnlockAd();
        return item;
    }

    /// <summary>Opens on a reward that has been paid; an item prize is <paramref name="granted"/>, or given now.</summary>
    public void ShowPanel(
        int value, Sprite? icon, bool isLuckySpin, bool isDay7, GiftRewardType rewardType, Item? granted = null)
    {
        Object.Active = true;
        SoundManager.Instance.PlaySound(Sound.showReward);
        isWatchAds = isWatchingAds = isDoEffectUpdateGold = isClosing = false;
        this.isLuckySpin = isLuckySpin;
        this.rewardType = rewardType;
        this.value = value;

        var backdrop = isDay7 ? effect2 : effect1;
        effectImage.Sprite = backdrop;
        effect.Size = backdrop.Size;
        rewardContainer.AnchoredPosition = isDay7 || IsItem ? ItemPosition : CoinsPosition;
        ShowIcon(IsItem ? (granted ?? GrantItem())?.preview ?? goldIcon : icon);
        iconRes.Scale = new Vector2(isDay7 ? Day7IconScale : IconScale);
        firstReward.At(isDay7 ? Day7FirstRewardX : 0, firstReward.AnchoredPosition.Y);
        obj1.Active = reward2Obj.Active = isDay7;
        if (isDay7)
            ShowSecondReward(GrantItem());

        txtValue.Text = $"+ {value}";
        txtValue.Object.Active = !IsItem;
        txtWatchVideoValue.Text = $"+ {(IsItem ? 1 : 2 * value)}";
        offerObject.Opacity = 1;
        currency.LendTo(Object);
        StopRoutines();
        Run(Present(isDay7 || IsItem));
    }

    public void SetDay(int day) => this.day = day;

    /// <summary>Collects and closes.</summary>
    public void HidePanel()
    {
        if (IsBusy)
            return;

        if (isWatchAds || IsItem)
            Close();
        else
            FlyCoins(paid: 0, Close);
    }

    /// <summary>Closes without the coin flight.</summary>
    public void OnClickOk()
    {
        if (!IsBusy)
            Close();
    }

    public void OnClickWatchAds()
    {
        if (isWatchAds || isWatchingAds || IsBusy)
            return;

        var analytics = FireBaseManager.Instance;
        analytics.LogEvent(isLuckySpin ? $"SPIN_DOUBLE_REWARD_{GetIndexSpin(value)}" : $"DAILY_DOUBLE_REWARD_{day}");
        analytics.LogEvent(isLuckySpin ? "ADS_SPIN" : "ADS_DAILY_GIFT");
        RewardedAd.Offer(OnReward);
    }

    IEnumerator<Wait> Present(bool withItem)
    {
        group1.Active = group2.Active = offerObject.Active = thanksObject.Active = rewardContainer.Active = false;
        root.PopIn(Ease.OutBounce);
        yield return Wait.Seconds(Popping.Seconds);

        rewardContainer.Active = true;
        rewardContainer.PopIn(Ease.OutExpo);
        yield return Wait.Seconds(Popping.Seconds);

        (withItem ? group2 : group1).Active = true;
        offerObject.Active = CanDouble;
        if (withItem)
            yield break;

        yield return Wait.Seconds(ThanksDelay);
        thanksObject.Active = true;
    }

    void ShowIcon(Sprite? icon)
    {
        if (icon is null)
            return;

        iconImage.Sprite = icon;
        iconRes.Size = icon.Size;
    }

    void ShowSecondReward(Item? item)
    {
        iconReward2.Sprite = item?.part ?? iconImage.Sprite;
        iconReward2.SetNativeSize();
        if (item?.bodyPart is BodyPart.Eye or BodyPart.Mouth or BodyPart.Acc)
            iconReward2.Object.Size *= FacePartScale;
    }

    void OnReward()
    {
        if (IsItem)
        {
            isWatchAds = true;
            offerObject.Opacity = SpentOfferOpacity;
            ShowIcon(GrantItem()?.preview ?? goldIcon);
            rewardContainer.PopIn(Ease.OutExpo);
        }
        else if (!isWatchingAds && (IsBusy || !Object.Active))
        {
            // Left while the video was slow to open: the gold is paid all the same, and the counter left alone.
            isWatchAds = true;
            GameController.Instance.PurchaseItem(value);
        }
        else if (!isDoEffectUpdateGold)
        {
            isWatchingAds = true;
            FlyCoins(value, () =>
            {
                isWatchAds = true;
                isWatchingAds = isDoEffectUpdateGold = false;
                Close();
            });
        }
    }

    // The gold of the gift or the prize itself was paid before this popup opened; only a doubling is paid on landing.
    void FlyCoins(int paid, Action landed)
    {
        isDoEffectUpdateGold = true;
        RewardFlight.Gold(iconRes, paid, landed);
    }

    void Close()
    {
        isClosing = true;
        // The gold was paid before this popup opened, without the counter being told.
        GameController.Instance.UpdatCurrencyUI();
        root.PopOut(() =>
        {
            obj1.Active = reward2Obj.Active = Object.Active = false;
            currency.LendTo(isLuckySpin ? luckySpinParent : currencyParentDefault);
        });
    }
}
