namespace Glimmerdash;

/// <summary>The ad rules that are read straight from the preferences.</summary>
public static partial class PrefInfo
{
    public static bool IsUsingAd() => Preferences.GetInt(AdKeys.AdEnabled, 1) == 1;

    public static void SetAd(int active) => Preferences.SetInt(AdKeys.AdEnabled, active);

    public static bool IsCanShowAdsInter(int ID) =>
        RuleList.ReadOrEmpty(KeyUtils.RemoteInterAd_Position, "1,2,3,4,5").Contains(ID);

    /// <summary>Whether an audio ad is due, <paramref name="count"/> interstitials after the last one.</summary>
    public static bool IsCanShowAudioAds(int count)
    {
        var interval = Preferences.GetInt(KeyUtils.RemoteAudioAds);
        if (interval <= 0)
            return false;
        if (OdeeoAds.instance.isFirstTimeShowAd)
            return count >= interval;

        var firstAd = RuleList.ReadOrEmpty(KeyUtils.RemoteFirstTimeShowAuditoAds, "1,2");
        var entry = Preferences.GetInt(KeyUtils.PlayerOpenGameCount) > 1 ? 1 : 0;
        return entry < firstAd.Length && count >= firstAd[entry];
    }
}
