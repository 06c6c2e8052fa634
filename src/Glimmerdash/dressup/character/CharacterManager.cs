/*
 * Moves and scales the character as events arrive, and frames it with the camera. ChekingToilet
 * stores isHaveToilet and starts the sitting or standing animation, OnConfirm reads that flag to
 * choose the height on the result's stage, and OnReplay restores the camera and the standing pose.
 * The toilet event therefore has to come before OnConfirm for the seated heights to apply. Heights
 * go through StandAt and animated sizes through GrowTo.
 */
namespace Glimmerdash;

/// <summary>Places the character being dressed: on the podium, in its toilet and on the result's stage.</summary>
public sealed class CharacterManager : Component
{
    public const float StandingY = 3;
    public const float BodyRestY = -7.3f;
    public const float SeatedScale = 0.8f;
    public const float WideViewSize = 14.8f;

    const float SeatedY = 5;
    const float SunkenBodyY = -9.5f;
    const float SunkenScale = 0.3f;
    const float RiseSeconds = 0.5f;
    const float GrowSeconds = 0.7f;
    const float CloseViewSize = 10;
    const float ResultSeatedY = 1.1f;
    const float ResultStandingY = -1.5f;
    const float ChallengeSeatedY = 1;
    const float ChallengeStandingY = -2.5f;

    public static readonly Vector2 WideViewCentre = new(0, -6.5f);
    static readonly Vector2 CloseViewCentre = new(0, -3);

    public SceneObject headHolder = null!;
    public SceneObject body = null!;
    public SceneObject header = null!;
    public SceneObject toilet = null!;
    public Vector2 headHolderPos = new(0.04914463f, 1.890126f);
    public float headHolderRot = 89.145f;
    public bool isHaveToilet;

    public static CharacterManager Instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        Instance = this;
        this.RegisterListener(EventID.OnReplay, _ => ResetCamera());
        this.RegisterListener(EventID.OnConfirm, _ => OnConfirm());
        // The event's payload must be a bool; null or another type throws at the cast.
        this.RegisterListener(EventID.ChekingToilet, worn => SetToiletChecking((bool)worn!));
    }

    public void ZoomOut() => CameraShake.Instance.ZoomOut(WideViewCentre, WideViewSize);

    public void ZoomIn() => CameraShake.Instance.ZoomIn(CloseViewCentre, CloseViewSize);

    public void SetToiletChecking(bool isToilet)
    {
        isHaveToilet = isToilet;
        if (isToilet)
            ShowToiletAction();
        else
            HideToiletAction();
    }

    public void ShowToiletAction()
    {
        StandAt(SeatedY);
        // Stops tweens still running on either part, which would otherwise go on changing the
        // values set below.
        body.KillTweens();
        header.KillTweens();
        // The character starts small and low, then rises from -9.5 to -7.3 in 0.5 seconds while
        // growing from 0.3 to 0.8 in 0.7 seconds.
        body.LocalPosition = body.LocalPosition with { Y = SunkenBodyY };
        body.Scale = header.Scale = new Vector2(SunkenScale);
        body.TweenLocalY(BodyRestY, RiseSeconds);
        GrowTo(SeatedScale);
    }

    public void HideToiletAction()
    {
        StandAt(StandingY);
        GrowTo(1);
    }

    public void ResetCamera()
    {
        CameraShake.Instance.Restore();
        headHolder.LocalPosition = headHolderPos;
        headHolder.Rotation = headHolderRot;
        toilet.Active = false;
        body.Scale = Vector2.One;
        StandAt(StandingY);
    }

    /// <summary>
    /// Any state other than EndLess uses the challenge heights, so a seated character stands at 1.1
    /// in EndLess and at 1 elsewhere.
    /// </summary>
    public void OnConfirm() => StandAt((GameController.Instance.gameState, isHaveToilet) switch
    {
        (GameState.EndLess, true) => ResultSeatedY,
        (GameState.EndLess, false) => ResultStandingY,
        (_, true) => ChallengeSeatedY,
        (_, false) => ChallengeStandingY,
    });

    /// <summary>
    /// Sets Position, not LocalPosition, and brings x back to 0 each time.
    /// </summary>
    void StandAt(float y) => Object.Position = new Vector2(0, y);

    void GrowTo(float scale)
    {
        header.TweenScale(scale, GrowSeconds).Eased(Ease.OutQuart);
        body.TweenScale(scale, GrowSeconds).Eased(Ease.OutQuart);
    }
}
