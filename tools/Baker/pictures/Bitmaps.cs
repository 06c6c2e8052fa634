/*
 * Creates, scans and encodes bitmaps by viewing their memory as one uint a pixel. Row and Pixels
 * return spans over the bitmap's own memory, so writing to them changes the bitmap, and they must
 * not outlive it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>Work on premultiplied RGBA pixels.</summary>
static class Bitmaps
{
    /// <summary>
    /// Alpha is the highest byte of a little-endian RGBA pixel, so any smaller value is not fully
    /// opaque.
    /// </summary>
    const uint LeastOpaquePixel = 0xFF000000;

    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public static SKBitmap Blank(SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static Span<uint> Row(SKBitmap bitmap, int y) => Pixels(bitmap).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>
    /// Right and bottom are exclusive: a single pixel at (3, 5) gives (3, 5, 4, 6). A bitmap of
    /// zeros gives the empty rectangle.
    /// </summary>
    public static SKRectI InkOf(SKBitmap bitmap)
    {
        var ink = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            var left = row.IndexOfAnyExcept(0u);
            if (left < 0)
                continue;
            var line = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            // A union with the empty rectangle would stretch the ink to the corner (0, 0).
            ink = ink.IsEmpty ? line : SKRectI.Union(ink, line);
        }

        return ink;
    }

    /// <summary>A PNG of the premultiplied values as they are, with no alpha channel if all are opaque.</summary>
    public static byte[] ToPagePng(SKBitmap bitmap)
    {
        var isOpaque = !Pixels(bitmap).ContainsAnyInRange(0u, LeastOpaquePixel - 1);
        using var pixels = bitmap.PeekPixels();
        // Changes only the label, not the pixels; labelled as premultiplied, they would be divided
        // by alpha on encoding.
        using var relabelled = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var png = relabelled.Encode(QuickPng)!;
        return png.ToArray();
    }

    /// <summary>Saves an ordinary PNG, for people to look at.</summary>
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(QuickPng)!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
