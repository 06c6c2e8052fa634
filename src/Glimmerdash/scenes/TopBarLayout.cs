namespace Glimmerdash.Scenes;

/// <summary>The gold counter of every screen, and the Home button of the wizard and the result.</summary>
public static class TopBarLayout
{
    public const float Y = 880;

    const float GoldBesideSettingsX = 190;
    const float GoldInCornerX = 370;

    public static void Build(MainScene scene)
    {
        var screens = scene.Get<UIHandler>();

        // Popups borrow the counter and hand it back to its slot.
        var slot = scene.Canvas.Child("GoldSlot").At(GoldBesideSettingsX, Y);
        var gold = slot.Counter("Gold", "ui/coin", width: 280);
        screens.currency = gold.Object;
        screens.goldNum = gold.Amount;

        var bar = screens.anchorTop = scene.Canvas.Child("TopBar").Hidden();
        bar.IconButton("Home", "ui/icon/home", ButtonColor.Violet).At(-450, Y - 6)
            .OnTap(() => screens.uI_Ingame.Home());

        // Without the lobby's settings button the corner is free, and tall hats need the middle.
        var shown = bar.Add<ShownHook>();
        shown.Changed += isShown => slot.At(isShown ? GoldInCornerX : GoldBesideSettingsX, Y);
    }
}
