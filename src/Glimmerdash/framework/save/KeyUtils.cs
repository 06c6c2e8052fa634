/*
 * Names the slots under which values persist between runs, shared by the save modules, by
 * SavedKinds, which declares what form many of them hold, and by SaveTies, which repairs them.
 * Changing a string makes values already stored under the old one unreachable.
 */
namespace Glimmerdash;

/// <summary>The preference keys of the save records, the tutorial flags and the cached remote values.</summary>
public static class KeyUtils
{
    public const string PlayerCash = "KeyUtils.PlayerCash";
    public const string ShowData = "KeyUtils.ShowData";
    public const string CharactersOnShowData = "KeyUtils.CharactersOnShowData";
    public const string ChacractersQueueData = "KeyUtils.ChacractersQueueData";
    /// <summary>
    /// SavedKinds takes this record's presence as proof that the main scene's other records were
    /// written, so one missing beside it counts as lost.
    /// </summary>
    public const string DailyGiftData = "KeyUtils.DailyGiftData";
    public const string LuckySpinData = "KeyUtils.LuckySpinData";
    public const string ChallengeData = "KeyUtils.ChallengeData";
    public const string AdsTimeData = "KeyUtils.AdsTimeData";
    public const string StoreData = "KeyUtils.StoreData";
    public const string DateTimeData = "KeyUtils.DateTimeData";
    public const string LastSeenData = "KeyUtils.LastSeenData";
    /// <summary>
    /// A plain integer beside the LastSeenData record; SaveTies resets it to 0 whenever it restarts
    /// that record.
    /// </summary>
    public const string LastSeenSeconds = "KeyUtils.LastSeenSeconds";
    public const string OfflineOfferOpen = "KeyUtils.OfflineOfferOpen";

    /// <summary>
    /// Its presence also marks a save as past the first dancer: SaveTies then treats a missing
    /// record as lost, not as never written.
    /// </summary>
    public const string Tutorial1Complete = "KeyUtils.Tutorial1Complete";
    public const string Tutorial2Complete = "KeyUtils.Tutorial2Complete";
    /// <summary>
    /// The stored text differs from the constant's name, and existing saves are found by the text.
    /// </summary>
    public const string NewStageTurotialCompleted = "KeyUtils.NewStageTurotial";
    public const string IsPlayAnimUnlockShow2 = "KeyUtils.IsPlayAnimUnlockShow2";
    public const string PlayerOpenGameCount = "KeyUtils.PlayerOpenGameCount";

    public const string RemoteNativeAds = "KeyUtils.RemoteNativeAds";
    public const string RemoteIdleAds = "KeyUtils.RemoteIdleAds";
    public const string RemoteHLW = "HLW_Event";
    public const string RemoteNewStage = "KeyUtils.NewStage_Direction";
    public const string RemoteCollapsibleBannerAd = "KeyUtils.RemoteCollapsibleBannerAd";
    public const string RemoteCollapsibleBannerPos = "KeyUtils.RemoteCollapsibleBannerPos";
    public const string RemoteCollapsibleBannerTime = "KeyUtils.RemoteCollapsibleBannerTime";
    public const string RemoteInterAd_Position = "KeyUtils.RemoteInterAd_Position";
    public const string RemoteFirstTimeShowAuditoAds = "KeyUtils.RemoteFirstTimeShowAuditoAds";
    public const string RemoteAudioAds = "KeyUtils.RemoteAudioAds";
}
