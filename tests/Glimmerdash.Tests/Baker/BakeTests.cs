/*
 * Bakes small content folders and checks both the refusals and the files that come out. Each test
 * gets a fresh scratch folder that already holds one valid picture, adds its own content and runs
 * Baker over the whole. Successful bakes go through Baked, which insists on no problems and reads
 * the index back from disk; PixelAt then uses that index to find a picture on its baked page.
 */
using System.Text.Json;
using SkiaSharp;

namespace Glimmerdash.Tests;

/// <summary>What Baker makes of a small content folder, and what it refuses.</summary>
public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The view box runs from -50 to 50 on both axes and the red square from 0 to 20, so counted
    /// from the box's corner it covers 50 to 70, with empty margins on all sides.
    /// </summary>
    const string Square = """<svg viewBox="-50 -50 100 100"><path d="M0 0H20V20H0Z" fill="red"/></svg>""";

    readonly ScratchFolder folder = new();

    public BakeTests() => folder.Write("content/art/ui/square.svg", Square);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("tables/shop.json", """{ "icon": "@ui/sqare" }""", "no picture 'ui/sqare'")]
    [InlineData("tables/shop.json", """["@ui/", "@ui/square", "@cast/"] // fine""", "no folder 'cast/'")]
    [InlineData("tables/shop.json", """{ "price": }""", "LineNumber")]
    [InlineData("tables/shop.json", """{ "backGroundMusic": ["music/gone"], "name": "x" }""", "no sound 'music/gone'")]
    [InlineData("tables/shop.json", """[{ "clip": "lamp" }]""", "no clip 'lamp'")]
    [InlineData("art/ui/bad.svg", """<svg viewBox="0 0 9 9"><g></svg>""", "Line 1")]
    [InlineData("art/ui/bad.svg", """<svg width="9" height="9"/>""", "needs a viewBox")]
    [InlineData("art/ui/bad.svg", """<svg viewBox="0 0 9 9"><use href="#gone"/></svg>""", "'gone'")]
    [InlineData("art/ui/bad.svg", """<svg viewBox="0 0 9 9"><g fill="var(--skin)"/></svg>""", "--skin")]
    [InlineData("art/ui/bad.svg", """<svg viewBox="0 0 9 9" data-slice="5 0 5 0"/>""", "data-slice")]
    [InlineData("art/ui/_shared.svg", "<svg>", "Line 1")]
    [InlineData("font/lettering.json", """{ "capHeight": 100 }""", "stroke")]
    [InlineData("clips/bad.json", """{ "duration": 1, "layers": [], "tracks": { "ghost.x": [[0, 0]] } }""", "ghost")]
    public void Broken_content_fails_with_the_file_and_the_reason(string file, string text, string reason)
    {
        folder.Write($"content/{file}", text);

        var error = Assert.Single(folder.BakeErrors());

        Assert.StartsWith($"{folder.PathOf($"content/{file}")}: error: ", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void A_picture_keeps_its_place_when_its_margins_are_trimmed()
    {
        var index = Baked();

        var picture = index.Pictures["ui/square"];
        Assert.Equal([100, 100, 50, 50], [.. picture.Size, .. picture.Origin]);
        // The ink is at least the 20 of the square and may hold some padding, but must stay far
        // below the untrimmed 100.
        Assert.InRange(picture.Ink[2], 20, 36);
        Assert.Equal([1, 0.5f, 0.25f], picture.Levels.Select(level => level.Width / picture.Ink[2]));
        // The square begins at 50, so this is its first pixel, and the one at 49 must be fully
        // transparent; an offset by a single pixel fails one of the two checks.
        Assert.Equal(SKColors.Red, PixelAt(index, picture, 50, 50));
        Assert.Equal(0, PixelAt(index, picture, 49, 50).Alpha);
    }

    [Fact]
    public void Symbols_colour_shared_shapes_and_are_stored_premultiplied_up_to_a_padded_edge()
    {
        // The path asks for --skin and falls back to blue, so 'plain', which sets none, comes out
        // blue, while 'ghost' sets green.
        folder.Write("content/art/_shared.svg", """
            <svg><defs><path id="box" d="M0 0H8V8H0Z" fill="var(--skin, #00F)"/></defs></svg>
            """);
        folder.Write("content/art/cast/cat.svg", """
            <svg><symbol id="plain" viewBox="0 0 8 8"><use href="#box"/></symbol>
              <symbol id="ghost" viewBox="0 0 8 8" style="--skin:#0F0"><use href="#box" opacity="0.2"/></symbol></svg>
            """);

        var index = Baked();

        // Both spots lie just outside the 8 by 8 view box, so they hold colour only if the edge
        // was carried on into the padding.
        Assert.Equal(SKColors.Blue, PixelAt(index, index.Pictures["cast/cat/plain"], -1, -1));
        // An opacity of 0.2 gives an alpha of 0.2 * 255 = 51, and full green multiplied by it is
        // stored as 51 too; unmultiplied storage would show 255.
        Assert.Equal(new SKColor(0, 51, 0, 51), PixelAt(index, index.Pictures["cast/cat/ghost"], 8, 8));
    }

    [Fact]
    public void A_second_bake_redoes_only_what_changed_and_forgets_what_is_gone()
    {
        folder.Write("content/art/cast/cat.svg", Square);
        folder.Write("content/tables/old.json", "{}");
        var before = Baked();
        // Page paths are taken from the first index, because the second bake replaces the index
        // and drops the outdated page.
        var (untouched, outdated) = (PageOf(before, "ui/square"), PageOf(before, "cast/cat"));
        var writtenAt = File.GetLastWriteTimeUtc(untouched);

        folder.Write("content/art/cast/cat.svg", Square.Replace("red", "blue"));
        File.Delete(folder.PathOf("content/tables/old.json"));
        var after = Baked();

        Assert.Equal(SKColors.Blue, PixelAt(after, after.Pictures["cast/cat"], 55, 55));
        // An unchanged write time shows that the page was left alone and not merely written again
        // with the same pixels.
        Assert.Equal(writtenAt, File.GetLastWriteTimeUtc(untouched));
        Assert.False(File.Exists(outdated) || File.Exists(folder.PathOf("baked/tables/old.json")));
    }

    ContentIndex Baked()
    {
        Assert.Empty(folder.BakeErrors());
        return JsonSerializer.Deserialize(folder.Read("baked/index.json"), ContentIndexJson.Default.ContentIndex)!;
    }

    string PageOf(ContentIndex index, string picture) =>
        folder.PathOf($"baked/{index.Pages[index.Pictures[picture].Levels[0].Page].File}");

    /// <summary>The stored pixel at a spot of a full-size picture's view box.</summary>
    SKColor PixelAt(ContentIndex index, PictureEntry picture, int x, int y)
    {
        var level = picture.Levels[0];
        using var codec = SKCodec.Create(folder.PathOf($"baked/{index.Pages[level.Page].File}"));
        // Asking for unpremultiplied pixels keeps the decoder from multiplying by alpha, so tests
        // see the numbers as they were stored.
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        // Ink starts with the trimmed corner's place in the view box. If it were 42, x = 50 would
        // be read 8 pixels right of the picture's place on the page.
        return page.GetPixel((int)(level.X + x - picture.Ink[0]), (int)(level.Y + y - picture.Ink[1]));
    }
}
