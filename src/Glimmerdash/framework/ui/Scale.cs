/*
 * Stays at scale zero after enabling until OnEnter grows it; OnExit shrinks it again.
 */
namespace Glimmerdash;

/// <summary>A small bubble that pops in and out.</summary>
public sealed class Scale : Component
{
    const float Seconds = 0.2f;

    protected override void OnEnabled() => Object.Scale = Vector2.Zero;

    public void OnEnter()
    {
        Object.Scale = Vector2.Zero;
        PopTo(1);
    }

    public void OnExit() => PopTo(0);

    void PopTo(float scale)
    {
        // Otherwise an exit during the entry would leave two tweens fighting.
        Object.KillTweens();
        Object.TweenScale(scale, Seconds).Eased(Ease.InOutSine);
    }
}
