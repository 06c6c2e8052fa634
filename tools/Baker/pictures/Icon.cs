using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>A drawing cropped to its ink and fitted into a square, whose middle is the origin.</summary>
internal static class Icon
{
    public const string SymbolId = "icon";
    public const string Suffix = "-icon";
    public const float UsualSize = 132;

    private const string Group = "icons";
    private const float Density = 2;

    /// <summary>Clear units inside the square, which keep the outline's edge smooth.</summary>
    private const float Margin = 1;

    public static Drawing Of(Drawing drawing, string name, float size) =>
        new($"icon {size} {drawing.Key}", () => Drawing.Record(new SKSize(size, size), c => Fit(drawing, size, c)))
        {
            Name = name,
            File = drawing.File,
            Group = Group,
            ViewBox = SKRect.Create(-size / 2, -size / 2, size, size),
            Density = Density,
        };

    private static void Fit(Drawing drawing, float size, SKCanvas canvas)
    {
        var ink = drawing.FindInk();
        if (!ink.IsEmpty)
            drawing.Draw(canvas, ink, new SKRect(Margin, Margin, size - Margin, size - Margin).AspectFit(ink.Size));
    }
}
