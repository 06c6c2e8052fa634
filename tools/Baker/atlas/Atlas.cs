using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>Lays every size of every drawing out on pages. Drawings that look alike share their pixels.</summary>
sealed class Atlas
{
    /// <summary>A picture with a longer side than this, in pixels, has its pages to itself.</summary>
    const int LargestSharedSide = 1024;

    /// <summary>How much wider than a perfect square a page may be, to allow for the gaps.</summary>
    const double Roominess = 1.15;

    /// <summary>The longest side, in pixels, of a picture on the common page.</summary>
    const int LargestCommonSide = 320;

    /// <summary>Pixels a unit that a window of the usual size calls for, at most.</summary>
    const float CommonDensity = 0.5f;

    /// <summary>What a screen draws by turns. Their small sizes share one page, which saves most draw calls.</summary>
    static readonly string[] CommonGroups = ["ui", "stages", "clips", Lettering.Group];

    readonly List<Page> pages = [];

    public Atlas(IReadOnlyList<Drawing> drawings, Dictionary<string, SKRect> inks)
    {
        var tiles = drawings.DistinctBy(drawing => (drawing.Group, drawing.Key)).SelectMany(drawing =>
            Enumerable.Range(0, drawing.Levels).Select(level => new Tile(drawing, inks[drawing.Key], level)));
        foreach (var set in tiles.GroupBy(PageSetOf))
            Pack(set.Key.Group, set.Key.Level, [.. set]);

        var places = pages
            .SelectMany((page, index) => page.Tiles.Select(at => (at.Tile, Entry: Place(index, at.Tile, at.Corner))))
            .OrderBy(at => at.Tile.Level)
            .ToLookup(at => (at.Tile.Drawing.Group, at.Tile.Drawing.Key), at => at.Entry);
        Pages = [.. pages.Select(page => page.Describe())];
        Pictures = drawings.ToDictionary(
            drawing => drawing.Name,
            drawing => Describe(drawing, inks[drawing.Key], [.. places[(drawing.Group, drawing.Key)]]));
    }

    public PageEntry[] Pages { get; }

    public Dictionary<string, PictureEntry> Pictures { get; }

    public void WritePages(OutputFolder output) => Parallel.For(0, pages.Count, index =>
    {
        if (!output.Keep(Pages[index].File))
            output.Write(Pages[index].File, pages[index].ToPng());
    });

    static (string Group, int Level) PageSetOf(Tile tile)
    {
        if (CommonGroups.Contains(tile.Drawing.Group)
            && tile.Drawing.Density / (1 << tile.Level) <= CommonDensity
            && Math.Max(tile.Width, tile.Height) <= LargestCommonSide
            && !IsLarge(tile))
        {
            return ("common", Drawing.UsualLevels - 1);
        }

        if (tile.Drawing.Group == Lettering.Group)
            return (Lettering.Group, 0);
        return (IsLarge(tile) ? tile.Drawing.Name : tile.Drawing.Group, tile.Level);
    }

    static bool IsLarge(Tile tile)
    {
        var full = tile.Drawing.PixelsOf(tile.Ink);
        return Math.Max(full.Width, full.Height) > LargestSharedSide;
    }

    void Pack(string group, int level, Tile[] tiles)
    {
        var squareSide = Math.Sqrt(tiles.Sum(tile => (double)tile.Width * tile.Height));
        var width = Math.Min(Page.LargestSide, (int)BitOperations.RoundUpToPowerOf2((uint)(squareSide * Roominess)));
        var first = pages.Count;
        foreach (var tile in tiles.OrderByDescending(tile => tile.Height).ThenByDescending(tile => tile.Width))
        {
            for (var index = first; ; index++)
            {
                if (index == pages.Count)
                    pages.Add(new Page(group, level, width));
                if (pages[index].TryAdd(tile))
                    break;
            }
        }
    }

    static LevelEntry Place(int page, Tile tile, SKPointI corner) =>
        new(page, corner.X + Tile.Frame, corner.Y + Tile.Frame, tile.InkSize.Width, tile.InkSize.Height);

    static PictureEntry Describe(Drawing drawing, SKRect ink, LevelEntry[] levels) => new(
        Size: [drawing.ViewBox.Width, drawing.ViewBox.Height],
        Origin: [0 - drawing.ViewBox.Left, 0 - drawing.ViewBox.Top],
        Ink: [ink.Left, ink.Top, ink.Width, ink.Height],
        drawing.Slice,
        levels);
}
