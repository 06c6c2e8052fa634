/*
 * Turns pointer input on a dancer into a placement or a move. With previewPanelMenu set, the
 * dragged object is the queue's preview, and Place spawns the real dancer where it is dropped;
 * without it, the placed dancer itself is dragged and Move stores its new spot. onChange, set by
 * OnDrag and read by OnPointerUp, tells a drag from a tap. Outside the lobby, dragging does
 * nothing and a click goes home instead.
 */
namespace Glimmerdash;

/// <summary>Lets the player drag the queued dancer onto a stage, and a placed dancer to a new spot.</summary>
public sealed class DragAndDrogSystem
    : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler
{
    const float SideMargin = 2;
    const float TopMargin = 12;
    const float BottomReach = 4;

    /// <summary>Set on the queue's preview only.</summary>
    public CharacterPreviewPanelMenu? previewPanelMenu;

    /// <summary>Set on a placed dancer only, like <see cref="characterDance"/>.</summary>
    public CharacterChallengePreview characterPreview = null!;
    public CharacterDance characterDance = null!;

    CharacterChallengePreview? newCharacterpreview;
    bool onChange;
    bool isClickOntime;

    static bool InLobby => GameController.Instance.gameState == GameState.Menu;

    static ShowHandle Show => ShowHandle.instance;

    // A dancer can be caught on a page that is sliding away; it stays where it is.
    bool CanMove => previewPanelMenu is not null || Object.Parent == Show.ShownStage.Object;

    public void OnPointerDown(PointerEvent e)
    {
        if (!InLobby)
            return;

        // Only the second tutorial step is completed here, and isClickOntime keeps further presses
        // on this component from completing it again.
        if (Tutorials.FirstDone && !Tutorials.SecondDone && !isClickOntime)
        {
            BlackPanel.instance.CompleteTutorial2();
            isClickOntime = true;
        }

        previewPanelMenu?.OnBeginDrag();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!InLobby || !CanMove)
            return;

        onChange = true;
        Show.showDanceUI.snapShow.FinishTurn();
        var camera = CameraShake.Instance;
        var half = new Vector2(camera.cameraWidth, camera.cameraHeight) / 2;
        // Keeps the dancer within reach of the view. For a camera 20 wide and 40 high, half is
        // (10, 20), so x stays within -8 to 8 and y within -24 to 8.
        Object.Position = Vector2.Clamp(
            camera.cameraMain.ScreenToWorld(e.Position),
            new Vector2(SideMargin - half.X, -BottomReach - half.Y),
            new Vector2(half.X - SideMargin, half.Y - TopMargin));
    }

    public void OnPointerUp(PointerEvent e)
    {
        var wasDragged = onChange && Tutorials.SecondDone;
        // Cleared before the lobby check, so a drag that ends outside the lobby cannot make a
        // later tap count as one.
        onChange = false;
        if (!InLobby)
            return;

        if (previewPanelMenu is not { } queue)
        {
            if (wasDragged)
                Move();
        }
        else if (Show.GetShowUnlock() && wasDragged && queue.limitAndUpgradeMoreDancer.SummonNewDancer())
        {
            Place(queue);
        }
        else
        {
            queue.OnEndDrag(false);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!InLobby)
            LeaveResult();
        else if (previewPanelMenu is null)
            Show.ShownStage.GeneralCashOnClick();
    }

    static void LeaveResult()
    {
        Tutorials.FirstDone = true;
        UIHandler.Instance.uI_Ingame.Home();
        LobbyTrasition.instance.OnFadeOut();
    }

    void Move()
    {
        // Comes first, so that the position stored is the one the dancer has after it.
        Show.ShownStage.KeepOnFloor(Object);
        Show.UpdateData(characterPreview.id, characterDance);
    }

    void Place(CharacterPreviewPanelMenu queue)
    {
        // Read before OnEndDrag(true) removes this record; afterwards the newest would be another
        // dancer, or none.
        var queued = queue.GetLastCharacterPreview();
        newCharacterpreview = queue.SpawnNewCharacterPreview(Object.Position.X, Object.Position.Y);
        Show.ShownStage.KeepOnFloor(newCharacterpreview.Object);
        var dancer = newCharacterpreview.Object.Get<CharacterDance>();
        dancer.Dance();
        Show.AddNewCharacterToContainer(newCharacterpreview.id, dancer, queued);
        dancer.SetBasePayout(queued.cashValue);
        queue.OnEndDrag(true);
        newCharacterpreview = null;
        if (Tutorials.NewStageDue)
            BlackPanel.instance?.newStageTutorial.ShowTutorial();
    }
}
