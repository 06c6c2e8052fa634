namespace Glimmerdash.Platform;

/// <summary>The pieces from which the local services draw their ads and forms.</summary>
static class OverlayWidgets
{
    const float PopSeconds = 0.35f;

    public static Color Plum => Color.Hex("#2A1245");
    public static Color Night => Color.Hex("#1C0F36");
    public static Color Violet => Color.Hex("#7B4DFF");
    public static Color Sun => Color.Hex("#FFD23F");

    public static Image Backdrop(this SceneObject parent, Color color) =>
        parent.Picture("ui/pixel").Named("Backdrop").Stretched(0).Tinted(color);

    /// <summary>White lettering with an outline.</summary>
    public static Label Heading(this SceneObject parent, string text, float size, float width)
    {
        var label = parent.Writing(text, size, width, height: size * 1.6f).Named("Heading").Tinted(Color.White);
        label.Wraps = false;
        label.Outlined = true;
        label.OutlineColor = Plum;
        return label;
    }

    /// <summary>Plain dark lettering that wraps.</summary>
    public static Label Writing(this SceneObject parent, string text, float size, float width, float height)
    {
        var label = parent.Child("Text").Sized(width, height).Add<Label>().Tinted(Plum);
        label.Text = text;
        label.Size = size;
        label.Outlined = false;
        label.Wraps = true;
        return label;
    }

    public static SceneObject OnTap(this SceneObject target, Action action)
    {
        target.Tappable().Add<Button>().Clicked += action;
        return target;
    }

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
        root.Backdrop(Night.WithAlpha(0.8f));
        var box = root.Child("Box").PopIn();
        box.Picture("ui/popup/frame").Sized(920, height);
        box.Picture("ui/popup/ribbon").Sized(1000, 170).At(0, height / 2).Object.Heading(title, 64, 660).At(0, 12);
        return box;
    }

    public static SceneObject Moving(this SceneObject target, Action<float> pose)
    {
        pose(0);
        target.Add<Motion>().Pose = pose;
        return target;
    }

    public static SceneObject PopIn(this SceneObject target, float delay = 0)
    {
        target.Scale = new Vector2(0.7f);
        target.Opacity = 0;
        Tween.Sequence(target).Wait(delay)
            .Then(target.TweenScale(1, PopSeconds).Eased(Ease.OutBack))
            .With(target.TweenOpacity(1, PopSeconds / 3))
            .InRealTime();
        return target;
    }

    public static SceneObject Pulsing(this SceneObject target, float amount) =>
        target.Moving(age => target.Scale = new Vector2(1 + amount * MathF.Sin(age * 5)));

    public static SceneObject Rocking(this SceneObject target, float degrees) =>
        target.Moving(age => target.Rotation = degrees * MathF.Sin(age * 3));

    /// <summary>Takes an object off the screen now, and destroys it at the end of the frame.</summary>
    public static void Discard(this SceneObject target)
    {
        if (target.IsDestroyed)
            return;
        target.Active = false;
        target.Destroy();
    }
}
