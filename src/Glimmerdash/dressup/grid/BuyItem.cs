namespace Glimmerdash;

/// <summary>The confirm popup's offer: shows the item that was tapped and completes its purchase.</summary>
public sealed class BuyItem : Component
{
    public Image picture = null!;
    public Label price = null!;

    static ItemDisplay? Offer => UIHandler.Instance.uI_Lobby.currentSelectedItemDisplay;

    protected override void OnEnabled()
    {
        if (Offer is not { Item: var item })
            return;
        picture.Sprite = item.preview;
        picture.SetNativeSize();
        price.Text = $"{item.price}";
    }

    public void ConfirmBuy() => Offer?.OnBuy();
}
