/*
 * Loops a pause followed by a quick shake, from creation or a later enabling until the element is
 * disabled or StopAction is called. The isPlaying flag keeps a second start from stacking another
 * sequence on the first.
 */
namespace Glimmerdash;

/// <summary>Swings its element from side to side every few seconds while it is shown.</summary>
public sealed class UIAnimationVibrate : UIAnimationBase
{
    const float PauseSeconds = 2;
    const int FullSwings = 5;

    public float rotationTo = 10;
    public float duration = 0.05f;
    public Ease ease = Ease.InOutSine;

    Tween? sequence;
    bool isInit;
    bool isPlaying;

    protected override void OnCreated()
    {
        PlayAction();
        isInit = true;
    }

    protected override void OnEnabled()
    {
        if (isInit)
            PlayAction();
    }

    protected override void OnDisabled() => StopAction(isReturnRotate: false);

    public void PlayAction()
    {
        if (isPlaying)
            return;
        isPlaying = true;

        // Zeroing the angle here clears any tilt left by a stop in mid-swing.
        var swings = Tween.Sequence(Object).Wait(PauseSeconds).Call(() => Object.Rotation = 0);
        swings.Then(Swing(rotationTo, duration));
        // With the defaults the angle goes 10, -10, 10, -10, 10, -10, 0; the middle swings cover
        // twice the angle, hence twice the time.
        for (var i = 0; i < FullSwings; i++)
            swings.Then(Swing(i % 2 == 0 ? -rotationTo : rotationTo, 2 * duration));
        sequence = swings.Then(Swing(0, duration)).Looping(LoopKind.Restart);
    }

    public void StopAction(bool isReturnRotate)
    {
        if (sequence is null)
            return;
        if (isReturnRotate)
            Object.Rotation = 0;
        isPlaying = false;
        sequence.Kill();
    }

    Tween Swing(float angle, float seconds) => Object.TweenRotation(angle, seconds).Eased(ease);
}
