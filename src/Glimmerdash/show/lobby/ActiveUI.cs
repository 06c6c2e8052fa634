/*
 * Toggles the lobby between its usual look and a bare one. A click flips isHide, moves the button
 * under the other parent and leaves Apply to set the icon, scale and listed controls together.
 * Enabling and disabling both lead back to the unhidden state.
 */
namespace Glimmerdash;

/// <summary>The button that clears the lobby's controls away for a look at the show, and brings them back.</summary>
public sealed class ActiveUI : Component
{
    public Image icon = null!;
    public SceneObject iconRect = null!;
    public Sprite on = null!;
    public Sprite off = null!;
    public SceneObject[] objectsActive = [];
    public SceneObject defaultParent = null!;
    public SceneObject newParent = null!;

    bool isHide;
    Vector2 defaultScale;

    public void OnClick()
    {
        SfxController.Instance.PlayTapSound();
        var hide = !isHide;
        FireBaseManager.Instance.LogEvent(hide ? "HIDE_CLICK_1" : "HIDE_CLICK_2");
        Object.SetParent(hide ? newParent : defaultParent);
        Apply(hide);
    }

    protected override void OnFirstFrame() => defaultScale = Object.Scale;

    protected override void OnEnabled()
    {
        // Until the first frame has recorded the scale it is zero, and Apply would shrink the
        // button to nothing.
        if (defaultScale == Vector2.Zero)
            return;

        if (Object.Parent != defaultParent)
            Object.SetParent(defaultParent);
        Apply(hide: false);
    }

    protected override void OnDisabled()
    {
        // Brings the controls back but leaves the parent alone; the next OnEnabled puts that
        // right.
        if (isHide)
            Apply(hide: false);
    }

    void Apply(bool hide)
    {
        isHide = hide;
        icon.Sprite = hide ? off : on;
        iconRect.Size = icon.Sprite.Size;
        Object.Scale = defaultScale;
        foreach (var control in objectsActive)
            control.Active = !hide;
    }
}
