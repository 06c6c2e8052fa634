using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>A drawing cropped to its ink and fitted into a square, whose middle is the origin.</summary>
static class Icon
{
    public const string SymbolId = "icon";
    public const string Suffix = "-icon";
    public const float UsualSize = 132;

    const string Group = "icons";
    const float Density = 2;

    /// <summary>Clear units inside the square, which keep the outline's edge smooth.</summary>
    const float Margin = 2;

    public static Drawing Of(Drawing drawing, string name, float size) =>
        new($"icon {size} {drawing.Key}", () => Drawing.Record(new SKSize(size, size), c => Fit(drawing, size, c)))
        {
            Name = name,
            File = drawing.File,
            Group = Group,
            ViewBox = SKRect.Create(-size / 2, -size / 2, size, size),
            Density = Density,
        };

    static void Fit(Drawing drawing, float size, SKCanvas canvas)
    {
        var ink = drawing.FindInk();
        if (!ink.IsEmpty)
            drawing.Draw(canvas, ink, new SKRect(Margin, Margin, size - Margin, size - Margin).AspectFit(ink.Size));
    }
}
