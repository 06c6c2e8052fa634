/*
 * Borrows the character preview from its usual parent, shows it enlarged on a panel and gives it
 * back on closing. Show and Hide must alternate, since each undoes the other's reparenting,
 * activation and click subscription.
 */
namespace Glimmerdash;

/// <summary>Shows the challenge target enlarged, with a pulsing hint, until the player closes it.</summary>
public sealed class CharacterPreviewPanel : Component
{
    const float SeatedScale = 0.95f;
    const float StandingScale = 0.77f;
    const float SeatedY = 159;
    const float HintDip = 0.9f;
    const float HintStrokeSeconds = 0.25f;

    public Button hideButton = null!;
    public SceneObject characterPreview = null!;
    public CharacterChallengePreview characterPreviewParent = null!;
    public SceneObject panelParent = null!;
    public Label description = null!;

    Tween? hintPulse;

    public void Show()
    {
        var hasToilet = characterPreviewParent.HasToilet;
        Object.Active = true;
        panelParent.Active = true;
        characterPreviewParent.Object.Active = false;
        characterPreview.SetParent(panelParent);
        characterPreview.Scaled(hasToilet ? SeatedScale : StandingScale).At(0, hasToilet ? SeatedY : 0);

        description.Object.Active = true;
        // The scale runs from 1 to 0.9 and back, half a second a cycle, until Hide kills the
        // tween.
        hintPulse = description.TweenScale(HintDip, HintStrokeSeconds).Eased(Ease.Linear).Looping(LoopKind.Yoyo);
        hideButton.Clicked += Hide;
    }

    public void Hide()
    {
        // Without this, each further Show would add another subscription and one click would run
        // Hide several times.
        hideButton.Clicked -= Hide;
        panelParent.Active = false;
        hintPulse?.Kill();
        // The pulse may be stopped at any point of its stroke, so the scale is put back by hand.
        description.Object.Scale = Vector2.One;

        characterPreviewParent.Object.Active = true;
        characterPreview.SetParent(characterPreviewParent.Object);
        characterPreviewParent.FitHolder();
        Object.Active = false;
    }
}
