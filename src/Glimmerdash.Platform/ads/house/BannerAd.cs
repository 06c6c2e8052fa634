/*
 * Draws a product strip along the bottom edge and replaces it every 30 seconds of real time.
 * Create hands back a hidden root for the owner to show; OnFrame then discards the old content,
 * takes the next product from the house and rebuilds. A collapsible banner also gets a large panel
 * above its first strip, which slides away by itself or on a tap.
 */
namespace Glimmerdash.Platform;

/// <summary>The strip at the bottom of the screen. It moves on to another product now and then.</summary>
sealed class BannerAd : Component
{
    const float StripHeight = 150;
    const float PanelHeight = 540;
    const float RefreshSeconds = 30;
    const float OpenSeconds = 6;
    const float SlideSeconds = 0.3f;

    AdHouse house = null!;
    Action seen = null!;
    Action clicked = null!;
    bool opensLarge;
    SceneObject? content;
    float age;

    /// <summary>Makes a hidden banner; <paramref name="seen"/> is called for each product that it shows.</summary>
    public static SceneObject Create(AdHouse house, bool collapsible, Action seen, Action clicked)
    {
        var root = collapsible
            ? house.Overlay.AddLayer("CollapsibleBanner", Overlay.CollapsibleOrder)
            : house.Overlay.AddLayer("Banner", Overlay.BannerOrder);
        // Hidden before the component is added, so the callbacks are in place by the time the
        // owner shows it.
        var banner = root.Hidden().Add<BannerAd>();
        (banner.house, banner.opensLarge, banner.seen, banner.clicked) = (house, collapsible, seen, clicked);
        return root;
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        // With no content yet the first product is drawn at once, whatever the age.
        if (content is not null && age < RefreshSeconds)
            return;
        age = 0;
        content?.Discard();
        // Sits on the bottom edge of the screen, so heights below are measured up from there: a
        // strip 150 high is centred at 75.
        content = Object.Child("Content").At(0, -Screen.Size.Y / 2);
        var product = house.NextProduct();
        if (opensLarge)
            AddPanel(content, product);
        // Cleared after the first product, so later refreshes bring only the strip.
        opensLarge = false;
        AddStrip(content, product);
        seen();
    }

    void AddStrip(SceneObject foot, Product product)
    {
        var strip = foot.Child("Strip").Sized(Screen.Size.X, StripHeight).At(0, StripHeight / 2).Tappable();
        strip.Backdrop(Palette.Night);
        var card = strip.Picture("ui/panel/card").Sized(960, 132).Object;
        card.Child("Icon").Sized(104, 104).At(-390, 1).Rocking(4).Add<Image>().Sprite = product.Icon;
        card.Picture("ads/tag").Sized(58, 36).At(-458, 44);
        card.Writing(product.Name, 38, 520, 52).At(-55, 23).Tinted(Palette.Violet);
        card.Writing(product.Slogans[0], 23, 520, 36).At(-55, -26).Wraps = false;
        card.TryButton(product, 240, 100, clicked).At(340, 1).Pulsing(0.025f);
    }

    static void AddPanel(SceneObject foot, Product product)
    {
        // The panel's centre when open: 150 + 270 = 420, which rests its lower edge on top of the
        // strip.
        const float open = StripHeight + PanelHeight / 2;
        // At -540 the panel reaches up only to -270, and its tab to -205, so both are out of
        // sight.
        const float closed = -PanelHeight;
        var panel = foot.Child("Panel").Sized(Screen.Size.X, PanelHeight).At(0, closed);
        panel.Backdrop(Palette.Night);
        panel.Picture("ui/panel/white").Sized(960, 510).At(0, -8);
        panel.Child("Picture").Sized(928, 480).At(0, -8).Add<Image>().Sprite = product.Wide;
        panel.Picture("ads/tag").Sized(80, 50).At(-405, 190);
        var tab = panel.Picture("ui/button/sky").Named("Collapse").Sized(280, 110).At(350, PanelHeight / 2 + 10).Object;
        tab.Heading("HIDE", 38, 140).At(-36, 6);
        tab.Picture("ui/icon/next").Sized(64, 64).Rotated(-90).At(76, 6);

        panel.TweenAnchoredY(open, SlideSeconds).InRealTime();
        Tween.Sequence(panel).Wait(OpenSeconds).Call(Collapse).InRealTime();
        tab.OnTap(Collapse);
        panel.OnTap(Collapse);

        void Collapse()
        {
            // The timer, the tab and the panel all lead here. Running tweens are stopped first, so
            // a slide still opening does not pull against the closing one; a second tap just
            // restarts the closing slide from where the panel is.
            panel.KillTweens();
            panel.TweenAnchoredY(closed, SlideSeconds).InRealTime().OnDone(panel.Discard);
        }
    }
}
