/*
 * Covers the game with a panel that Show and Hide switch, mostly by way of messages heard while
 * the component is enabled. An in-game cover runs a one-second routine of dots, posts the event
 * AdsInter_InGame and takes itself down. The other kind is plain and has no timer, so it stays
 * until someone calls Hide.
 */
namespace Glimmerdash;

/// <summary>The cover that hides the game behind an app-open ad, or for a second's break while dressing.</summary>
public sealed class AdBreakPopup : Component
{
    const float DotSeconds = 0.25f;

    static readonly string[] LoadingTexts = ["Loading.", "Loading..", "Loading...", "Loading."];

    public SceneObject panel = null!;
    public Image blackPanel = null!;
    public Color fullBlack;
    public Color black;
    public Label txtLoading = null!;

    Routine? actionLoading;

    public static AdBreakPopup instance { get; private set; } = null!;

    public void Show(bool isInGame)
    {
        panel.Active = true;
        txtLoading.Object.Active = isInGame;
        blackPanel.Color = isInGame ? black : fullBlack;
        if (!isInGame)
            return;
        // Two routines would write to the same label, and the older would close the cover early.
        actionLoading?.Stop();
        actionLoading = Run(Loading());
    }

    public void Hide()
    {
        txtLoading.Object.Active = false;
        actionLoading?.Stop();
        actionLoading = null;
        panel.Active = false;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        MessageSystem.StartListening<bool>(MessageKey.Popup.ShowADBreakPanel, Show);
        MessageSystem.StartListening(MessageKey.Popup.HideADBreakPanel, Hide);
    }

    protected override void OnDisabled()
    {
        MessageSystem.StopListening<bool>(MessageKey.Popup.ShowADBreakPanel, Show);
        MessageSystem.StopListening(MessageKey.Popup.HideADBreakPanel, Hide);
    }

    IEnumerator<Wait> Loading()
    {
        foreach (var text in LoadingTexts)
        {
            txtLoading.Text = text;
            // Four texts at 0.25 seconds make one second, in real time so that a halted time scale
            // cannot freeze the cover.
            yield return Wait.RealSeconds(DotSeconds);
        }
        try
        {
            this.PostEvent(EventID.AdsInter_InGame);
        }
        finally
        {
            // The cover comes down even when a listener to the event throws.
            Hide();
        }
    }
}
