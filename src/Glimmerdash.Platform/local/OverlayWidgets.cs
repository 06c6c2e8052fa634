/*
 * Extension methods that assemble sheets from pictures, lettering and buttons and set them in
 * motion. Most return an object so that calls can be chained. The movements run on real time and
 * go on while game time stands still. PopIn and Pulsing both drive Scale, so on one object they
 * would overwrite each other; Rocking drives only Rotation and combines with either.
 */
namespace Glimmerdash.Platform;

/// <summary>The pieces from which the local services draw their ads and forms.</summary>
static class OverlayWidgets
{
    const float PopSeconds = 0.35f;

    /// <summary>White lettering with an outline.</summary>
    public static Label Heading(this SceneObject parent, string text, float size, float width) =>
        parent.Label(TextStyle.Bold with { Size = size }, text).Named("Heading").Sized(width, size * 1.6f);

    /// <summary>Plain dark lettering that wraps.</summary>
    public static Label Writing(this SceneObject parent, string text, float size, float width, float height) =>
        parent.Label(TextStyle.Body with { Size = size }, text).Named("Text").Sized(width, height);

    public static SceneObject OnTap(this SceneObject target, Action action)
    {
        target.Tappable().Add<Button>().Clicked += action;
        return target;
    }

    /// <summary>
    /// The caption scales with the button: 360 by 150 gives lettering of size 49.5 in a width of
    /// 270, set 7.5 off centre.
    /// </summary>
    public static SceneObject PushButton(
        this SceneObject parent, string name, string caption, string color, float width, float height)
    {
        var button = parent.Picture($"ui/button/{color}").Named(name).Sized(width, height).Object;
        button.Heading(caption, height * 0.33f, width - height * 0.6f).At(0, height * 0.05f);
        return button;
    }

    /// <summary>A dimmed screen with a framed, titled box; returns the box.</summary>
    public static SceneObject Dialog(this SceneObject root, string title, float height)
    {
        root.Backdrop(Palette.Dimmed);
        // Only the box pops in; the backdrop is a child of the root and covers the screen from the
        // start.
        var box = root.Child("Box").PopIn();
        box.Picture("ui/popup/frame").Sized(920, height);
        box.Picture("ui/popup/ribbon").Sized(1000, 170).At(0, height / 2).Object.Heading(title, 64, 660).At(0, 12);
        return box;
    }

    public static SceneObject Moving(this SceneObject target, Action<float> pose)
    {
        // Poses at age zero now, because Motion does so only from its first frame on.
        pose(0);
        target.Add<Motion>().Pose = pose;
        return target;
    }

    public static SceneObject PopIn(this SceneObject target, float delay = 0)
    {
        // Set at once and not by the tween, so the object stays unseen during the delay.
        target.Scale = new Vector2(0.7f);
        target.Opacity = 0;
        // Opacity is full after a third of the 0.35 seconds, so the overshoot of the scale is
        // seen.
        Tween.Sequence(target).Wait(delay)
            .Then(target.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
            .With(target.TweenOpacity(1, PopSeconds / 3))
            .InRealTime();
        return target;
    }

    public static SceneObject Pulsing(this SceneObject target, float amount) =>
        target.Moving(age => target.Scale = new Vector2(1 + amount * MathF.Sin(age * 5)));

    /// <summary>
    /// Swings between plus and minus the given degrees, once in about 2.1 seconds (2π / 3).
    /// </summary>
    public static SceneObject Rocking(this SceneObject target, float degrees) =>
        target.Moving(age => target.Rotation = degrees * MathF.Sin(age * 3));

    /// <summary>Takes an object off the screen now, and destroys it at the end of the frame.</summary>
    public static void Discard(this SceneObject target)
    {
        // Makes a repeated call do nothing.
        if (target.IsDestroyed)
            return;
        target.Active = false;
        target.Destroy();
    }
}
