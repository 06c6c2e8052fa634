/*
 * Turns the font file into advances by code point and, for each glyph, a fill and an outline
 * drawing that stroke the same path at different widths. Paths are parsed at once, but strokes are
 * recorded only when a Drawing needs its vectors. Without a font file the result is empty and no
 * problem is added.
 */
using System.Text;
using SkiaSharp;

namespace Glimmerdash.Baker;

/// <summary>The font: its measures, and two white pictures a glyph, stroked along its centre lines.</summary>
sealed record Lettering(FontEntry Font, List<Drawing> Glyphs)
{
    public const string Group = "font";

    const string FileName = "font/lettering.json";
    const int FallbackCode = 0;
    const float LargestCapPixels = 96;
    const int Levels = 4;

    public static Lettering Read(ContentFolder content, Problems problems)
    {
        var file = content.PathOf(FileName);
        var lettering = new Lettering(new FontEntry(LargestCapPixels, []), []);
        // The variable is replaced only if reading succeeds, so a faulty file leaves the empty
        // font and a recorded problem.
        if (File.Exists(file))
            problems.Guard(file, () => lettering = Read(file));
        return lettering;
    }

    static Lettering Read(string file)
    {
        // The density below divides by this height, so zero cannot be let through.
        if (JsonFile.Read<Face>(file) is not { CapHeight: > 0 } face)
            throw new InvalidDataException("capHeight must be above 0");

        var lettering = new Lettering(new FontEntry(face.CapHeight, []), []);
        var glyphs = face.Glyphs.Select(pair => (CodeOf(pair.Key), pair.Value)).Prepend((FallbackCode, face.Fallback));
        foreach (var (code, glyph) in glyphs)
        {
            // An empty path is allowed, for a glyph that only advances; ParseSvgPathData returns
            // null for text it can't parse.
            var path = (glyph.Path.Length == 0 ? new SKPath() : SKPath.ParseSvgPathData(glyph.Path))
                ?? throw new InvalidDataException($"\"{glyph.Path}\" is not a path");
            lettering.Font.Advances[code] = glyph.Advance;
            lettering.Glyphs.Add(Layer("fill", face.Stroke));
            lettering.Glyphs.Add(Layer("outline", face.Outline));

            Drawing Layer(string layer, float width)
            {
                // Half the stroke plus 16 full-size pixels. With a cap height of 48 and a width of
                // 4 that is 2 + 0.5 * 16 = 10 units; the 16 pixels shrink to 2 at the smallest of
                // the four sizes.
                var reach = width / 2 + face.CapHeight / LargestCapPixels * (1 << Levels);
                var box = SKRect.Inflate(path.Bounds, reach, reach);
                return new Drawing($"glyph {width} {glyph.Path}", () => Stroke(path, width, box))
                {
                    Name = $"{Group}/{layer}/{code}",
                    File = file,
                    Group = Group,
                    ViewBox = box,
                    Density = LargestCapPixels / face.CapHeight,
                    Levels = Levels,
                };
            }
        }

        return lettering;
    }

    /// <summary>
    /// Counts code points, not chars: a surrogate pair is accepted as one, but a letter followed by
    /// a combining accent is two and is refused.
    /// </summary>
    static int CodeOf(string key) => key.EnumerateRunes().ToArray() is [Rune only]
        ? only.Value
        : throw new InvalidDataException($"the glyph \"{key}\" is not one character");

    static SKPicture Stroke(SKPath path, float width, SKRect box) => Drawing.Record(box.Size, canvas =>
    {
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // Path coordinates can be negative, while a Drawing is measured from its top left corner.
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, pen);
    });

    sealed record Face(
        float CapHeight, float Stroke, float Outline, Glyph Fallback, Dictionary<string, Glyph> Glyphs);

    sealed record Glyph(float Advance, string Path);
}
