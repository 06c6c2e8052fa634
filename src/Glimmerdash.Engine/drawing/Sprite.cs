using System.Text.Json.Serialization;

namespace Glimmerdash.Engine;

/// <summary>A baked picture.</summary>
[JsonConverter(typeof(SpriteConverter))]
public sealed class Sprite
{
    /// <summary>How many of a picture's own units make one world unit.</summary>
    public const float UnitsPerWorldUnit = 64;

    /// <summary>A level may be stretched this much before the next larger one is taken.</summary>
    public const float Stretch = 1.1f;

    readonly SpriteLevel[] levels;

    internal Sprite(string path, PictureEntry entry, IReadOnlyList<AtlasPage> pages)
    {
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
        Size = new Vector2(entry.Size);
        Origin = new Vector2(entry.Origin[0], Size.Y - entry.Origin[1]);
        Ink = new Rect(entry.Ink[0], Size.Y - entry.Ink[1] - entry.Ink[3], entry.Ink[2], entry.Ink[3]);
        InkAroundOrigin = new Rect(Ink.Min - Origin, Ink.Size);
        if (entry.Slice is [var left, var top, var right, var bottom])
            Borders = (new Vector2(left, bottom), new Vector2(right, top));

        levels = [.. entry.Levels.Select(level => SpriteLevel.Of(level, pages[level.Page], Ink.Size))];
    }

    public string Path { get; }

    /// <summary>The last word of the path.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Where the drawing's origin lies, from the lower left corner.</summary>
    public Vector2 Origin { get; }

    /// <summary>The part that is not transparent, from the lower left corner.</summary>
    public Rect Ink { get; }

    internal Rect InkAroundOrigin { get; }

    /// <summary>The lower left and upper right borders of a sliced picture.</summary>
    internal (Vector2 Min, Vector2 Max)? Borders { get; }

    public override string ToString() => Path;

    /// <summary>The smallest baked size that is sharp enough, or the nearest one that the renderer has.</summary>
    internal SpriteLevel LevelFor(float pixelsPerUnit)
    {
        var best = levels.Length - 1;
        while (best > 0 && levels[best].PixelsPerUnit * Stretch < pixelsPerUnit)
            best--;

        if (levels[best].Page.IsAvailable)
            return levels[best];

        levels[best].Page.IsWanted = true;
        for (var distance = 1; distance < levels.Length; distance++)
        {
            if (IsAvailable(best - distance))
                return levels[best - distance];
            if (IsAvailable(best + distance))
                return levels[best + distance];
        }

        return levels[best];
    }

    bool IsAvailable(int level) => (uint)level < levels.Length && levels[level].Page.IsAvailable;
}

/// <summary>A picture's ink at one baked size: the spots of its lower left and upper right corners on a page.</summary>
sealed record SpriteLevel(AtlasPage Page, Vector2 UvMin, Vector2 UvMax, float PixelsPerUnit)
{
    public static SpriteLevel Of(LevelEntry entry, AtlasPage page, Vector2 inkSize)
    {
        var pageSize = new Vector2(page.Entry.Width, page.Entry.Height);
        return new SpriteLevel(
            page,
            new Vector2(entry.X, entry.Y + entry.Height) / pageSize,
            new Vector2(entry.X + entry.Width, entry.Y) / pageSize,
            entry.Width / inkSize.X);
    }

    /// <summary>The spot on the page for a share of the ink's width and height.</summary>
    public Vector2 UvAt(Vector2 share) => Vector2.Lerp(UvMin, UvMax, share);
}
