using System.Globalization;

namespace Glimmerdash;

/// <summary>One remote value, and the preference that caches it.</summary>
public sealed record RemoteSetting(string RemoteKey, string PreferenceKey, RemoteKind Kind, string LogPrefix)
{
    /// <summary>In the order in which they are copied.</summary>
    public static readonly IReadOnlyList<RemoteSetting> All =
    [
        Integer(AdKeys.RewardTime),
        List(AdKeys.NormalTimes),
        List(AdKeys.Plays),
        List(AdKeys.Levels),
        Integer("level_show_rate"),
        Integer("ClickToShowAds"),
        Integer(nameof(RemoteVariable.musicEndgame)),
        Integer("Ads_Firstshow"),
        Integer("Item_Change"),
        List(AdKeys.InGame),
        Integer("HLW_Event", KeyUtils.RemoteHLW, "remoteHLW"),
        Integer("Native_Ads", KeyUtils.RemoteNativeAds, "remoteNativeAds"),
        List("Idle_Ads", KeyUtils.RemoteIdleAds, "remoteAdsInterIdleMode"),
        Integer("NewStage_Direction", KeyUtils.RemoteNewStage, "removeNewStage"),
        Integer(AdKeys.Gdpr) with { Kind = RemoteKind.IntegerOrSkipped },
        Integer("collapsible_banner_ad", KeyUtils.RemoteCollapsibleBannerAd),
        List("collapsible_banner_position", KeyUtils.RemoteCollapsibleBannerPos),
        Integer("collapsible_banner_time", KeyUtils.RemoteCollapsibleBannerTime),
        List("InterAd_Position", KeyUtils.RemoteInterAd_Position),
        Integer("AudioAd_Time", KeyUtils.RemoteAudioAds, "AudioAd_Time "),
        List("FirstTimeShowAudioAd", KeyUtils.RemoteFirstTimeShowAuditoAds),
    ];

    /// <summary>
    /// Runs a reading of remote values or of the rules cached from them. A value that does not parse is a fault of
    /// the values, not of the game: it is logged as an error, and ends the reading there.
    /// </summary>
    public static void Read(Action reading)
    {
        try
        {
            reading();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error($"A remote value does not parse: {error.Message}");
        }
    }

    /// <summary>An empty value leaves the cache alone. Throws for an integer that does not parse.</summary>
    public void Cache(string value)
    {
        Logger.Log(LogPrefix + value);
        if (value.Length == 0)
            return;
        if (Kind == RemoteKind.List)
            Preferences.SetString(PreferenceKey, value);
        else if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
            Preferences.SetInt(PreferenceKey, number);
        else if (Kind == RemoteKind.Integer)
            throw new FormatException($"{RemoteKey} is not an integer: {value}");
    }

    static RemoteSetting Integer(string key, string? preference = null, string? logAs = null) =>
        new(key, preference ?? key, RemoteKind.Integer, $"{logAs ?? key}: ");

    static RemoteSetting List(string key, string? preference = null, string? logAs = null) =>
        Integer(key, preference, logAs) with { Kind = RemoteKind.List };
}

/// <summary>How a remote value is cached.</summary>
public enum RemoteKind
{
    Integer,
    IntegerOrSkipped,
    List,
}
