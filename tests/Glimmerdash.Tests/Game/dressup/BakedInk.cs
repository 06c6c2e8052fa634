/*
 * Measures how much of one picture another would cover, using the pixels of the baked atlas pages.
 * Hidden asks Spots for both pictures as sets of whole-unit points and counts those they share
 * once the cover is shifted into place. Spots reads the pixels through Page, and both keep their
 * results, so comparing many pairs decodes each page and scans each picture once.
 */
using System.Text.Json;
using SkiaSharp;

namespace Glimmerdash.Tests;

/// <summary>Where the baked pictures put opaque ink, in their own units from their origin, y down.</summary>
sealed class BakedInk
{
    const byte Opaque = 128;

    readonly string folder = Path.Combine(AppContext.BaseDirectory, "content");
    readonly ContentIndex index;
    readonly Dictionary<int, SKBitmap> pages = [];
    readonly Dictionary<string, HashSet<(int X, int Y)>> spots = [];

    public BakedInk() => index = JsonSerializer.Deserialize(
        File.ReadAllText(Path.Combine(folder, ContentIndex.FileName)), ContentIndexJson.Default.ContentIndex)!;

    /// <summary>How many opaque spots of one picture another hides, its origin put at a spot of the first.</summary>
    public int Hidden(string picture, string cover, Vector2 coverOrigin)
    {
        // The offset is rounded because spots lie on whole units. With the cover's origin at (10,
        // -20), the spot (12, -15) is hidden if the cover has ink at (2, 5).
        var (x, y) = ((int)MathF.Round(coverOrigin.X), (int)MathF.Round(coverOrigin.Y));
        var covering = Spots(cover);
        return Spots(picture).Count(spot => covering.Contains((spot.X - x, spot.Y - y)));
    }

    HashSet<(int X, int Y)> Spots(string picture)
    {
        if (spots.TryGetValue(picture, out var known))
            return known;

        var entry = index.Pictures[picture];
        var level = entry.Levels[0];
        var page = Page(level.Page);
        var corner = new Vector2(entry.Ink[0] - entry.Origin[0], entry.Ink[1] - entry.Origin[1]);
        // Converts atlas pixels to picture units: ink 50 units wide stored in 100 pixels gives
        // 0.5. Neighbouring pixels can then round to the same spot, which the set counts once.
        var unitsPerPixel = entry.Ink[2] / level.Width;
        var found = spots[picture] = [];
        for (var y = 0; y < (int)level.Height; y++)
        {
            for (var x = 0; x < (int)level.Width; x++)
            {
                if (page.GetPixel((int)level.X + x, (int)level.Y + y).Alpha >= Opaque)
                    found.Add(((int)MathF.Round(corner.X + x * unitsPerPixel), (int)MathF.Round(corner.Y + y * unitsPerPixel)));
            }
        }

        return found;
    }

    SKBitmap Page(int number)
    {
        if (!pages.TryGetValue(number, out var page))
        {
            using var codec = SKCodec.Create(Path.Combine(folder, index.Pages[number].File));
            pages[number] = page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        }

        return page;
    }
}
