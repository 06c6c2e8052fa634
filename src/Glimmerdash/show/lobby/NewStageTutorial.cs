namespace Glimmerdash;

/// <summary>The swiping hand that invites the player to look at the next stage.</summary>
public sealed class NewStageTutorial : Component
{
    public const float StartX = -144;
    const float EndX = -350;
    const float FadeSeconds = 0.5f;
    const float SwipeSeconds = 0.4f;
    const float RestSeconds = 0.5f;

    public Image hand = null!;

    Tween? sequence;

    public bool ActivePanel() => Tutorials.NewStageDue && Tutorials.SecondDone;

    public void ShowTutorial()
    {
        if (!ActivePanel())
            return;

        Object.Active = true;
        sequence?.Kill();
        hand.Object.AnchoredPosition = hand.Object.AnchoredPosition with { X = StartX };
        sequence = Tween.Sequence(this)
            .Then(hand.TweenFade(0, 0))
            .Then(hand.TweenFade(1, FadeSeconds))
            .Then(hand.TweenAnchoredX(EndX, SwipeSeconds))
            .Then(hand.TweenFade(0, FadeSeconds))
            .Then(hand.TweenAnchoredX(StartX, 0))
            .Wait(RestSeconds)
            .Looping(LoopKind.Restart);
    }

    // Also on a return to the lobby, which would otherwise find the hand frozen in mid-swipe.
    protected override void OnEnabled() => ShowTutorial();

    protected override void OnFirstFrame() => Object.Active = ActivePanel();

    protected override void OnDisabled() => sequence?.Kill();
}
