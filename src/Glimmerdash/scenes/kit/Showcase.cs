namespace Glimmerdash.Scenes;

/// <summary>A frameless popup: a title ribbon and one big thing on a screen of its own.</summary>
public sealed class Showcase
{
    const float RibbonWidth = 820;

    public Showcase(SceneObject parent, string name, string title, float titleY, int order)
    {
        Root = parent.Child(name).Stretched().Tappable().OnLayer(order).Hidden();
        Darken(Root);
        Box = Root.Child("Box");
        Glow = Box.Child("Glow");
        Ribbon = Box.Picture("ui/popup/ribbon").Named("Ribbon").At(0, titleY).Object;
        Ribbon.Width = RibbonWidth;
        Ribbon.Label(TextStyle.Title, title).Named("Title").Sized(RibbonWidth - 240, 100).At(0, 18);
    }

    /// <summary>Shown and hidden as a whole; it has its own layer and takes every tap.</summary>
    public SceneObject Root { get; }

    /// <summary>What pops in and out.</summary>
    public SceneObject Box { get; }

    /// <summary>The place for rays and light, behind everything else.</summary>
    public SceneObject Glow { get; }

    public SceneObject Ribbon { get; }

    /// <summary>Hides what lies behind under a pool of violet light.</summary>
    public static void Darken(SceneObject screen)
    {
        screen.Backdrop(Palette.Night);
        screen.Picture("ui/fx/glow").Sized(2300, 2300).At(0, 150).Tinted(Palette.Violet);
    }

    public KitButton AddCloseButton() =>
        Ribbon.Picture("ui/popup/close").AnchoredTo(Anchor.TopRight).At(-40, -20).AsButton("Close");
}
