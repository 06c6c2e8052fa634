namespace Glimmerdash;

/// <summary>Raises the ad-break cover when a free item is tapped after the in-game countdown has run out.</summary>
public sealed class ItemListenerShowInterIngame : ListenerShowInter
{
    public ItemDisplay? itemDisplay;

    // Read at the tap: a recycled cell is given other items without being enabled again.
    public Item? item => itemDisplay?.Item;

    public override void OnClick()
    {
        if (item is { AdFlag: true } or { price: > 0 } || !GameController.Instance.InterAdsReady())
            return;
        GameController.Instance.enableCountDownInterIngame = false;
        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, true);
    }
}
