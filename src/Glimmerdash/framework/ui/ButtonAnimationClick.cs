namespace Glimmerdash;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonAnimationClick : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerExitHandler
{
    const float PressedDivisor = 1.2f;
    const float Seconds = 0.25f;

    float scaleXInit;
    bool isDown;
    Tween? motion;

    protected override void OnEnabled() => scaleXInit = Object.Scale.X;

    // A button hidden by its own tap must not come back with the pressed scale as its resting one.
    protected override void OnDisabled()
    {
        if (motion is null)
            return;
        motion.Kill();
        motion = null;
        Object.Scale = new Vector2(scaleXInit);
    }

    public void OnPointerDown(PointerEvent e)
    {
        isDown = true;
        ScaleTo(scaleXInit / PressedDivisor);
    }

    public void OnPointerUp(PointerEvent e) => ScaleTo(scaleXInit);

    public void OnPointerClick(PointerEvent e) => ScaleTo(scaleXInit);

    public void OnPointerExit(PointerEvent e)
    {
        if (!isDown)
            return;
        isDown = false;
        ScaleTo(scaleXInit);
    }

    void ScaleTo(float scale)
    {
        if (!IsRunning)
            return;
        motion?.Kill();
        motion = Object.TweenScale(scale, Seconds);
    }
}
