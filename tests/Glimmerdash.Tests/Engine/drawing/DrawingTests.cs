/*
 * Checks the draw list that the engine builds from a scene: the order of the quads, the size of
 * picture chosen and the order of render targets. Each test sets up objects on the canvas of a
 * BareWorld and reads the vertices or batches, so nothing has to be rendered.
 */
namespace Glimmerdash.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly BareWorld engine = new();

    [Fact]
    public void Lower_groups_cover_higher_ones_whole_whatever_their_inner_order()
    {
        var floor = engine.Canvas.Child("Floor").Add<DepthSorter>().Object;
        // The lower group and, within each group, the picture of higher order are made first, so
        // the order of creation cannot give the right answer. Red tells the groups apart and green
        // the pictures.
        foreach (var (y, shade) in new[] { (-10, 0.75f), (10, 0.25f) })
        {
            var group = floor.Child("Group").At(0, y).Add<SortingGroup>();
            group.Picture("ui/coin").Tinted(new Color(shade, 1, 0)).Order = 2;
            group.Picture("ui/coin").Tinted(new Color(shade, 0, 0)).Order = -1;
        }

        engine.Frames();
        var list = engine.Draw();

        // Each picture is a quad of four vertices, so the first vertex of each four gives its
        // colour.
        var drawn = list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Color.X, quad[0].Color.Y));
        Assert.Equal([(0.25f, 0), (0.25f, 1), (0.75f, 0), (0.75f, 1)], drawn);
        Assert.Equal(1, list.Batches.Length);
    }

    /// <summary>
    /// Level 1 is half the full width and level 2 a quarter, so 0.2 is drawn from level 2, shrunk a
    /// little further.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.2f, 2)]
    public void A_picture_is_drawn_from_the_size_that_suits_it(float scale, int level)
    {
        engine.Canvas.Picture("ui/podium").Scaled(scale);
        Assert.Equal(level, ((AtlasPage)engine.Draw().Batches[0].Texture).Entry.Level);
    }

    [Fact]
    public void A_video_is_drawn_into_its_texture_before_the_view_shows_it()
    {
        var player = engine.Canvas.Add<VideoPlayer>();
        engine.Canvas.Add<TextureView>().Texture = player.Target;
        player.Clip = Content.Clip("reveal");
        Assert.Equal(-1, player.Frame);

        player.Play();
        engine.Wait(0.5f);
        var batches = engine.Draw().Batches.ToArray();

        Assert.InRange(player.Frame, 14, 15);
        // Every batch but the last draws into the video's texture; the last one reads that
        // texture, so it has to come after them.
        Assert.All(batches[..^1], batch => Assert.Same(player.Target, batch.Target));
        Assert.Equal((player.Target, null), (batches[^1].Texture, batches[^1].Target));
    }

    public void Dispose() => engine.Dispose();
}
