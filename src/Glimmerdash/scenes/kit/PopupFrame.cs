namespace Glimmerdash.Scenes;

/// <summary>A framed, titled page in the middle of a dimmed screen.</summary>
public sealed class PopupFrame
{
    const float RibbonOverhang = 50;

    /// <summary>A wider frame is shown smaller, so that its ribbon and close button keep clear of the edges.</summary>
    const float WidestShown = 944;

    internal PopupFrame(SceneObject parent, string name, string title, float width, float height, int order)
    {
        Root = parent.Child(name).Stretched().Tappable().OnLayer(order).Hidden();
        Root.Backdrop(Palette.Dimmed);
        Box = Root.Child("Box").At(0, 10);
        Frame = Box.Picture("ui/popup/frame").Named("Frame").Sized(width, height).Object;
        Frame.Scaled(Math.Min(1, WidestShown / width));
        Body = Frame.Child("Body").AnchoredTo(Anchor.Top);
        Footer = Frame.Child("Footer").AnchoredTo(Anchor.Bottom);

        var ribbon = Frame.Picture("ui/popup/ribbon").Named("Ribbon").AnchoredTo(Anchor.Top).At(0, 8);
        ribbon.Object.Width = width + RibbonOverhang;
        Title = ribbon.Label(TextStyle.Title, title).Named("Title").Sized(width - 260, 100).At(0, 18);
    }

    /// <summary>Shown and hidden as a whole; it has its own layer and takes every tap.</summary>
    public SceneObject Root { get; }

    /// <summary>What pops in and out.</summary>
    public SceneObject Box { get; }

    /// <summary>Its height may be changed; <see cref="Body"/> and <see cref="Footer"/> keep to its ends.</summary>
    public SceneObject Frame { get; }

    /// <summary>The middle of the frame's top edge. The page begins 70 below it and 34 in from the sides.</summary>
    public SceneObject Body { get; }

    /// <summary>The middle of the frame's bottom edge. The page begins 50 above it.</summary>
    public SceneObject Footer { get; }

    public Label Title { get; }

    public KitButton AddCloseButton() =>
        Frame.Picture("ui/popup/close").AnchoredTo(Anchor.TopRight).At(-40, 48).AsButton("Close");
}

/// <summary>Makes popups.</summary>
public static class Popups
{
    /// <summary>A hidden popup; its parent must cover the screen.</summary>
    public static PopupFrame Popup(
        this SceneObject parent, string name, string title, float width, float height, int order = LayerOrder.Popup) =>
        new(parent, name, title, width, height, order);
}
