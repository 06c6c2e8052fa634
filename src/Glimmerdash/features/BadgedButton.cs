namespace Glimmerdash;

/// <summary>A lobby button with a badge that shakes while something free is waiting behind it.</summary>
public abstract class BadgedButton : Component
{
    const float PauseSeconds = 2;
    const float ShakeSeconds = 1.5f;

    public SceneObject noti = null!;

    Tween? sequence;

    /// <summary>Shows the badge until the free thing is taken, and follows the event that tells of changes.</summary>
    protected void Follow(EventID takenChanged, bool isTaken)
    {
        this.RegisterListener(takenChanged, taken => noti.Active = !(bool)taken!);
        noti.Active = !isTaken;
    }

    protected override void OnEnabled()
    {
        noti.Rotation = 0;
        sequence = Tween.Sequence(this)
            .Wait(PauseSeconds)
            .Then(noti.ShakeRotation(ShakeSeconds, strength: 25, vibrato: 10, randomness: 90))
            .Then(noti.TweenRotation(0, 0))
            .Looping(LoopKind.Restart);
    }

    protected override void OnDisabled() => sequence?.Kill();
}
