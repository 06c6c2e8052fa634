namespace Glimmerdash.Scenes;

/// <summary>A frameless popup: a title ribbon and one big thing on a darkened screen.</summary>
public sealed class Showcase
{
    const float Dimming = 0.95f;
    const float RibbonWidth = 820;

    public Showcase(SceneObject parent, string name, string title, float titleY, int order)
    {
        Root = parent.Child(name).Stretched().Tappable().OnLayer(order).Hidden();
        Root.Backdrop(Palette.Night.WithAlpha(Dimming));
        Box = Root.Child("Box");
        Glow = Box.Child("Glow");
        Glow.Picture("ui/fx/glow").Sized(2300, 2300).Tinted(Palette.Violet);
        Ribbon = Box.Picture("ui/popup/ribbon").Named("Ribbon").At(0, titleY).Object;
        Ribbon.Width = RibbonWidth;
        Ribbon.Label(TextStyle.Title, title).Named("Title").Sized(RibbonWidth - 240, 100).At(0, 18);
    }

    /// <summary>Shown and hidden as a whole; it has its own layer and takes every tap.</summary>
    public SceneObject Root { get; }

    /// <summary>What pops in and out.</summary>
    public SceneObject Box { get; }

    /// <summary>A pool of light behind everything else, and the place for rays.</summary>
    public SceneObject Glow { get; }

    public SceneObject Ribbon { get; }

    public KitButton AddCloseButton() =>
        Ribbon.Picture("ui/popup/close").AnchoredTo(Anchor.TopRight).At(-40, -20).AsButton("Close");
}
