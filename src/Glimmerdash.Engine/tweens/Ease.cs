namespace Glimmerdash.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InQuint,
    OutQuart,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

/// <summary>The curves of <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far the change has come when the share <paramref name="t"/> of its time is gone.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t >= 1)
            return 1;

        var left = 1 - t;
        return ease switch
        {
            Ease.Step => 0,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (left * left),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * left * left),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuart => 1 - MathF.Pow(left, 4),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(left),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
            _ => t,
        };
    }

    static float Back(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + ((x - apex) * (x - apex));
    }
}
