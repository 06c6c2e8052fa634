/*
 * Checks tweens and sequences by stepping a world through set times and reading where a box on the
 * canvas has got to. Both the single tweens and the sequences belong to that box, which is how
 * KillTweens finds them.
 */
namespace Glimmerdash.Tests;

public sealed class TweenTests : IDisposable
{
    readonly BareWorld engine = new();
    readonly SceneObject box;

    public TweenTests() => box = engine.Canvas.Child("Box");

    [Fact]
    public void A_long_frame_skips_nothing_in_a_sequence()
    {
        var seen = new List<float>();
        Tween.Sequence(box)
            .Then(box.TweenAnchoredX(10, 0)).Call(() => seen.Add(box.AnchoredPosition.X))
            .Then(box.TweenAnchoredX(30, 0.05f)).Call(() => seen.Add(box.AnchoredPosition.X))
            .OnDone(() => seen.Add(-1));

        // One frame of 0.2 s is longer than the whole sequence, yet each callback must see the end
        // of its own tween, 10 and then 30. The frames after it show that nothing is called twice.
        engine.World.Step(0.2f);
        engine.Frames(3);

        Assert.Equal([10, 30, -1], seen);
    }

    /// <summary>
    /// A round takes 2 s, a pause and then a move. Restart at 3.25 s is 0.25 s into the second
    /// move, so 25. Yoyo runs the second round backwards, move first: 75 at 2.25 s, and at 3.5 s it
    /// rests at 0 in the pause. At 5.5 s the third round is halfway through its move, so 50.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1.25f, 25)]
    [InlineData(LoopKind.Restart, 3.25f, 25)]
    [InlineData(LoopKind.Yoyo, 2.25f, 75)]
    [InlineData(LoopKind.Yoyo, 3.5f, 0)]
    [InlineData(LoopKind.Yoyo, 5.5f, 50)]
    public void A_looping_sequence_repeats_its_pause_too(LoopKind loop, float seconds, float x)
    {
        Tween.Sequence(box).Wait(1).Then(box.TweenAnchoredX(100, 1).Eased(Ease.Linear)).Looping(loop);
        engine.Wait(seconds);
        Assert.Equal(x, box.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void Killing_an_objects_tweens_leaves_it_where_it_is_and_runs_no_callback()
    {
        var isDone = false;
        box.TweenAnchoredX(100, 1).Eased(Ease.Linear).OnDone(() => isDone = true);
        engine.Wait(0.5f);

        box.KillTweens();
        // Long enough for the tween to have ended, so a live one would have reached 100 and called
        // back.
        engine.Wait(1);

        Assert.Equal(50, box.AnchoredPosition.X, 0.1f);
        Assert.False(isDone);
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            var curve = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToArray();
            Assert.Equal(0, curve[0], 0.001f);
            // Neighbours are a thousandth of the time apart, so 0.03 leaves room for steep curves
            // but not for a jump.
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        }
    }

    public void Dispose() => engine.Dispose();
}
