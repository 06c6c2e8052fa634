/*
 * Turns tagged text into placed letters without drawing anything. Read strips the colour tags and
 * fills a flat list; Arrange then walks that list, asks LineLength where each line ends and has
 * Place write X and Line into the stored letters. Read must run first, but Arrange can run again
 * with another limit or alignment, since it starts its totals from zero.
 */
using System.Runtime.InteropServices;

namespace Glimmerdash.Engine;

/// <summary>Which edge of a label its lines keep to.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>A text broken into lines, in the font's units; lines start at x = 0 or are aligned about it.</summary>
sealed class TextLayout
{
    const string ColorOpen = "<color=";
    const string ColorClose = "</color>";

    readonly List<Letter> letters = [];

    /// <summary>
    /// A view straight onto the list's storage, so take it again after a Read rather than keeping
    /// it.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float Width { get; private set; }

    public int LineCount { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            if (text.StartsWith(ColorClose))
            {
                color = null;
                text = text[ColorClose.Length..];
            }
            else if (text.StartsWith(ColorOpen) && text.IndexOf('>') is > 0 and var end)
            {
                // In "<color=red>" the '>' is at 10, so the name is characters 7 to 9. An unknown
                // name still loses its tag but gives no colour.
                color = ColorNamed(text[ColorOpen.Length..end]);
                text = text[(end + 1)..];
            }
            else
            {
                // A line break borrows the space's glyph but keeps its own character, which
                // LineLength looks for.
                letters.Add(new Letter(text[0], font[text[0] == '\n' ? ' ' : text[0]], color));
                text = text[1..];
            }
        }
    }

    /// <summary>Places the letters, breaking lines at line breaks and, past the limit, at spaces.</summary>
    public void Arrange(float limit, TextAlign align)
    {
        (Width, LineCount) = (0, 0);
        var rest = CollectionsMarshal.AsSpan(letters);
        while (!rest.IsEmpty)
        {
            var length = LineLength(rest, limit);
            Place(rest[..length], align);
            // Steps over the space or line break that ended the line; the last line has none,
            // hence the Min.
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }
    }

    /// <summary>
    /// With advances of 10 and a limit of 45, "ab cde" passes the limit at 'd', so the line ends at
    /// the space, index 2. A word with no space before it runs past the limit until the next space.
    /// </summary>
    static int LineLength(ReadOnlySpan<Letter> rest, float limit)
    {
        var (width, lastSpace) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == '\n')
                return i;

            width += rest[i].Glyph.Advance;
            if (rest[i].Character == ' ')
                lastSpace = i;
            else if (width > limit && lastSpace > 0)
                return lastSpace;
        }

        return rest.Length;
    }

    static Color? ColorNamed(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "yellow" => Color.Hex("#FFD23F"),
        "green" => Color.Hex("#7ED957"),
        "red" => Color.Hex("#FF5A6E"),
        _ => Color.TryHex(name, out var color) ? color : null,
    };

    void Place(Span<Letter> line, TextAlign align)
    {
        // Spaces at either end are left out of the width, so they cannot push an aligned line
        // aside.
        while (line is [{ Character: ' ' }, ..])
            line = line[1..];
        while (line is [.., { Character: ' ' }])
            line = line[..^1];

        var width = 0f;
        foreach (var letter in line)
            width += letter.Glyph.Advance;

        var x = align switch { TextAlign.Left => 0, TextAlign.Right => -width, _ => -width / 2 };
        foreach (ref var letter in line)
        {
            (letter.X, letter.Line) = (x, LineCount);
            x += letter.Glyph.Advance;
        }

        Width = Math.Max(Width, width);
        // Raised only after placing, so letters carry a line index that starts at 0.
        LineCount++;
    }

    /// <summary>A character, its colour if a tag gave it one, and where the pen stands for it.</summary>
    internal record struct Letter(char Character, Glyph Glyph, Color? Color, float X = 0, int Line = 0);
}
