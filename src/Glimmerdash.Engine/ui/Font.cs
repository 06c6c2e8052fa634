/*
 * Loads the glyphs for codes 0 to 127 into an array when made, so that a lookup is a plain index;
 * characters beyond that get the fallback.
 */
namespace Glimmerdash.Engine;

/// <summary>One character's two pictures, and how far it moves the pen.</summary>
sealed record Glyph(Sprite? Fill, Sprite? Outline, float Advance);

/// <summary>The game's lettering.</summary>
sealed class Font
{
    const int FallbackCode = 0;

    readonly Glyph[] ascii = new Glyph[128];
    readonly Glyph fallback;

    public Font(FontEntry entry, Func<string, Sprite?> find)
    {
        CapHeight = entry.CapHeight;
        // Without an entry for code 0, the fallback draws nothing and takes no room.
        fallback = Read(FallbackCode) ?? new Glyph(null, null, 0);
        for (var code = 0; code < ascii.Length; code++)
            ascii[code] = Read(code) ?? fallback;

        // A space keeps its advance but draws nothing, even where it got the fallback's picture.
        ascii[' '] = ascii[' '] with { Fill = null, Outline = null };

        Glyph? Read(int code) => entry.Advances.TryGetValue(code, out var advance)
            ? new Glyph(find($"font/fill/{code}"), find($"font/outline/{code}"), advance)
            : null;
    }

    public float CapHeight { get; }

    public Glyph this[char character] => character < ascii.Length ? ascii[character] : fallback;
}
