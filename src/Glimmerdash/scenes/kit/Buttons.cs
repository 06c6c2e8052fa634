namespace Glimmerdash.Scenes;

/// <summary>The colours that buttons come in.</summary>
public enum ButtonColor
{
    Pink,
    Aqua,
    Sun,
    Lime,
    Violet,
    Orange,
    Sky,
    Grey,
}

/// <summary>A button of the kit, with the parts that a component may want to change.</summary>
public sealed class KitButton : Button
{
    public Image Face { get; internal set; } = null!;

    /// <summary>Null on an icon button without a caption.</summary>
    public Label Caption { get; internal set; } = null!;

    /// <summary>Null on a plain text button.</summary>
    public Image Icon { get; internal set; } = null!;
}

/// <summary>Glossy buttons that give way under a press.</summary>
public static class Buttons
{
    /// <summary>A button's lip takes some of its height, so its face is centred this much higher.</summary>
    const float FaceRise = 6;
    const float CaptionMargin = 34;
    const float CaptionShare = 0.38f;

    public static Sprite Face(ButtonColor color) => Content.Sprite($"ui/button/{color.ToString().ToLowerInvariant()}");

    public static KitButton TextButton(
        this IPlaced parent, string name, string caption, ButtonColor color, float width = 400, float height = 130)
    {
        var button = parent.Picture(Face(color)).Sized(width, height).AsButton(name);
        button.Caption = button.Label(TextStyle.Bold with { Size = height * CaptionShare }, caption).Named("Caption")
            .Sized(width - 2 * CaptionMargin, height).At(0, FaceRise);
        return button;
    }

    /// <summary>A text button with a picture to the left of its caption.</summary>
    public static KitButton WithIcon(this KitButton button, string icon)
    {
        var side = button.Object.Height * 0.6f;
        button.Icon = button.Picture(icon).Named("Icon").Fitted(side).AnchoredTo(Anchor.Left)
            .At(CaptionMargin + side / 2, FaceRise);
        button.Caption.Object.Width -= side + 10;
        button.Caption.At(side / 2 + 5, FaceRise);
        return button;
    }

    /// <summary>A button whose reward costs a watched ad.</summary>
    public static KitButton AdButton(
        this IPlaced parent, string name, string caption, ButtonColor color = ButtonColor.Lime,
        float width = 520, float height = 140) =>
        parent.TextButton(name, caption, color, width, height).WithIcon("ui/badge/ad");

    /// <summary>A square tile with an icon, and a caption under it if one is given.</summary>
    public static KitButton IconButton(
        this IPlaced parent, string name, string icon, ButtonColor color, float side = 124, string? caption = null)
    {
        var button = parent.Picture(Face(color)).Sized(side, side).AsButton(name);
        button.Icon = button.Picture(icon).Named("Icon").Fitted(side * 0.68f).At(0, FaceRise);
        if (caption is not null)
        {
            button.Caption = button.Label(TextStyle.Caption with { Size = 25 }, caption).Named("Caption")
                .Sized(side + 40, 40).At(0, -side / 2 - 14);
        }

        return button;
    }

    /// <summary>Turns any picture into a button.</summary>
    public static KitButton AsButton(this Image face, string name)
    {
        var button = face.Named(name).Object.Add<KitButton>();
        button.Face = face;
        button.Object.Add<ButtonAnimationClick>();
        return button;
    }

    public static T OnTap<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
