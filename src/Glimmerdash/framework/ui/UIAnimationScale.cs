namespace Glimmerdash;

/// <summary>Grows its element each time it is shown, in real time.</summary>
public sealed class UIAnimationScale : UIAnimationBase
{
    const float Seconds = 0.3f;

    public Vector2 from;
    public Vector2 to = Vector2.One;
    public Ease ease = Ease.OutBack;

    Tween? growth;

    protected override void OnEnabled()
    {
        growth?.Kill();
        Object.Scale = from;
        growth = Object.TweenScale(to, Seconds).Eased(ease).InRealTime();
    }
}
