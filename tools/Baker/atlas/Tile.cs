using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>A drawing's ink at one size, framed by a copy of its edge so that filtering meets no neighbour.</summary>
sealed record Tile(Drawing Drawing, SKRect Ink, int Level)
{
    public const int Frame = 1;

    public SKSizeI InkSize { get; } = Drawing.PixelsOf(Ink, Level);

    public int Width => InkSize.Width + 2 * Frame;

    public int Height => InkSize.Height + 2 * Frame;

    public void Paint(SKBitmap page, SKPointI corner)
    {
        using var pixels = Drawing.Render(Ink, InkSize);
        for (var y = 0; y < Height; y++)
        {
            var source = Bitmaps.Row(pixels, Math.Clamp(y - Frame, 0, InkSize.Height - 1));
            var target = Bitmaps.Row(page, corner.Y + y).Slice(corner.X, Width);
            source.CopyTo(target[Frame..]);
            target[..Frame].Fill(source[0]);
            target[^Frame..].Fill(source[^1]);
        }
    }
}
