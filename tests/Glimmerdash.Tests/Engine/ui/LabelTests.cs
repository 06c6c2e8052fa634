/*
 * Draws one label on the canvas of a bare world and judges it by the vertices that come back, four
 * to a glyph. xUnit makes a new instance for each test case, so none sees the text or size that
 * another has set.
 */
namespace Glimmerdash.Tests;

public sealed class LabelTests : IDisposable
{
    readonly BareWorld engine = new();
    readonly Label label;

    public LabelTests() => label = engine.Canvas.Child("Label").Add<Label>();

    [Fact]
    public void Colour_tags_tint_their_letters_and_are_not_drawn()
    {
        label.Text = "A <color=#FF0000>B</color>\n\u00e9";

        // The space and the line break give no quad, so three colours remain: those of A, B and é.
        var colors = engine.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);

        Assert.Equal([Vector4.One, new Vector4(1, 0, 0, 1), Vector4.One], colors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_stays_inside_its_rectangle(bool wraps)
    {
        label.Sized(300, 120);
        (label.Text, label.Wraps) = ("a rather long sentence that cannot fit as it is", wraps);

        var corners = engine.Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        var drawn = corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min);

        // Tails hang below the last baseline, and every glyph has a clear margin.
        const float Overhang = 20;
        // The lower bounds catch a label that draws nothing or a speck, which the upper ones would
        // let pass.
        Assert.InRange(drawn.X, 200, 300 + Overhang);
        Assert.InRange(drawn.Y, wraps ? 60 : 1, 120 + Overhang);
    }

    public void Dispose() => engine.Dispose();
}
