/*
 * Prepares the lobby each time it is enabled: it sets the menu state, presents the current show,
 * takes the dancer queue under its own parent and resumes the music. OnStart leaves that state by
 * pausing the music, announcing the new dancer and switching to the endless mode. The home-screen
 * flag on GameUpdate follows the enabling and disabling of this object.
 */
namespace Glimmerdash;

/// <summary>The lobby screen: the show, the queue of finished dancers and the way into the wizard.</summary>
public sealed class UI_Lobby : Component
{
    public SceneObject settingPanel = null!;
    public ItemDisplay? currentSelectedItemDisplay;
    public CharacterPreviewPanelMenu characterBuilder = null!;
    public SceneObject characterPreviewParent = null!;
    public BlackPanel blackPanel = null!;

    public CharacterPreviewPanelMenu CharacterPreviewPanelMenu => characterBuilder;

    protected override void OnEnabled()
    {
        GameController.Instance?.gameState = GameState.Menu;
        GameUpdate.instance?.updateCashNoHomeState = false;
        if (ShowHandle.instance is { } show)
            PresentShow(show);
        SetUpParentCharacterPreview();
        MusicManager.instance?.UnPauseBGMusic();
        // The drag lesson belongs between the two tutorials: it appears once the first is done and
        // until the second is.
        if (Tutorials.FirstDone && !Tutorials.SecondDone)
            blackPanel.ShowTutorial(BlackPanel.DragTutorial);
        this.PostEvent(EventID.OnMenuState);
    }

    protected override void OnDisabled() => GameUpdate.instance?.updateCashNoHomeState = true;

    /// <summary>Begins a new dancer. It swaps no screens: <see cref="LobbyTrasition.OnFade"/> does.</summary>
    public void OnStart()
    {
        MusicManager.instance.PauseBGMusic();
        // Listeners answer this by hiding the cash panel and changing the backdrop.
        this.PostEvent(EventID.OnStart);
        AdmobManager.Instance.HideBanner();
        MasterControl.Instance.ShowBanner();
        GameController.Instance.gameState = GameState.EndLess;
        // Counted before the ad event is posted, so its listeners find this game included.
        MasterControl.Instance.adsController.countGame++;
        this.PostEvent(EventID.AdsInter_InGame);
    }

    public void OnClickSetting() => settingPanel.Active = true;

    public void OnClickCloseSetting() => settingPanel.Active = false;

    public void SetUpParentCharacterPreview()
    {
        characterBuilder.Object.SetParent(characterPreviewParent);
        characterBuilder.Object.AnchoredPosition = Vector2.Zero;
    }

    static void PresentShow(ShowHandle show)
    {
        // Show index 1 needs an unlock index of at least 2; below that the lobby falls back to
        // index 0.
        if (show.showIndex == 1 && show.showDanceUI.showIndexUnlock < 2)
            show.showIndex = 0;
        // The show UI counts from 1, so index 0 is passed as 1.
        show.showDanceUI.SetActiveShowIndex(show.showIndex + 1);
        if (show.isLevelUp)
            show.ShowLevelPopup();
        show.ActiveCashPanel(true);
    }
}
