/*
 * Names the preferences that the ad rules, the reward queue and the consent flow read. Values
 * persist under these strings, so after a string is changed the old value is no longer found and
 * readers fall back to their defaults.
 */
namespace Glimmerdash;

/// <summary>The preference keys of the ad layer that lie outside <see cref="KeyUtils"/>.</summary>
public static class AdKeys
{
    public const string AdEnabled = "AdEnabled";
    public const string IsShowFirstAds = "IsShowFirstAds";
    public const string Levels = "AdSetting_level";
    public const string Plays = "AdSetting_play";
    public const string NormalTimes = "AdSetting_time_normal";
    public const string RewardTime = "AdSetting_time_reward";
    public const string InGame = "Ads_Inter_Ingame";
    public const string AppOpen = "Open_ADS";
    public const string SkipCheckAfterTimeOut = "Remote_Internet";
    public const string SkipCheckAfterFailedShow = "Remote_Internet2";
    public const string LaunchCount = "QuitTime";
    public const string LastAppOpenTime = "TimeToShowAds";
    public const string Gdpr = "GDPR";
}
