/*
 * Builds three popups on one common frame and stores their roots in UIHandler. Message makes the
 * frame with its rays and close button, then Confirm adds an item with a price, and Notice a
 * picture with text. The buttons hide their popup, and BUY also confirms the purchase. The two
 * popups about gold borrow the currency display while they are shown, so UIHandler.currency must
 * be set and have a parent before Build runs.
 */
namespace Glimmerdash.Scenes;

/// <summary>The small popups that ask or tell one thing: buy it, not enough gold, no internet.</summary>
public static class MessagesLayout
{
    const float Width = 800;
    const float Height = 800;
    /// <summary>
    /// PictureY and TextY are offsets within the popup's body, ButtonY one within its footer.
    /// </summary>
    const float PictureY = -245;
    const float TextY = -472;
    const float ButtonY = 148;

    public static void Build(MainScene scene)
    {
        var screens = scene.Get<UIHandler>();
        screens.confirmPanel = Confirm(scene);
        screens.needMoreCoinPanel = Notice(scene, "NeedGold", "NEED GOLD!", "ui/reward/coins-3",
            "Open gifts, spin the wheel\nor finish a dancer\nto get more gold.");
        screens.internetMessagePanel = Notice(scene, "NoInternet", "NO INTERNET", "ui/icon/no-internet",
            "Check your connection\nand try again.");
        KeepGoldInView(screens.confirmPanel, screens.currency);
        KeepGoldInView(screens.needMoreCoinPanel, screens.currency);
    }

    static void KeepGoldInView(SceneObject popup, SceneObject gold)
    {
        // The home slot is read once, when the popup is built, and kept by the handler. Hiding the
        // popup hands the gold back to this slot, whatever held it in between.
        var slot = gold.Parent!;
        popup.Add<ShownHook>().Changed += isShown => gold.LendTo(isShown ? popup : slot);
    }

    static SceneObject Confirm(MainScene scene)
    {
        var popup = Message(scene, "Confirm", "BUY IT?");
        popup.Root.Add<Ui_Confirm>();

        var offer = popup.Root.Add<BuyItem>();
        offer.picture = popup.Body.Child("Item").At(0, PictureY).Scaled(2.1f).Add<Image>();
        offer.price = popup.Body.Counter("Price", "ui/coin", width: 220).Scaled(1.3f).At(0, TextY).Amount;
        popup.Footer.TextButton("No", "NO", ButtonColor.Sky, 260).At(-200, ButtonY).OnTap(() => popup.Root.Hidden());
        // Chained OnTap calls give the button two actions: close the popup and confirm the
        // purchase.
        popup.Footer.TextButton("Buy", "BUY", ButtonColor.Lime, 370).At(145, ButtonY)
            .OnTap(() => popup.Root.Hidden()).OnTap(offer.ConfirmBuy);
        return popup.Root;
    }

    static SceneObject Notice(MainScene scene, string name, string title, string picture, string text)
    {
        var popup = Message(scene, name, title);
        popup.Body.Picture(picture).Fitted(250).At(0, PictureY);
        // The text box is 800 - 140 = 660 wide, which leaves 70 units on either side.
        popup.Body.Label(TextStyle.Body, text).Sized(Width - 140, 160).At(0, TextY);
        popup.Footer.TextButton("Ok", "OK", ButtonColor.Lime).At(0, ButtonY).OnTap(() => popup.Root.Hidden());
        return popup.Root;
    }

    static PopupFrame Message(MainScene scene, string name, string title)
    {
        var popup = scene.Canvas.Popup(name, title, Width, Height, LayerOrder.Message);
        popup.Box.Add<UIAnimationScale>().from = new Vector2(0.7f);
        popup.Body.Rays(400, Palette.Sun.WithAlpha(0.7f)).At(0, PictureY);
        popup.AddCloseButton().OnTap(() => popup.Root.Hidden());
        return popup;
    }
}
