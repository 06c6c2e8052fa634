namespace Glimmerdash;

/// <summary>The first-run tutorials: dims the screen, lifts the queued dancer above it and points at it.</summary>
public sealed class BlackPanel : Component
{
    public const int TapTutorial = 1;
    public const int DragTutorial = 2;

    const float DelaySeconds = 0.4f;
    const float DimSeconds = 0.35f;
    const float FirstDim = 0.1f;
    const float FullDim = 0.5f;
    const int RaisedPreviewOrder = 8;

    public SceneObject parent = null!;
    public Image blackBackground = null!;
    public SceneObject tutorialParent = null!;
    public SceneObject turorialCharacterPreviewParent = null!;
    public CharacterPreviewPanelMenu characterPreview = null!;
    public Animator handTurorial = null!;
    public Layer graphicRaycaster = null!;
    public NewStageTutorial newStageTutorial = null!;

    public static BlackPanel instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        instance = this;
        this.RegisterListener(EventID.OnReplay, _ => CancelSkippedTutorial());

        // A player may tap CREATE before the drag lesson dims the lobby. It must not dim the wizard instead, and
        // since it is not learnt yet, the lobby offers it again when it next shows.
        this.RegisterListener(EventID.OnStart, _ => Dismiss());
    }

    protected override void OnFirstFrame() => newStageTutorial.Object.Active = true;

    public void ShowTutorial(int tutorialId)
    {
        graphicRaycaster.ReceivesInput = false;
        parent.Active = false;
        AfterReal(DelaySeconds, () => Dim(tutorialId));
    }

    public void CompleteTutorial2()
    {
        Tutorials.SecondDone = true;
        Dismiss();
    }

    void Dim(int tutorialId)
    {
        parent.Active = true;
        blackBackground.Alpha = FirstDim;
        blackBackground.TweenFade(FullDim, DimSeconds).InRealTime().OnDone(() => graphicRaycaster.ReceivesInput = true);
        tutorialParent.Active = true;
        characterPreview.Object.SetParent(turorialCharacterPreviewParent, keepWorld: true);
        handTurorial.Object.Active = true;
        handTurorial.Play($"Tutorial_{tutorialId}");
        characterPreview.SetOrderLayer(RaisedPreviewOrder);
    }

    // A quick player can leave the result before the dimmer blocks it. In the lobby, tutorial 1 could never end.
    void CancelSkippedTutorial()
    {
        if (!Tutorials.FirstDone)
            Dismiss();
    }

    void Dismiss()
    {
        StopRoutines();
        parent.Active = false;
        characterPreview.ResetOrderLayer();
        UIHandler.Instance.uI_Lobby.SetUpParentCharacterPreview();
    }
}
