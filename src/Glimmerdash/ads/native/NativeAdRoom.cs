namespace Glimmerdash;

/// <summary>Whether popups leave room for a native ad.</summary>
public static class NativeAdRoom
{
    // Any value but 0 shows the ad, and without room it would lie over the popup's buttons.
    public static bool IsWanted => Preferences.GetInt(KeyUtils.RemoteNativeAds) != 0 && PrefInfo.IsUsingAd();

    public static void Fit(SceneObject background, float heightNativeAds, float heightNoNativeAds) =>
        background.Height = IsWanted ? heightNativeAds : heightNoNativeAds;
}
