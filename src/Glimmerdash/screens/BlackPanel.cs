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

    // The lesson that is shown or about to be, 0 for none. Its pending steps are this component's routines.
    int lesson;

    protected override void OnCreated()
    {
        instance = this;
        this.RegisterListener(EventID.OnReplay, _ => EndTapTutorial());

        // A player may tap CREATE before the drag lesson dims the lobby. It must not dim the wizard instead, and
        // since it is not learnt yet, the lobby offers it again when it next shows.
        this.RegisterListener(EventID.OnStart, _ => Dismiss());
    }

    protected override void OnFirstFrame() => newStageTutorial.Object.Active = true;

    public void ShowTutorial(int tutorialId)
    {
        // A lesson ends where the next begins, and takes its pending steps with it.
        StopRoutines();
        lesson = tutorialId;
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

    // The tap lesson ends with its result. A quick player can leave it before the dimmer blocks it, even with a tap
    // that learns the lesson: in the lobby, it could never end, or its dimming would fall on the drag lesson.
    void EndTapTutorial()
    {
        if (lesson == TapTutorial)
            Dismiss();
    }

    void Dismiss()
    {
        StopRoutines();
        lesson = 0;
        parent.Active = false;
        characterPreview.ResetOrderLayer();
        UIHandler.Instance.uI_Lobby.SetUpParentCharacterPreview();
    }
}
