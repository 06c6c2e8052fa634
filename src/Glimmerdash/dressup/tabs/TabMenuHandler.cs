/*
 * Keeps the current step in index and moves it by one through NextTab and PreviousTab. Both check
 * their flag, update the buttons and end in GoTo, which switches the markers and loads the new
 * step's grid. The nextable flag is the gate: it is recomputed from the shop on each step forward,
 * and TurnOnNextBtn opens it. InitState returns the bar to step 0 whenever the object is enabled.
 */
namespace Glimmerdash;

/// <summary>The wizard's step bar: it goes forward only once the current step has its pick.</summary>
public sealed class TabMenuHandler : Component
{
    const int LastStep = (int)BodyPart.Toilet;

    public List<Tab> tabSelection = [];
    public Image nextBtn = null!;
    public Image prevBtn = null!;
    public Color fade;
    public SceneObject next_Btn = null!;
    public SceneObject done_Btn = null!;
    public SceneObject tutDrag = null!;
    public int index;

    /// <summary>
    /// Holds back InitState on the first enabling; OnFirstFrame runs it instead, and later
    /// enablings run it directly.
    /// </summary>
    bool firstPlay = true;
    bool nextable;
    bool prevable = true;

    public static TabMenuHandler Instance { get; private set; } = null!;

    public bool Nextable { get => nextable; set => nextable = value; }

    public bool Prevable { get => prevable; set => prevable = value; }

    static ShopController Shop => ShopController.Instance;

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        if (!firstPlay)
            InitState();
    }

    protected override void OnFirstFrame()
    {
        firstPlay = false;
        InitState();
    }

    public void InitState()
    {
        ResetTabs();
        tabSelection[0].OnDisplay();
        nextable = false;
        prevable = true;
        // Previous looks faded although prevable is true, as PreviousTab does nothing at step 0.
        nextBtn.Color = prevBtn.Color = fade;
        done_Btn.Active = false;
        next_Btn.Active = true;
        HideTutDrag();
    }

    public void ResetTabs()
    {
        index = 0;
        foreach (var tab in tabSelection)
            tab.Reset();
    }

    public void NextTab()
    {
        Logger.Log("Next");
        Logger.Log($"ablenext: {nextable}");
        if (index == LastStep || !nextable)
            return;

        // Covers arriving at the last step with a toilet already picked.
        if (index + 1 == LastStep && Shop.isPickToilet)
            UIHandler.Instance.uI_Ingame.ChangeIconToDone();
        // Checks the step being entered, not the one being left, so Next closes again if that step
        // still lacks its pick.
        SetStateNextBtn(index + 1);
        prevBtn.Color = Color.White;
        GoTo(index + 1);
    }

    public void PreviousTab()
    {
        Logger.Log("Previous");
        if (index == 0 || !prevable)
            return;

        // Going back from step 1 lands on step 0, where there is nothing further back.
        prevBtn.Color = index == 1 ? fade : Color.White;
        // NextTab leaves a step only when nextable is set, so a step returned to can be passed
        // again without a new check.
        TurnOnNextBtn();
        GoTo(index - 1);
    }

    public void TurnOnNextBtn()
    {
        nextable = true;
        nextBtn.Color = Color.White;
    }

    public void TurnOnPrevBtn()
    {
        prevable = true;
        prevBtn.Color = Color.White;
    }

    /// <summary>
    /// Fades the button but does not light it; that is left to TurnOnNextBtn.
    /// </summary>
    public void SetStateNextBtn(int id)
    {
        nextable = Shop.CheckNextStep(id);
        if (!nextable)
            nextBtn.Color = fade;
    }

    public void ShowTutDrag()
    {
        if (GameController.Instance.gameState == GameState.EndLess)
            tutDrag.Active = true;
    }

    public void HideTutDrag() => tutDrag.Active = false;

    void GoTo(int step)
    {
        // Compares with the old index, so this must run before it is overwritten: going from 2 to
        // 3 ticks step 2, while going from 3 to 2 leaves step 3 unticked.
        tabSelection[index].OnExit(tick: step > index);
        index = step;
        tabSelection[index].OnDisplay();
        Shop.LoadDataGrid(index);
        Shop.SetCurrenBodyPartController(index);
        SoundManager.Instance.PlaySound(Sound.next);
        SfxController.Instance.Vibrate();
    }
}
