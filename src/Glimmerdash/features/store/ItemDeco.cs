namespace Glimmerdash;

/// <summary>One decoration in the store's list, for cash or for an ad.</summary>
public sealed class ItemDeco : Component
{
    public Image background = null!;
    public Sprite onBg = null!;
    public Sprite offBg = null!;
    public Image? icon;
    public Label txtName = null!;
    public Label txtprice = null!;
    public Label txtBuffInfo = null!;
    public Button btnBuy = null!;
    public Button btnWatchAds = null!;
    public SceneObject buttonGroup = null!;
    public SceneObject usingGroup = null!;

    StoreData storeData = null!;
    ItemStoreData decoration = null!;
    int idStage;

    string EventPrefix => idStage == 1 ? "STORE_STAGE1_" : "STORE_STAGE2_";

    public void SetUp(StoreData storeData, ItemStoreData itemStoreData, int idStage)
    {
        this.storeData = storeData;
        this.idStage = idStage;
        decoration = itemStoreData;
        ActiveGroup(storeData.GetIsBuyItem(decoration.id));
        if (icon is not null)
        {
            icon.Sprite = decoration.icon;
            icon.SetNativeSize();
        }

        txtName.Text = decoration.name;
        txtprice.Text = ShowHandle.FormatMoney(decoration.price);
        txtBuffInfo.Text = $"+{decoration.buffValue}%";
    }

    public void ActiveGroup(bool active)
    {
        background.Sprite = active ? onBg : offBg;
        usingGroup.Active = active;
        buttonGroup.Active = !active;
    }

    public void OnClickBuy()
    {
        SfxController.Instance.PlayTapSound();
        if (ShowHandle.instance.PLayerCash.cashValue < decoration.price)
            return;

        ShowHandle.instance.InitOrUpdatePlayerCash(-decoration.price, false);
        OnReward();
        FireBaseManager.Instance.LogEvent($"{EventPrefix}{decoration.idOnStore}");
    }

    public void OnClickWatchAds()
    {
        SfxController.Instance.PlayTapSound();

        // While a video is slow to open, this decoration can be bought, and the cell given another.
        var (offered, eventName) = (decoration, $"{EventPrefix}REWARD_{decoration.idOnStore}");
        RewardedAd.Offer(() =>
        {
            if (!storeData.GetIsBuyItem(offered.id))
                Grant(offered);
            FireBaseManager.Instance.LogEvent(eventName);
        });
    }

    public void OnReward() => Grant(decoration);

    protected override void OnCreated()
    {
        btnBuy.Clicked += OnClickBuy;
        btnWatchAds.Clicked += OnClickWatchAds;
    }

    void Grant(ItemStoreData bought)
    {
        storeData.BuyItem(bought.id);
        StorePanel.instance.ClosedPopup();
        ActiveGroup(true);
        this.PostEvent(EventID.ShowItem, bought.id);
        ShowHandle.instance.UpdatePercentBoost(bought.buffValue);
    }
}
