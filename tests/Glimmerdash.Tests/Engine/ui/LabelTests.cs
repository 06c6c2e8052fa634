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

        Assert.InRange(label.TextSize.X, 200, 300.01f);
        Assert.InRange(label.TextSize.Y, wraps ? 60 : 1, 120.01f);
    }

    public void Dispose() => engine.Dispose();
}
