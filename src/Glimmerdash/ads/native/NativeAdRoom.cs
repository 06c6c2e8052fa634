namespace Glimmerdash;

/// <summary>Whether popups leave room for a native ad.</summary>
public static class NativeAdRoom
{
    public static bool IsWanted => Preferences.GetInt(KeyUtils.RemoteNativeAds) == 1 && PrefInfo.IsUsingAd();

    public static void Fit(SceneObject background, float heightNativeAds, float heightNoNativeAds) =>
        background.Height = IsWanted ? heightNativeAds : heightNoNativeAds;
}
