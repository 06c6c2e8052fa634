/*
 * Fills one cell of the store's list and sells what it shows. SetUp comes first, as the clicks
 * work on the fields it stores, and runs again whenever the list gives the cell another
 * decoration. Buying with cash and watching an ad both end in Grant, which saves the purchase,
 * closes the store, posts ShowItem and adds the boost.
 */
namespace Glimmerdash;

/// <summary>One decoration in the store's list, for cash or for an ad.</summary>
public sealed class ItemDeco : Component
{
    public Image background = null!;
    public Sprite onBg = null!;
    public Sprite offBg = null!;
    public Image? icon;
    public SceneObject iconRect = null!;
    public Label txtName = null!;
    public Label txtprice = null!;
    public Label txtBuffInfo = null!;
    public Button btnBuy = null!;
    public Button btnWatchAds = null!;
    public SceneObject buttonGroup = null!;
    public SceneObject usingGroup = null!;

    StoreData storeData = null!;
    int id;
    bool isBuy;
    long price;
    int buffValue;
    int idOnStore;
    int idStage;

    public bool IsAffordable => ShowHandle.instance.PLayerCash.cashValue >= price;

    /// <summary>
    /// Any stage but 1 is logged as stage 2.
    /// </summary>
    string EventPrefix => idStage == 1 ? "STORE_STAGE1_" : "STORE_STAGE2_";

    public void SetUp(StoreData storeData, ItemStoreData itemStoreData, int idStage)
    {
        this.storeData = storeData;
        this.idStage = idStage;
        (id, idOnStore) = (itemStoreData.id, itemStoreData.idOnStore);
        (price, buffValue) = (itemStoreData.price, itemStoreData.buffValue);
        isBuy = storeData.GetIsBuyItem(id);
        ActiveGroup(isBuy);
        if (icon is not null)
        {
            icon.Sprite = itemStoreData.icon;
            iconRect.Size = icon.Sprite?.Size ?? Vector2.Zero;
        }

        txtName.Text = itemStoreData.name;
        txtprice.Text = ShowHandle.FormatMoney(price);
        txtBuffInfo.Text = $"+{buffValue}%";
    }

    /// <summary>
    /// Active means bought: the buttons to buy give way to the group that marks it in use.
    /// </summary>
    public void ActiveGroup(bool active)
    {
        background.Sprite = active ? onBg : offBg;
        usingGroup.Active = active;
        buttonGroup.Active = !active;
    }

    public void OnClickBuy()
    {
        SfxController.Instance.PlayTapSound();
        // Cash equal to the price is enough; with less, the tap only makes its sound.
        if (!IsAffordable)
            return;

        ShowHandle.instance.InitOrUpdatePlayerCash(-price, false);
        OnReward();
        FireBaseManager.Instance.LogEvent($"{EventPrefix}{idOnStore}");
    }

    public void OnClickWatchAds()
    {
        SfxController.Instance.PlayTapSound();

        // While a video is slow to open, this decoration can be bought, and the cell given another.
        var (offeredId, bonus, eventName) = (id, buffValue, $"{EventPrefix}REWARD_{idOnStore}");
        RewardedAd.Offer(() =>
        {
            // Bought for cash in the meantime, it is not granted again, which would add its boost
            // twice; the ad is logged all the same.
            if (!storeData.GetIsBuyItem(offeredId))
                Grant(offeredId, bonus);
            FireBaseManager.Instance.LogEvent(eventName);
        });
    }

    public void OnReward() => Grant(id, buffValue);

    protected override void OnCreated()
    {
        btnBuy.Clicked += OnClickBuy;
        btnWatchAds.Clicked += OnClickWatchAds;
    }

    void Grant(int boughtId, int bonus)
    {
        storeData.BuyItem(boughtId);
        // Asks for the cell's present id, not boughtId: after a slow ad the cell may show another
        // decoration, whose own state it must keep.
        isBuy = storeData.GetIsBuyItem(id);
        StorePanel.instance.ClosedPopup();
        ActiveGroup(isBuy);
        this.PostEvent(EventID.ShowItem, boughtId);
        ShowHandle.instance.UpdatePercentBoost(bonus);
    }
}
