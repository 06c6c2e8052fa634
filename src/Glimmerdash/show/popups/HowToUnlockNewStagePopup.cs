/*
 * Opens on the ShowHowToUnlockNewStagePopup event and closes on OK, both wired up in OnCreated.
 */
namespace Glimmerdash;

/// <summary>Tells the player, once, how the next stage is unlocked.</summary>
public sealed class HowToUnlockNewStagePopup : Component
{
    public SceneObject parent = null!;
    public SceneObject root = null!;
    public Button btnOk = null!;

    public void ShowPopup()
    {
        // Marked on opening rather than on OK, so the hint counts as given even if the button is
        // never pressed.
        Tutorials.NewStageDone = true;
        parent.Active = true;
        root.PopIn(Ease.OutQuart);
    }

    public void OnClickOk()
    {
        SfxController.Instance.PlayTapSound();
        parent.Active = false;
    }

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.ShowHowToUnlockNewStagePopup, _ => ShowPopup());
        btnOk.Clicked += OnClickOk;
    }
}
