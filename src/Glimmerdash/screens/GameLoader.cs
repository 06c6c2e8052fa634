/*
 * Shows a loading screen while the main scene loads, then lets that scene start. The first frame
 * counts the launch and starts two routines side by side: one cycles the caption, the other loads
 * the scene, fills the bar and asks for an ad.
 */
namespace Glimmerdash;

/// <summary>The loading screen: it counts the launch, brings up the main scene and asks for the first ad.</summary>
public sealed class GameLoader : Component
{
    const int MainSceneIndex = 1;
    const float CaptionSeconds = 0.15f;
    const float LeadInSeconds = 0.1f;
    const float BarSeconds = 2;
    const float HoldSeconds = 0.3f;
    const float LoadedProgress = 0.9f;
    const float FillAfterLoading = 0.45f;

    static readonly string[] Captions =
        ["LOADING", "LOADING.", "LOADING..", "LOADING...", "LOADING..", "LOADING."];

    public Label text = null!;
    public Image loadingBar = null!;
    public Image bgLoading = null!;
    public Sprite themeHlw = null!;
    public Sprite themeDefault = null!;

    public void LoadScene() => Run(LoadMainScene());

    protected override void OnFirstFrame()
    {
        Preferences.SetInt(KeyUtils.PlayerOpenGameCount, Preferences.GetInt(KeyUtils.PlayerOpenGameCount) + 1);
        LoadScene();
        Run(AnimateCaption());
        bgLoading.Sprite = Season.IsHalloween ? themeHlw : themeDefault;
    }

    static void AskForFirstAd()
    {
        if (Preferences.GetInt(GameController.FirstPlayKey) == 0)
            MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.FirstLaunch);
        else if (AdmobManager.Instance.IsOpenReady())
            AdmobManager.Instance.ShowOpen();
    }

    IEnumerator<Wait> AnimateCaption()
    {
        while (Enabled)
        {
            foreach (var caption in Captions)
            {
                text.Text = caption;
                yield return Wait.Seconds(CaptionSeconds);
            }
        }
    }

    IEnumerator<Wait> LoadMainScene()
    {
        yield return Wait.Seconds(LeadInSeconds);
        var load = SceneLoader.Load(MainSceneIndex);
        // Holds the loaded scene back until the bar is full, so that a quick load does not cut the
        // screen short.
        load.AllowActivation = false;
        loadingBar.Fill = 0;

        var secondsLeft = BarSeconds;
        while (load.Progress < LoadedProgress)
        {
            loadingBar.Fill = load.Progress;
            secondsLeft -= Time.Delta;
            yield return Wait.NextFrame;
        }
        // Loading time counts towards the two seconds. A load of 0.5 s leaves 1.5, and halfway
        // through them the bar is at 0.45 + 0.55 / 2 = 0.725. If loading used up the two seconds,
        // the loop is skipped, so the division never meets a remainder of zero or less.
        for (var elapsed = 0f; elapsed < secondsLeft; elapsed += Time.Delta)
        {
            loadingBar.Fill = float.Lerp(FillAfterLoading, 1, elapsed / secondsLeft);
            yield return Wait.NextFrame;
        }
        loadingBar.Fill = 1;
        yield return Wait.Seconds(HoldSeconds);

        load.AllowActivation = true;
        // No wait separates this from the activation: GameController sets FirstPlayKey on its
        // first frame, and an ad chosen after that would treat a new player as a returning one.
        AskForFirstAd();
    }
}
