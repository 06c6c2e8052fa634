/*
 * Each enabling resets the scale and starts an endless pause, dip and return; disabling kills it.
 */
namespace Glimmerdash;

/// <summary>Draws the eye to a button with a double pulse between pauses.</summary>
public sealed class ButtonZoom : Component
{
    const float ShortestPause = 1.5f;
    const float LongestPause = 1.8f;
    const float Dip = 0.9f;
    const float StrokeSeconds = 0.2f;

    public Vector2 defaultScale = Vector2.One;

    Tween? sequence;

    protected override void OnEnabled()
    {
        Object.Scale = defaultScale;
        Object.KillTweens();
        // Yoyo plays the sequence backwards every second time, so two pulses of 0.4 seconds meet
        // at its end and two pauses at its start.
        sequence = Tween.Sequence(Object)
            .Wait(Dice.Range(ShortestPause, LongestPause))
            .Then(Stroke(defaultScale.X * Dip))
            .Then(Stroke(defaultScale.X))
            .Looping(LoopKind.Yoyo);
    }

    protected override void OnDisabled() => sequence?.Kill();

    Tween Stroke(float scale) => Object.TweenScale(scale, StrokeSeconds).Eased(Ease.InOutSine);
}
