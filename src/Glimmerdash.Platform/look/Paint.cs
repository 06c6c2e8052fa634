namespace Glimmerdash.Platform;

/// <summary>Lettering and flat colour, for the game's screens and the services' overlay alike.</summary>
public static class Paint
{
    public static Label Label(this IPlaced parent, TextStyle style, string text = "")
    {
        var label = parent.Object.Child("Label").Add<Label>().Tinted(style.Color);
        label.Text = text;
        label.Size = style.Size;
        label.Outlined = style.Outlined;
        label.OutlineColor = Palette.Plum;
        label.Wraps = style.Wraps;
        label.Align = style.Align;
        return label;
    }

    /// <summary>A flat colour over the parent's whole rectangle.</summary>
    public static Image Backdrop(this IPlaced parent, Color color) =>
        parent.Picture("ui/pixel").Named("Backdrop").Stretched().Tinted(color);
}
