/*
 * Runs a RewardEffect in a bare world, without the rest of the game, and follows its icons from
 * the source to the counter. The constructor wires the effect by hand and steps the world before
 * any flight is set up. Icons are children of holderCoin and stay there, inactive, once they land,
 * so Shown counts the active ones and Icons all that were made.
 */
namespace Glimmerdash.Tests;

public sealed class RewardEffectTests : IDisposable
{
    readonly BareWorld world = new();
    readonly RewardEffect effect;
    readonly SceneObject source;
    readonly SceneObject counter;

    public RewardEffectTests()
    {
        source = new SceneObject("Source");
        counter = new SceneObject("Counter").At(10, 20);
        effect = new SceneObject("Effect").Add<RewardEffect>();
        effect.holderCoin = effect.Object;
        effect.coinTemplate = new Template<SceneObject>("Coin", icon => icon.Add<Image>().Object);
        effect.targets = [counter];
        effect.sprites = [Content.Sprite("ui/coin")];
        world.Frames();
    }

    IReadOnlyList<SceneObject> Icons => effect.holderCoin.Children;

    int Shown => Icons.Count(icon => icon.Active);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, true, 5, 1.1f)]
    [InlineData(true, true, 5, 1.1f)]
    [InlineData(true, false, 2, 1.6f)]
    public void Every_icon_reaches_a_counter_that_has_moved(bool stream, bool quick, int shownEarly, float seconds)
    {
        effect.SetUp(5, source, quick, target: 0, delay: 0.5f, sprite: 0, stream);
        world.Wait(seconds: 0.4f);
        Assert.Equal(0, Shown);

        // This is 0.75 s after the start and 0.25 s after the delay of 0.5 s: all five are out,
        // except in the slower stream, which has released two.
        world.Wait(seconds: 0.35f);
        Assert.Equal(shownEarly, Shown);

        // Moved while icons are in flight, so they land on it only if they follow the counter
        // rather than the spot where it first stood.
        counter.At(-10, 20);
        world.Wait(seconds);
        Assert.Equal(0, Shown);
        Assert.Equal(Enumerable.Repeat(counter.Position, 5), Icons.Select(icon => icon.Position));
    }

    [Fact]
    public void A_second_flight_ends_the_first_and_reuses_its_icons()
    {
        effect.SetUp(8, source, quick: true, target: 0, delay: 0, sprite: 0, isOldFly: false);
        world.Wait(seconds: 0.5f);

        effect.SetUp(3, source, quick: true, target: 0, delay: 0, sprite: 0, isOldFly: false);
        world.Wait(seconds: 0.4f);

        // Three icons fly while eight exist: the second flight took its icons from the first one's
        // and made no more.
        Assert.Equal((3, 8), (Shown, Icons.Count));
        // The counter is more than 22 units from the origin, so all eight, the five idle ones
        // included, are back near the start.
        Assert.All(Icons, icon => Assert.InRange(icon.Position.Length(), 0, 2));
    }
}
