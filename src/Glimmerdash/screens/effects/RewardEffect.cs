/*
 * Animates reward icons from a pool in one of two styles, chosen in SetUp. Burst scatters all
 * icons, lets them hover, then sends them off one by one; Stream pops them up at even intervals,
 * and each leaves on its own. Both hand the icon to Fly, which carries it along a curve to the
 * target, shrinks it and returns it to the pool by deactivating it. Starting a new effect cuts off
 * the one before.
 */
namespace Glimmerdash;

/// <summary>Bursts reward icons out of a picture and flies them into a counter. It pays nothing.</summary>
public sealed class RewardEffect : Component
{
    const float BurstSeconds = 0.3f;
    const float BurstRadius = 2;
    const float HoverSeconds = 0.4f;
    const float LongestStagger = 0.02f;
    const float BurstFlightSpeed = 3.7f;
    const float StreamFlightSpeed = 1.7f;
    const float SpeedSpread = 0.3f;
    const float QuickStreamSeconds = 0.3f;
    const float SlowStreamSeconds = 0.9f;
    const float StreamRadius = 0.1f;
    const float StreamHoverSeconds = 0.02f;
    const float DeepestDip = 1;

    // Steps of 0.14 and 0.5 along the diagonal of a three-axis scale.
    const float GrowthPerFrame = 0.081f;
    const float ShrinkPerFrame = 0.289f;

    public SceneObject holderCoin = null!;
    public Template<SceneObject> coinTemplate = null!;
    public SceneObject[] targets = [];
    public Sprite[] sprites = [];

    readonly List<SceneObject> listCoinTransform = [];
    readonly List<Image> listImg = [];

    public static RewardEffect Instance { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        Instance = this;
        // Icons already placed under the holder are used first; more are created only when an
        // effect needs them.
        foreach (var icon in holderCoin.Children)
            Pool(icon);
    }

    public void SetUp(int amount, SceneObject from, bool quick, int target, float delay, int sprite, bool isOldFly)
    {
        // Both styles take icons from index 0, so an earlier effect must let go of them before
        // this one starts.
        Clean();
        Run(isOldFly
            ? Stream(amount, from, quick, targets[target], delay, sprites[sprite])
            : Burst(amount, from, targets[target], delay, sprites[sprite]));
    }

    public void Clean()
    {
        // Routines stop before the icons are hidden, so none goes on to spawn or move one. Tweens
        // belong to the icons and are killed separately.
        StopRoutines();
        foreach (var icon in listCoinTransform)
        {
            icon.KillTweens();
            icon.Active = false;
        }
    }

    /// <summary>
    /// Grows the pool until index i exists, so callers may ask for any index from 0 up.
    /// </summary>
    public SceneObject Get(int i)
    {
        while (listCoinTransform.Count <= i)
            Pool(coinTemplate.Create(holderCoin));
        return listCoinTransform[i];
    }

    /// <summary>The point at <paramref name="t"/> of the curve from a to o that bends toward b.</summary>
    public static Vector2 CalculatePoint(float t, Vector2 a, Vector2 b, Vector2 o) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * o;

    void Pool(SceneObject icon)
    {
        // The two lists grow together: entry i of one is the picture of entry i of the other,
        // which Spawn relies on.
        listCoinTransform.Add(icon);
        listImg.Add(icon.GetInChildren<Image>()!);
    }

    SceneObject Spawn(int i, Sprite sprite, Vector2 position)
    {
        var icon = Get(i);
        listImg[i].Sprite = sprite;
        icon.Position = position;
        // Starts at zero because both styles grow the icon into view, and a reused one may still
        // carry the scale of its last flight.
        icon.Scale = Vector2.Zero;
        icon.Active = true;
        return icon;
    }

    IEnumerator<Wait> Burst(int amount, SceneObject from, SceneObject target, float delay, Sprite sprite)
    {
        yield return Wait.RealSeconds(delay);
        for (var i = 0; i < amount; i++)
        {
            var icon = Spawn(i, sprite, from.Position);
            icon.TweenPosition(from.Position + Dice.InsideUnitCircle * BurstRadius, BurstSeconds).InRealTime();
            icon.TweenScale(1, BurstSeconds).InRealTime();
            yield return Wait.Seconds(Dice.Range(0f, LongestStagger));
        }

        // Hovering lasts 0.4 seconds against a burst of 0.3, which lets the last icon finish
        // spreading before the first departs.
        yield return Wait.Seconds(HoverSeconds);
        for (var i = 0; i < amount; i++)
        {
            // Indices match those of the first loop, so these are the icons just scattered.
            Run(Fly(Get(i), target, BurstFlightSpeed, hiddenScale: 1));
            yield return Wait.Seconds(Dice.Range(0f, LongestStagger));
        }
    }

    IEnumerator<Wait> Stream(int amount, SceneObject from, bool quick, SceneObject target, float delay, Sprite sprite)
    {
        Logger.Log("isoldfly = true");
        yield return Wait.RealSeconds(delay);
        // Spreads the whole stream over a fixed time, however many icons: a quick stream of 10
        // leaves 0.03 seconds between them. For an amount of 0 the division yields infinity, which
        // the empty loop does not use.
        var interval = (quick ? QuickStreamSeconds : SlowStreamSeconds) / amount;
        Logger.Log($"COIN: {from.Position} {target.Position}");
        for (var i = 0; i < amount; i++)
        {
            Run(Pop(Spawn(i, sprite, from.Position + Dice.InsideUnitCircle * StreamRadius), target));
            yield return Wait.RealSeconds(interval);
        }
    }

    IEnumerator<Wait> Pop(SceneObject icon, SceneObject target)
    {
        // Grows by a fixed step per frame, so reaching full size from zero takes 13 frames; Min
        // trims the last step to exactly 1.
        while (icon.Scale.X < 1)
        {
            icon.Scale = new Vector2(Math.Min(1, icon.Scale.X + GrowthPerFrame));
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(StreamHoverSeconds);
        Run(Fly(icon, target, StreamFlightSpeed, hiddenScale: 0));
    }

    static IEnumerator<Wait> Fly(SceneObject icon, SceneObject target, float slowestSpeed, float hiddenScale)
    {
        var origin = icon.Position;
        // A random bend for each icon fans the paths out. It may lie up to 1 below the target, so
        // some icons dip before they arrive.
        var bend = new Vector2(
            float.Lerp(origin.X, target.Position.X, Dice.Value),
            float.Lerp(origin.Y, target.Position.Y - DeepestDip, Dice.Value));
        var speed = Dice.Range(slowestSpeed, slowestSpeed + SpeedSpread);
        for (var timer = 0f; timer < 1;)
        {
            // The target is read anew on each frame, so a counter that moves is still met; start
            // and bend stay fixed.
            icon.Position = CalculatePoint(timer, origin, bend, target.Position);
            timer += Time.RealDelta * speed;
            // Speed gains 1 per second, so icons accelerate: starting at 1.7, the flight takes
            // about half a second.
            speed += Time.RealDelta;
            yield return Wait.NextFrame;
        }

        icon.Position = target.Position;
        while (icon.Scale.X > 0)
        {
            // From full size this takes four frames, with Max stopping the last one at 0.
            icon.Scale = new Vector2(Math.Max(0, icon.Scale.X - ShrinkPerFrame));
            yield return Wait.NextFrame;
        }

        icon.Active = false;
        icon.Scale = new Vector2(hiddenScale);
    }
}
