using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>An atlas page being filled, shelf by shelf. It packs best when given the tallest tiles first.</summary>
sealed class Page(string group, int level, int width)
{
    public const int LargestSide = 2048;

    readonly List<SKRectI> gaps = [];
    SKSizeI used;

    public List<(Tile Tile, SKPointI Corner)> Tiles { get; } = [];

    /// <summary>Its file is named for what it holds, so one that exists need not be made again.</summary>
    public PageEntry Describe()
    {
        var holdings = string.Join(' ', Tiles.Select(at => $"{at.Tile.Drawing.Key} {at.Tile.Level} {at.Corner}"));
        var file = $"pages/{group.Replace('/', '-')}-{level}-{Fingerprint.Of(holdings)}.png";
        return new PageEntry(file, used.Width, used.Height, group, level);
    }

    public bool TryAdd(Tile tile)
    {
        var index = gaps.FindIndex(gap => tile.Width <= gap.Width && tile.Height <= gap.Height);
        if (index < 0)
        {
            if (Tiles.Count > 0 && used.Height + tile.Height > LargestSide)
                return false;
            index = gaps.Count;
            gaps.Add(SKRectI.Create(0, used.Height, Math.Max(width, tile.Width), tile.Height));
        }

        var gap = gaps[index];
        var (right, bottom) = (gap.Left + tile.Width, gap.Top + tile.Height);
        gaps[index] = gap with { Left = right };
        if (bottom < gap.Bottom)
            gaps.Add(gap with { Top = bottom, Right = right });
        Tiles.Add((tile, gap.Location));
        used = new SKSizeI(Math.Max(used.Width, right), Math.Max(used.Height, bottom));
        return true;
    }

    public byte[] ToPng()
    {
        using var bitmap = Bitmaps.Blank(used);
        Parallel.ForEach(Tiles, at => at.Tile.Paint(bitmap, at.Corner));
        return Bitmaps.ToPagePng(bitmap);
    }
}
