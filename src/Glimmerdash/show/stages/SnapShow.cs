namespace Glimmerdash;

/// <summary>Pages the strip of stages by swipes, and keeps the show's stage index on the page that is shown.</summary>
public sealed class SnapShow : Component, IBeginDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const float PageWidth = 1080;
    const float TurnSeconds = 0.5f;

    /// <summary>The shortest swipe that turns the page.</summary>
    public float rangeDetect;
    public SceneObject content = null!;
    public ScrollView scrollRect = null!;

    float firstPosX;
    Tween? turn;
    Action? afterTurn;

    public int index => ShowHandle.instance.showIndex;

    public bool isDoAction => turn is not null;

    // A new swipe settles a turn that has not finished, as a drop does: the game's time may have stopped under it,
    // and while it turns the strip takes no swipe.
    public void OnBeginDrag(PointerEvent e)
    {
        FinishTurn();
        firstPosX = e.Position.X;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (isDoAction)
            return;

        var lastPosX = e.Position.X;
        if (lastPosX > firstPosX + rangeDetect)
            TurnTo(index - 1);
        else if (lastPosX < firstPosX - rangeDetect)
            TurnTo(index + 1, ShowNewStageTutorial);
        else
            DoActionSrolling();
    }

    public void OnPointerClick(PointerEvent e) => ShowHandle.instance.TapEveryStage();

    /// <summary>Slides to that page, counted from 0.</summary>
    public void TurnTo(int page, Action? callback = null)
    {
        FinishTurn();
        SetPage(page);
        DoActionSrolling(callback);
    }

    /// <summary>Shows that page at once.</summary>
    public void JumpTo(int page)
    {
        afterTurn = null;
        SetPage(page);
        Settle();
    }

    /// <summary>Ends a running slide at once, so that a dancer is put down, or a swipe begins, on a page at rest.</summary>
    public void FinishTurn()
    {
        if (isDoAction)
            Settle();
    }

    public void DoActionSrolling(Action? callback = null)
    {
        if (isDoAction)
            return;

        afterTurn = callback;
        scrollRect.StopMoving();
        scrollRect.Enabled = false;
        turn = content.TweenAnchoredX(index * -PageWidth, TurnSeconds).OnDone(Settle);
    }

    public void ShowNewStageTutorial()
    {
        // The player may have started a dress-up while the page was sliding.
        if (!Tutorials.NewStageDue || !Object.ActiveInScene)
            return;

        BlackPanel.instance.newStageTutorial.Object.Active = false;
        this.PostEvent(EventID.ShowHowToUnlockNewStagePopup);
    }

    static void SetPage(int page)
    {
        var show = ShowHandle.instance;
        show.showIndex = Math.Clamp(page, 0, show.charactersDanceContainer.Length - 1);
    }

    void Settle()
    {
        turn?.Kill();
        turn = null;
        content.AnchoredPosition = new Vector2(index * -PageWidth, 0);
        scrollRect.Enabled = true;
        scrollRect.StopMoving();

        var callback = afterTurn;
        afterTurn = null;
        callback?.Invoke();
    }
}
