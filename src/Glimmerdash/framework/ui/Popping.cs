namespace Glimmerdash;

/// <summary>The quarter-second pop with which the game's popups come and go.</summary>
public static class Popping
{
    public const float Seconds = 0.25f;

    public static void PopIn(this SceneObject body, Ease ease) =>
        new AnimationPopup().ShowPopupAction(body, ease, Seconds);

    public static void PopOut(this SceneObject body, Action hide) =>
        new AnimationPopup().HidePopupAction(body, Ease.InQuint, Seconds, hide);
}
