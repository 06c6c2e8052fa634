/*
 * Holds the shared colours as static fields. They are initialised from top to bottom, so Dimmed
 * and Party must stay below the colours they are made from, or they would pick up default values.
 */
namespace Glimmerdash.Platform;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Plum = Color.Hex("#2A1245");
    public static readonly Color Night = Color.Hex("#1C0F36");
    public static readonly Color Pink = Color.Hex("#FF4FA3");
    public static readonly Color Aqua = Color.Hex("#2EE6D6");
    public static readonly Color Sun = Color.Hex("#FFD23F");
    public static readonly Color Lime = Color.Hex("#7ED957");
    public static readonly Color Violet = Color.Hex("#7B4DFF");
    public static readonly Color Orange = Color.Hex("#FF8A3D");
    public static readonly Color Sky = Color.Hex("#4DB8FF");
    public static readonly Color Cream = Color.Hex("#FFF6E5");

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dimmed = Night.WithAlpha(0.8f);

    /// <summary>
    /// Holds the seven bright colours; Plum, Night, Cream and Dimmed stay out.
    /// </summary>
    public static readonly IReadOnlyList<Color> Party = [Pink, Aqua, Sun, Lime, Violet, Orange, Sky];
}
