/*
 * Plays a popup's opening and closing by stretching its panel vertically between half and full
 * height. Enabling the component starts the unfolding, and OnExit folds it and then deactivates
 * the popup. Both ask for ads, but OnExit does so only on the settings popup.
 */
namespace Glimmerdash;

/// <summary>Unfolds and folds a popup; on the settings popup it also shows the version and asks for ads.</summary>
public sealed class Setting : Component
{
    public const float heightNativeAds = 730;
    public const float heightNoNativeAds = 510;

    const float Folded = 0.5f;
    const float FoldSeconds = 0.05f;

    public SceneObject setting = null!;
    public SceneObject panel = null!;
    public Label? versionText;
    public SceneObject backGroundRect = null!;
    public bool isSettings;

    protected override void OnEnabled()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SettingsOpened);
        if (isSettings)
        {
            NativeAdRoom.Fit(backGroundRect, heightNativeAds, heightNoNativeAds);
            versionText?.Text = $"VERSION {Game.Version}";
        }

        Fold(from: Folded, to: 1);
    }

    public void OnExit()
    {
        if (isSettings)
        {
            MasterControl.Instance.ShowInterstitialAd(InterstitialPlacement.SettingsClosed);
            MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.SettingsClosed);
        }

        // Deactivation waits for the tween's end, because switching the popup off at once would
        // hide the fold.
        Fold(from: 1, to: Folded).OnDone(() => setting.Active = false);
    }

    Tween Fold(float from, float to)
    {
        // Ends a running fold first, so that two tweens do not pull at the same scale.
        panel.KillTweens();
        panel.Scale = panel.Scale with { Y = from };
        return panel.TweenScaleY(to, FoldSeconds).Eased(Ease.InOutSine);
    }
}
