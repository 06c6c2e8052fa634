/*
 * Builds the backdrop picture, the hidden result background and two hidden video screens, then
 * hands the last three to the UIHandler. That handler must already be in the scene, because it is
 * fetched at once and not through Wire. The backdrop opens on the lobby picture, with the dress-up
 * one held ready in the manager.
 */
namespace Glimmerdash.Scenes;

/// <summary>What lies behind the screens, and the two videos of the result.</summary>
public static class BackgroundsLayout
{
    const float UnitsPerSpriteUnit = 64;

    public static void Build(MainScene scene)
    {
        var backdrop = scene.Canvas.Child("Backgrounds").Stretched().OnLayer(LayerOrder.Backdrop);
        var manager = backdrop.Add<BackgroundManager>();
        manager.sprite = Content.Sprite("backgrounds/dressup");
        manager.originalSprite = Content.Sprite("backgrounds/lobby");
        manager.spriteRenderer = backdrop.Child("Picture").Scaled(UnitsPerSpriteUnit).Add<SpriteView>();
        manager.spriteRenderer.Sprite = manager.originalSprite;

        var result = backdrop.Child("ResultBackground").Hidden().Add<UI_Background>();
        result.bgNormal = result.Picture("backgrounds/result").Object;
        // The marketing pictures start hidden, so only the normal one shows when the result
        // background is first switched on.
        result.bgMkt =
        [
            result.Picture("backgrounds/marketing-1").Hidden().Object,
            result.Picture("backgrounds/marketing-2").Hidden().Object,
        ];

        var screens = scene.Get<UIHandler>();
        screens.uI_Background = result;
        screens.bg = Video(scene, "StageVideo", LayerOrder.StageVideo, "video-1", "video-2", "video-3", "video-4");
        // Raised a little, so that a toilet's base, which ends higher than feet do, stands on the floor too.
        screens.bg.Scaled(1.045f).At(0, 42);
        screens.star = Video(scene, "Reveal", LayerOrder.Reveal, "reveal", "reveal-long");
        screens.star.isResultVideo = true;
    }

    /// <summary>
    /// Makes a full-size hidden screen whose texture view shows the target that its player draws
    /// into. The clips keep the order of the arguments.
    /// </summary>
    static VideoPlayController Video(MainScene scene, string name, int order, params string[] clips)
    {
        var screen = scene.Canvas.Child(name).Stretched().OnLayer(order).Hidden();
        var video = screen.Add<VideoPlayController>();
        video.videoClips = [.. clips.Select(Content.Clip)];
        video.videoPlayer = screen.Add<VideoPlayer>();
        screen.Add<TextureView>().Texture = video.videoPlayer.Target;
        return video;
    }
}
