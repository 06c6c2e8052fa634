namespace Glimmerdash.Scenes;

/// <summary>The places that screens and popups keep for ads.</summary>
public static class AdWidgets
{
    /// <summary>A native ad, 700 x 210, that hides itself unless its popup has made room.</summary>
    public static LargeNativeAds NativeAdSlot(this SceneObject parent)
    {
        var slot = parent.Child("NativeAd").Sized(700, 210);
        var view = slot.Add<LargeNativeAds>();
        view.NativeAdIdAndroid = ServiceSettings.Load().NativeAdUnit;
        view.needsRoom = true;

        view.adLoading = slot.Picture("ui/panel/well").Named("Waiting").Stretched(0).Object;
        view.adLoading.Picture("ads/tag").Alpha = 0.4f;
        view.backGround = slot.Picture("ui/panel/card").Named("Card").Stretched(0);

        var ad = view.adLoaded = slot.Child("Ad").Stretched(0).Hidden();
        view.adMainTexture = ad.Child("Picture").Sized(264, 138).At(-200, 20).Add<Image>();
        view.adIconTexture = ad.Child("Icon").Sized(64, 64).At(-302, -58).Add<Image>();
        view.ratingAndPrice = ad.Line("Rating", 17, 166, 30).At(-145, -72);
        ad.Picture("ui/badge/star").Sized(30, 30).At(-248, -71);
        view.adHeadline = ad.Line("Headline", 28, 330, 40).At(115, 66).Tinted(Palette.Violet);
        view.adBodyText = ad.Line("Body", 19, 380, 40).At(140, 20);
        view.infoIcon = ad.Child("About").At(316, 70).Scaled(0.8f).Add<Image>();
        ad.Picture("ads/tag").Sized(54, 34).At(-312, 80);

        var button = ad.Picture("ui/button/orange").Named("Try").Sized(370, 88).At(142, -48).Object;
        view.adCallToAction = button.Label(TextStyle.Title, "").Sized(300, 76).At(0, 5);
        view.adCallToAction.Size = 30;
        return view;
    }

    /// <summary>Where an audio ad's icon appears while this screen is up; 150 x 150.</summary>
    public static OdeeoIconAd AudioAdAnchor(this SceneObject parent)
    {
        var anchor = parent.Child("AudioAdAnchor").Sized(150, 150).Add<OdeeoIconAd>();
        anchor.canvas = parent.GetInParents<Canvas>()!;
        anchor.rectTransform = anchor.Object;
        anchor.position = IconPosition.Centered;
        return anchor;
    }

    /// <summary>Makes a button ask for an interstitial when the player has gone long without an ad.</summary>
    public static T WithIdleAd<T>(this T button, int placement = InterstitialPlacement.Idle) where T : IPlaced
    {
        button.Object.Add<ListenerShowInter>().ID = placement;
        return button;
    }

    static Label Line(this SceneObject parent, string name, float size, float width, float height) =>
        parent.Label(TextStyle.Body with { Size = size, Align = TextAlign.Left }).Named(name).Sized(width, height);
}
