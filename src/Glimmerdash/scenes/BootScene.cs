/*
 * Sets up the camera, then the service hub, then a loading canvas whose bar, caption and theme
 * pictures are handed to the GameLoader. Nothing here advances the loading; the layout only
 * supplies the parts and starts the logo's endless motion.
 */
namespace Glimmerdash.Scenes;

/// <summary>The first scene: the hub that lives for the whole run, and the loading screen.</summary>
public static class BootScene
{
    const float CameraSize = 14.8f;

    public static void Build()
    {
        new SceneObject("Camera").Add<Camera>().Size = CameraSize;
        HubLayout.Build();
        LoadingScreen(new SceneObject("Loading").Add<Canvas>().Object);
    }

    static void LoadingScreen(SceneObject canvas)
    {
        var loader = canvas.Add<GameLoader>();
        loader.themeDefault = Content.Sprite("backgrounds/loading");
        loader.themeHlw = Content.Sprite("backgrounds/loading-halloween");
        loader.bgLoading = canvas.Picture("backgrounds/loading").Named("Background");

        var logo = canvas.Picture("boot/logo").Named("Logo").At(0, 500).Rotated(-1.5f);
        logo.TweenScale(1.04f, 0.45f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo).InRealTime();
        // The tilt runs from -1.5 to 1.5 degrees in 0.9 seconds, the time of two scale strokes, so
        // the two motions stay in step.
        logo.TweenRotation(1.5f, 0.9f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo).InRealTime();

        var bar = canvas.Picture("ui/bar/back").Named("Bar").Sized(760, 64).At(0, -650).Object;
        // The fill is 18 units smaller than the bar both ways, which leaves a rim of 9 on each
        // side.
        loader.loadingBar = bar.Picture("ui/bar/fill").Named("Fill").Sized(742, 46);
        loader.loadingBar.FillMode = FillMode.Bar;
        // Starts empty, since the picture would otherwise show as a full bar.
        loader.loadingBar.Fill = 0;

        // Left-aligned, so that the word stands still while its dots come and go.
        var caption = TextStyle.Title with { Size = 52, Align = TextAlign.Left };
        loader.text = canvas.Label(caption, "LOADING").Named("Caption").Sized(500, 80).At(90, -750);
    }
}
