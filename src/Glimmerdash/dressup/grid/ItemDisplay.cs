/*
 * Shows one item and carries a tap through to wearing it. OnClick picks one of three paths: an ad
 * lock offers a video, a price lock opens the confirm popup, which calls back into OnBuy, and an
 * unlocked item is worn at once. All three end in Wear, which posts the item's id so that the
 * other cells drop their highlight. Cells are reused, so Show must set every badge afresh, and a
 * late callback must check which item the cell now holds.
 */
namespace Glimmerdash;

/// <summary>One cell of the item grid: a tap wears its item, or offers it for an ad or for gold.</summary>
public sealed class ItemDisplay : Component
{
    const float PopInSeconds = 0.25f;
    const float PulseScale = 1.05f;
    const float PulseSeconds = 0.4f;

    public Image itemSprite = null!;
    public SceneObject adSlot = null!;
    public SceneObject priceSlot = null!;
    public Label priceText = null!;
    public SceneObject lockSlot = null!;
    public SceneObject fill = null!;
    public SceneObject tagNew = null!;
    public Template<ItemDisplay> template = null!;

    Item item = null!;
    int id;
    /// <summary>
    /// Copied from the item in Show, so the badge and the tap agree until the cell is shown again.
    /// </summary>
    bool isAd;
    Tween? popIn;
    Tween? pulse;

    public Item Item => item;

    // The remote switch may change an item's flag at any time; a tap does what the cell's badge promised.
    bool IsAdLocked => isAd && !item.IsAdUnlocked;

    protected override void OnCreated() =>
        this.RegisterListener(EventID.OnClick, picked => CheckItemClick((int)picked!));

    protected override void OnDisabled() => pulse?.Kill();

    public void Show(Item _item)
    {
        item = _item;
        id = item.id;
        isAd = item.AdFlag;
        itemSprite.Sprite = item.preview;
        itemSprite.SetNativeSize();
        lockSlot.Active = adSlot.Active = priceSlot.Active = false;
        // The highlight comes from the shop's selection, because a reused cell may still carry the
        // mark of its former item.
        fill.Active = ShopController.Instance.GetIdInListItemSelect(item) == id;
        tagNew.Active = item.isNew && IsAdLocked;
        if (IsAdLocked)
            LockSlot(adSlot);
        if (item.IsPriceLocked)
        {
            priceText.Text = $"{item.price}";
            LockSlot(priceSlot);
        }
    }

    public bool IsHaveItem() => item.IsOwned;

    public void LockSlot(SceneObject typeLock) => lockSlot.Active = typeLock.Active = true;

    public void OnClick()
    {
        // The ad lock is tested first, so an item with both locks offers the video before the
        // price.
        if (IsAdLocked)
        {
            HandleAdItem(item);
        }
        else if (item.IsPriceLocked)
        {
            HandlePriceItem();
        }
        else
        {
            Wear();
            LogEvent("USE", item);
            ShopController.Instance.SetIdItemSelect(item);
            Logger.Log($"Set Playerpref {item.bodyPart} - {id}");
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name: the callback keeps the item that was tapped,
    /// while this.item is whatever the cell shows by then. If they differ, the tapped item is
    /// unlocked but not worn.
    /// </summary>
    public void HandleAdItem(Item item) => RewardedAd.Offer(() =>
    {
        // While a video was slow to open, the cell may have gone or been given another item.
        if (item == this.item && Object.ActiveInScene)
            OnReward();
        else
            item.UnlockAd();
        LogEvent("ADS", item);
    });

    public void HandlePriceItem()
    {
        // Must be set before the panel opens, since BuyItem reads it as soon as it is enabled.
        UIHandler.Instance.uI_Lobby.currentSelectedItemDisplay = this;
        UIHandler.Instance.confirmPanel.Active = true;
    }

    public void OnReward()
    {
        Logger.Log("On Reward");
        item.UnlockAd();
        lockSlot.Active = adSlot.Active = false;
        Wear();
    }

    public void OnBuy()
    {
        // Confirming again after the item is unlocked charges nothing.
        if (!item.IsPriceLocked)
            return;
        // Gold equal to the price is enough. With less, the item stays locked and nothing is
        // spent.
        if (GameController.Instance.gold < item.price)
        {
            UIHandler.Instance.needMoreCoinPanel.Active = true;
            return;
        }

        // The amount is a change in gold, so a price of 90 is passed as -90.
        GameController.Instance.PurchaseItem(-item.price);
        LogEvent("COIN", item);
        item.UnlockPrice();
        lockSlot.Active = priceSlot.Active = false;
        Wear();
    }

    /// <summary>
    /// Every cell hears each pick. The cell with the picked id returns early and keeps its
    /// highlight.
    /// </summary>
    public void CheckItemClick(int id)
    {
        if (id == this.id)
            return;
        pulse?.Kill();
        fill.Active = false;
    }

    public void OnDoActionShowItem()
    {
        RestartFrom(0);
        popIn = Object.TweenScale(1, PopInSeconds).Eased(Ease.InOutSine);
    }

    static void LogEvent(string how, Item item) =>
        FireBaseManager.Instance.LogEvent($"{how}_SKIN_{item.bodyPart.ToString().ToUpperInvariant()}_{item.id}");

    void Wear()
    {
        this.PostEvent(EventID.OnClick, id);
        // Ownership is read again here because the caller may have just unlocked the item.
        tagNew.Active = item.isNew && !IsHaveItem();
        fill.Active = true;
        RestartFrom(1);
        pulse = Object.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
        item.RememberAsLastTaken();
        SoundManager.Instance.PlayItemClickedSound();
    }

    /// <summary>
    /// Both tweens drive the same scale, so each must be stopped before a new value is set, or it
    /// would overwrite it.
    /// </summary>
    void RestartFrom(float scale)
    {
        popIn?.Kill();
        pulse?.Kill();
        Object.Scale = new Vector2(scale);
    }
}
