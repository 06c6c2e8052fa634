namespace Glimmerdash;

/// <summary>Whether popups leave room for a native ad.</summary>
public static class NativeAdRoom
{
    // Every value but 0 shows the popups' native ads, so each popup makes room for its own.
    public static bool IsWanted => Preferences.GetInt(KeyUtils.RemoteNativeAds) != 0 && PrefInfo.IsUsingAd();

    public static void Fit(SceneObject background, float heightNativeAds, float heightNoNativeAds) =>
        background.Height = IsWanted ? heightNativeAds : heightNoNativeAds;
}
