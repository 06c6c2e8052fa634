/*
 * Holds each tween from its making until it ends or a sequence takes it over. Run gives it the
 * frame's game or real time, and one that throws is killed and logged so that the rest still run.
 * Tweens made during a pass wait for the next.
 */
namespace Glimmerdash.Engine;

/// <summary>Updates every living tween once a frame, oldest first.</summary>
sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Run()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Owner is { IsDestroyed: true })
                tween.Kill();
            else if (!tween.IsNested)
                Advance(tween);
        }

        // Nested tweens leave the list for good, since their sequence keeps and plays them.
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsInRealTime ? world.Time.RealDelta : world.Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            world.Log.Exception(exception);
        }
    }
}
