namespace Glimmerdash.Scenes;

/// <summary>The gold counter of every screen, and the Home button of the wizard and the result.</summary>
public static class TopBarLayout
{
    public const float Y = 880;

    /// <summary>How far from the middle the gold counter lies, and the lobby's cash counter across from it.</summary>
    public const float CounterX = 356;
    public const float CounterWidth = 304;

    public static readonly Vector2 HomeSpot = new(-446, Y - 6);

    public static void Build(MainScene scene)
    {
        var screens = scene.Get<UIHandler>();

        // Popups borrow the counter and hand it back to its slot.
        var slot = scene.Canvas.Child("GoldSlot").At(CounterX, Y);
        var gold = slot.Counter("Gold", "ui/coin", CounterWidth);
        screens.currency = gold.Object;
        screens.goldNum = gold.Amount;

        var bar = screens.anchorTop = scene.Canvas.Child("TopBar").Hidden();
        bar.IconButton("Home", "ui/icon/home", ButtonColor.Violet).At(HomeSpot)
            .OnTap(() => screens.uI_Ingame.Home()).OnTap(() => LobbyTrasition.instance.OnFadeOut());
    }
}
