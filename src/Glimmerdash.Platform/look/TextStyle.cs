namespace Glimmerdash.Platform;

/// <summary>A way of setting text; vary one with <c>TextStyle.Body with { Size = 28 }</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Outlined, bool Wraps = false)
{
    /// <summary>Popup ribbons and screen titles.</summary>
    public static readonly TextStyle Title = new(66, Color.White, Outlined: true);

    /// <summary>A prize or a price, big and golden.</summary>
    public static readonly TextStyle Amount = new(84, Palette.Sun, Outlined: true);

    /// <summary>Buttons, counters and anything else on a coloured ground.</summary>
    public static readonly TextStyle Bold = new(44, Color.White, Outlined: true);

    /// <summary>Under icons and on badges.</summary>
    public static readonly TextStyle Caption = new(28, Color.White, Outlined: true);

    /// <summary>A line that leads a popup's cream page.</summary>
    public static readonly TextStyle Heading = new(42, Palette.Violet, Outlined: false);

    /// <summary>Sentences on cream.</summary>
    public static readonly TextStyle Body = new(34, Palette.Plum, Outlined: false, Wraps: true);

    public TextAlign Align { get; init; }
}
