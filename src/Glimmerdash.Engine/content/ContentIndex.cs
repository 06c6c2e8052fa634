namespace Glimmerdash.Engine;

/// <summary>What Baker made: <c>index.json</c> at the top of the baked content folder.</summary>
public sealed record ContentIndex(
    PageEntry[] Pages,
    Dictionary<string, PictureEntry> Pictures,
    FontEntry Font,
    Dictionary<string, SoundEntry> Sounds)
{
    public const string FileName = "index.json";
}

/// <summary>One atlas page: a PNG whose colours are premultiplied. Level 0 is full size, 1 half, 2 quarter.</summary>
public sealed record PageEntry(string File, int Width, int Height, string Group, int Level);

/// <summary>One picture, measured in its own units from its top left corner, y down.</summary>
/// <param name="Size">Width and height of the view box.</param>
/// <param name="Origin">Where the drawing's (0, 0) lies.</param>
/// <param name="Ink">X, y, width and height of the part that was baked; the rest is transparent.</param>
/// <param name="Slice">Left, top, right and bottom borders that do not stretch, for a sliced picture.</param>
/// <param name="Levels">The ink at each baked size, largest first.</param>
public sealed record PictureEntry(float[] Size, float[] Origin, float[] Ink, float[]? Slice, LevelEntry[] Levels);

/// <summary>The pixels of a page that a picture's ink covers exactly.</summary>
public sealed record LevelEntry(int Page, float X, float Y, float Width, float Height);

/// <summary>
/// The lettering's advances by character, in units where capitals are <see cref="CapHeight"/> tall. A glyph's
/// pictures are <c>font/fill/CODE</c> and <c>font/outline/CODE</c>; code 0 is the fallback glyph.
/// </summary>
public sealed record FontEntry(float CapHeight, Dictionary<int, float> Advances);

/// <summary>One baked WAV file.</summary>
public sealed record SoundEntry(string File, float Seconds);
