namespace Glimmerdash;

/// <summary>Switches screens behind a cover that flashes in, fades away, and takes every tap until gone.</summary>
public sealed class LobbyTrasition : Component
{
    const float CoverSeconds = 0.01f;
    const float UncoverSeconds = 0.5f;
    const float QuickUncoverSeconds = 0.25f;

    public Image fade = null!;
    public SceneObject lobbyPanel = null!;
    public SceneObject ingamePanel = null!;
    public SceneObject anchorTop = null!;
    public SceneObject uiResult = null!;

    public static LobbyTrasition instance { get; private set; } = null!;

    protected override void OnCreated() => instance = this;

    public void OnFade() => Switch(UncoverSeconds, () =>
    {
        lobbyPanel.Active = false;
        ingamePanel.Active = true;
        anchorTop.Active = true;
    });

    public void OnFadeOut() => Switch(UncoverSeconds, () =>
    {
        ingamePanel.Active = false;
        anchorTop.Active = false;
        uiResult.Active = false;
        lobbyPanel.Active = true;
    });

    public void OnFade2() => Switch(QuickUncoverSeconds, () => lobbyPanel.Active = false);

    public void OnFadeOut2() => Switch(UncoverSeconds, () => ingamePanel.Active = false);

    // In real time, so that a full-screen ad, which stops the game's clock, finds the change made when it closes.
    void Switch(float uncoverSeconds, Action swapScreens)
    {
        fade.Object.Active = true;
        fade.KillTweens();
        fade.Alpha = 0;
        fade.TweenFade(1, CoverSeconds).Eased(Ease.InOutSine).InRealTime().OnDone(() =>
        {
            swapScreens();
            fade.TweenFade(0, uncoverSeconds).Eased(Ease.InOutSine).InRealTime()
                .OnDone(() => fade.Object.Active = false);
        });
    }
}
