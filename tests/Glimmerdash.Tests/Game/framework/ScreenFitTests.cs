/*
 * Checks how layout components adapt to the screen (safe-area insets, scalers for a canvas of
 * another shape, a block that shrinks for lack of room) and how the frame-rate readout samples.
 * Each test builds scene objects, runs frames through the shared BareWorld where needed, then
 * reads offsets, scales or text. xUnit makes a new instance for each case, so the world starts
 * fresh and Dispose ends it.
 */
namespace Glimmerdash.Tests;

public sealed class ScreenFitTests : IDisposable
{
    readonly BareWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(102, 102, -52)]
    public void Only_a_tall_bottom_inset_moves_a_panels_edges(float inset, float bottom, float top)
    {
        var panel = new SceneObject("Panel").Stretched();

        panel.Add<SafeAreaHandler>().Apply(new Rect(new Vector2(0, inset), new Vector2(1080, 1700)));

        Assert.Equal((bottom, top), (panel.OffsetMin.Y, panel.OffsetMax.Y));
    }

    [Theory]
    [InlineData(2160, 3840, 3, 3)]
    [InlineData(1080, 2400, 1.25f, 1)]
    [InlineData(1620, 1920, 1, 1.5f)]
    public void The_scalers_act_only_on_a_canvas_of_another_shape(float width, float height, float tall, float wide)
    {
        var canvas = new SceneObject("Screen").Sized(width, height);
        // The starting scale of 3 tells an untouched object from one set to 1. At 1080 by 2400 the
        // tall one gets (2400/1080) / (960/540) = 1.25; at 2160 by 3840 the shapes match and both
        // keep 3.
        var byHeight = canvas.Child("Tall").Scaled(3).Add<ScaleCustom_WithScreenHeight>();
        var byWidth = canvas.Child("Wide").Scaled(3).Add<ScaleCustom_WithScreenWidth>();
        foreach (var scaler in new ScreenScaler[] { byHeight, byWidth })
            (scaler.canvas, scaler.desiredWidth, scaler.desiredHeight) = (canvas, 540, 960);

        world.Frames();

        Assert.Equal((new Vector2(tall), new Vector2(wide)), (byHeight.Object.Scale, byWidth.Object.Scale));
    }

    [Theory]
    [InlineData(510, 1, 0)]
    [InlineData(735, 0.5f, 540)]
    public void A_block_shrinks_only_when_it_lacks_room(float margins, float scale, float widening)
    {
        var block = world.Canvas.Child("Block").Stretched().Add<ScaleWithHeight>();
        block.safeArea = world.Canvas.Child("Safe").Stretched().Add<SafeAreaHandler>();
        block.desiredRect = world.Canvas.Child("Room").Stretched(margins);

        world.Frames(3);

        Assert.Equal((new Vector2(scale), widening), (block.Object.Scale, block.Object.OffsetMax.X));
    }

    [Fact]
    public void The_frame_rate_is_read_once_a_second_from_that_one_frame()
    {
        // Hidden until the label is assigned, so the component first becomes active with its text
        // in place.
        var readout = new SceneObject("Readout").Hidden().Add<FpsDisplay>();
        readout.fps = readout.Object.Child("Text").Add<Label>();
        readout.Object.Active = true;

        world.Wait(seconds: 0.98f);
        Assert.Equal("", readout.fps.Text);

        // 0.98 s plus 1/32 s crosses the one-second mark, so this frame alone gives 32, and the
        // next 0.9 s must not change it.
        world.World.Step(1 / 32f);
        world.Wait(seconds: 0.9f);
        Assert.Equal("FPS: 32", readout.fps.Text);
    }
}
