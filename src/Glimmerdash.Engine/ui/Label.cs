/*
 * Lays the text out only when something about it has changed. Paint calls Arrange, which returns
 * early if text, size, alignment, wrapping and room match the last layout, and otherwise sets
 * layout and scale, which the rest of Paint reads. The layout is in the font's own units, and
 * scale turns these into the object's.
 */
namespace Glimmerdash.Engine;

/// <summary>Draws a text in the middle of its rectangle's height, shrinking it to fit where that has a size.</summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.95f;
    const float SmallestWrappedShare = 0.3f;

    /// <summary>From one baseline to the next, in capital heights.</summary>
    const float LineSpacing = 1.55f;

    readonly TextLayout layout = new();
    (string Text, float Size, TextAlign Align, bool Wraps, Vector2 Room) arranged;
    float scale;

    /// <summary>May hold line breaks and colour tags.</summary>
    public string Text { get; set; } = "";

    /// <summary>The height of a capital.</summary>
    public float Size { get; set; } = 36;

    public TextAlign Align { get; set; }

    public bool Outlined { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#2A1245");

    /// <summary>Whether lines too long for the rectangle break at spaces.</summary>
    public bool Wraps { get; set; }

    Font Font => Object.World.Host.Content.Font;

    /// <summary>
    /// In font units, before scale: three lines make 1 + 2 * 1.55 = 4.1 capital heights.
    /// </summary>
    Vector2 BlockSize => new(layout.Width, Font.CapHeight * (1 + ((layout.LineCount - 1) * LineSpacing)));

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        Arrange();
        var area = Object.Rect;
        var x = Align switch { TextAlign.Left => area.X, TextAlign.Right => area.Max.X, _ => area.Center.X };
        // The block is centred in height, and its first baseline lies one capital height below its
        // top.
        var firstBaseline = area.Center.Y + (((BlockSize.Y / 2) - Font.CapHeight) * scale);
        var matrix = new Matrix3x2(scale, 0, 0, scale, x, firstBaseline) * toPixels;
        // The outlines go down first, so that none covers a neighbour's fill.
        if (Outlined)
            PaintLetters(painter, matrix, opacity * Alpha, outline: true);

        PaintLetters(painter, matrix, opacity * Alpha, outline: false);
    }

    void PaintLetters(Painter painter, in Matrix3x2 toPixels, float opacity, bool outline)
    {
        var pixelsPerUnit = Painter.PixelsPerUnit(toPixels);
        var lineHeight = Font.CapHeight * LineSpacing;
        var plain = (outline ? OutlineColor : Color.WithAlpha(1)).Premultiplied(opacity, Glow);
        foreach (ref readonly var letter in layout.Letters)
        {
            if ((outline ? letter.Glyph.Outline : letter.Glyph.Fill) is not { } sprite)
                continue;

            var ink = sprite.InkAroundOrigin;
            var area = ink with { X = ink.X + letter.X, Y = ink.Y - (letter.Line * lineHeight) };
            // Colour tags apply to the fill alone.
            var color = !outline && letter.Color is { } tagged ? tagged.Premultiplied(opacity, Glow) : plain;
            painter.Draw(sprite.LevelFor(pixelsPerUnit), area, toPixels, color);
        }
    }

    void Arrange()
    {
        var room = Object.Rect.Size;
        var wanted = (Text, Size, Align, Wraps, room);
        if (wanted == arranged)
            return;

        arranged = wanted;
        // A side of zero or less sets no limit.
        room = new Vector2(room.X > 0 ? room.X : float.MaxValue, room.Y > 0 ? room.Y : float.MaxValue);
        layout.Read(Text, Font);
        var fullScale = Size / Font.CapHeight;
        // A smaller scale lets more fit on a line, so the text is wrapped anew for each size
        // tried, until its height fits or the scale falls under 0.3 of the full one. Without
        // wrapping, one pass is enough.
        for (scale = fullScale; ; scale *= ShrinkStep)
        {
            layout.Arrange(Wraps ? room.X / scale : float.MaxValue, Align);
            if (!Wraps || BlockSize.Y * scale <= room.Y || scale < fullScale * SmallestWrappedShare)
                break;
        }

        // Catches what is still too big, such as one long word or unwrapped text: a block 500 wide
        // in a room of 400 gets a scale of at most 0.8. The lower bound of 1 avoids dividing by
        // zero for an empty text.
        var fit = room / Vector2.Max(BlockSize, Vector2.One);
        scale = Math.Min(scale, Math.Min(fit.X, fit.Y));
    }
}
