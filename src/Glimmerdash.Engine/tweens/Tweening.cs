/*
 * Builds tweens from a pair of functions, one reading a property and one writing it, with the
 * target as owner. The reading happens at the tween's first update, so one queued in a sequence
 * sets out from wherever those before it left the object. Making a tween also enters it with the
 * current world's runner, so nothing has to start it. The option methods change the tween they are
 * given and return it in its own type for chaining.
 */
namespace Glimmerdash.Engine;

/// <summary>Makes tweens of scene objects, and sets their options.</summary>
public static class Tweening
{
    /// <summary>
    /// A sequence does not read its own ease, so set it on the tweens inside.
    /// </summary>
    public static T Eased<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>
    /// Loops turn where the runner advances a tween, so one nested in a sequence does not repeat. A
    /// value tween keeps its first start value through the rounds.
    /// </summary>
    public static T Looping<T>(this T tween, LoopKind loop = LoopKind.Restart)
        where T : Tween
    {
        tween.Loop = loop;
        return tween;
    }

    public static T InRealTime<T>(this T tween)
        where T : Tween
    {
        tween.IsInRealTime = true;
        return tween;
    }

    /// <summary>
    /// Adds to earlier actions rather than replacing them. They run when the tween reaches its end,
    /// not when it is killed.
    /// </summary>
    public static T OnDone<T>(this T tween, Action action)
        where T : Tween
    {
        tween.Done += action;
        return tween;
    }

    /// <summary>
    /// Tweens nested in a sequence are passed over; there it is the sequence's own owner that
    /// counts.
    /// </summary>
    public static void KillTweens(this IPlaced owner) => owner.Object.World.Tweens.Kill(owner.Object);

    public static Tween TweenScale(this IPlaced target, float to, float seconds) =>
        target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this IPlaced target, Vector2 to, float seconds) =>
        Point(target.Object, to, seconds, o => o.Scale, (o, value) => o.Scale = value);

    /// <summary>
    /// Reads X afresh at each write, so that a change made to it meanwhile is kept.
    /// </summary>
    public static Tween TweenScaleY(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.Scale.Y, (o, y) => o.Scale = o.Scale with { Y = y });

    public static Tween TweenPosition(this IPlaced target, Vector2 to, float seconds) =>
        Point(target.Object, to, seconds, o => o.Position, (o, value) => o.Position = value);

    public static Tween TweenAnchoredPosition(this IPlaced target, Vector2 to, float seconds) =>
        Point(target.Object, to, seconds, o => o.AnchoredPosition, (o, value) => o.AnchoredPosition = value);

    public static Tween TweenAnchoredX(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.AnchoredPosition.X, (o, x) => o.At(x, o.AnchoredPosition.Y));

    public static Tween TweenAnchoredY(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.AnchoredPosition.Y, (o, y) => o.At(o.AnchoredPosition.X, y));

    public static Tween TweenLocalY(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.LocalPosition.Y,
            (o, y) => o.LocalPosition = o.LocalPosition with { Y = y });

    /// <summary>Turns to that very angle, however many turns away it is.</summary>
    public static Tween TweenRotation(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.Rotation, (o, value) => o.Rotation = value);

    public static Tween TweenOpacity(this IPlaced target, float to, float seconds) =>
        Number(target.Object, to, seconds, o => o.Opacity, (o, value) => o.Opacity = value);

    public static Tween TweenFade(this Graphic target, float to, float seconds) =>
        Number(target, to, seconds, graphic => graphic.Alpha, (graphic, value) => graphic.Alpha = value);

    public static Tween TweenFill(this Image target, float to, float seconds) =>
        Number(target, to, seconds, image => image.Fill, (image, value) => image.Fill = value);

    /// <summary>
    /// Swings <paramref name="vibrato"/> times a second, dying away from <paramref name="strength"/> degrees.
    /// <paramref name="randomness"/> (0 to 180) is how uneven the swings are.
    /// </summary>
    public static Tween ShakeRotation(this IPlaced target, float seconds, float strength, int vibrato, float randomness)
    {
        var shaken = target.Object;
        // Each entry is one half wave: 0.5 seconds at 10 a second gives 5, and there are never
        // fewer than 2.
        var swings = new float[Math.Max((int)(seconds * vibrato), 2)];
        for (var i = 0; i < swings.Length; i++)
            swings[i] = strength * (1 - (Dice.Value * randomness / 360));

        // The default ease would crowd the swings towards the beginning.
        return new ValueTween<float>(shaken, seconds, () => shaken.Rotation, Swing).Eased(Ease.Linear);

        void Swing(float rest, float t)
        {
            // At t = 1 the index would be one past the end, hence the clamp. One entry gives way
            // to the next where the sine is zero, so the angle does not jump, and 1 - t brings it
            // back to rest.
            var reach = swings[Math.Clamp((int)(t * swings.Length), 0, swings.Length - 1)] * (1 - t);
            shaken.Rotation = rest + (reach * MathF.Sin(t * swings.Length * MathF.PI));
        }
    }

    static ValueTween<float> Number<T>(T target, float to, float seconds, Func<T, float> get, Action<T, float> set)
        where T : IPlaced =>
        new(target, seconds, () => get(target), (from, t) => set(target, float.Lerp(from, to, t)));

    static ValueTween<Vector2> Point(
        SceneObject target, Vector2 to, float seconds,
        Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set) =>
        new(target, seconds, () => get(target), (from, t) => set(target, Vector2.Lerp(from, to, t)));
}
