using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerdash;

/// <summary>
/// What the game keeps under each key that it reads, so that a file of the save that still parses is judged whole or
/// damaged when the save opens. A key that the game reads and that is missing here is never judged.
/// </summary>
public static class SavedKinds
{
    static readonly string Parts = string.Join("|", Enum.GetNames<BodyPart>());

    /// <summary>The marks of items bought for gold or unlocked by an ad.</summary>
    public static readonly Regex ItemMarks = new($"^({Parts})-?[0-9]+(Ad|Price)$");

    /// <summary>Made once: the store reads it on every launch.</summary>
    public static readonly SaveForm Form = new SaveForm()
        // The first save of every run from the very first holds the launch counts.
        .Marks(KeyUtils.PlayerOpenGameCount, AdKeys.LaunchCount)
        .Deletable(KeyUtils.OfflineOfferOpen, OwedRewards.GoldKey, OwedRewards.CashKey, AdKeys.IsShowFirstAds)
        // The main scene writes these as it opens, before the calendar first writes its gift: a save that holds the
        // gift record and lacks one of them has lost it.
        .WrittenBefore(
            KeyUtils.DailyGiftData,
            KeyUtils.DateTimeData,
            KeyUtils.LastSeenData,
            KeyUtils.ShowData,
            KeyUtils.CharactersOnShowData,
            KeyUtils.ChacractersQueueData,
            KeyUtils.PlayerCash,
            KeyUtils.StoreData,
            KeyUtils.LuckySpinData)
        // The calendar and the clock are written long before the first dancer is finished.
        .WrittenBefore(KeyUtils.Tutorial1Complete, KeyUtils.DailyGiftData, KeyUtils.DateTimeData)
        .Record(KeyUtils.PlayerCash, SaveJson.Default.PlayerCashSaveData)
        .Record(KeyUtils.ShowData, SaveJson.Default.ShowDataSaveAndLoad)
        .Record(KeyUtils.CharactersOnShowData, SaveJson.Default.CharactersOnShowDataSaveLoad)
        .Record(KeyUtils.ChacractersQueueData, SaveJson.Default.ChacractersQueueDataSaveLoad)
        .Record(KeyUtils.DailyGiftData, SaveJson.Default.DailyGiftData)
        .Record(KeyUtils.LuckySpinData, SaveJson.Default.LuckySpinData)
        .Record(KeyUtils.ChallengeData, SaveJson.Default.ChallengeData)
        .Record(KeyUtils.AdsTimeData, SaveJson.Default.AdsTimeDataSave)
        .Record(KeyUtils.StoreData, SaveJson.Default.StoreDataSaveLoad)
        .Record(KeyUtils.DateTimeData, SaveJson.Default.DateTimeData)
        .Record(KeyUtils.LastSeenData, SaveJson.Default.LastSeenData)
        .Ints(
            GameController.GoldKey,
            GameController.FirstPlayKey,
            OwedRewards.GoldKey,
            LevelPopupLine.OwedKey,
            LevelPopupLine.OpenKey,
            KeyUtils.Tutorial1Complete,
            KeyUtils.Tutorial2Complete,
            KeyUtils.NewStageTurotialCompleted,
            KeyUtils.IsPlayAnimUnlockShow2,
            KeyUtils.PlayerOpenGameCount,
            KeyUtils.LastSeenSeconds,
            KeyUtils.OfflineOfferOpen,
            SoundManager.SOUND,
            SfxController.VIBRATE,
            SfxController.FIRST_PLAY,
            UIHandler.FirstSessionKey,
            UI_Result.ResultsSeenKey,
            LocalReview.ShownKey,
            AdKeys.AdEnabled,
            AdKeys.IsShowFirstAds,
            AdKeys.SkipCheckAfterTimeOut,
            AdKeys.SkipCheckAfterFailedShow,
            AdKeys.LaunchCount)
        .Ints([.. RemoteSetting.All.Where(setting => setting.Kind != RemoteKind.List).Select(setting => setting.PreferenceKey)])
        .Texts([.. RemoteSetting.All.Where(setting => setting.Kind == RemoteKind.List).Select(setting => setting.PreferenceKey)])
        .Texts(AdKeys.AppOpen, AdKeys.LastAppOpenTime, IConsent.PartnersKey, FireBaseManager.NewUserVersionKey)
        .Text(OwedRewards.CashKey, text => long.TryParse(text, CultureInfo.InvariantCulture, out _), "a whole number")
        // The marks of items had, and the item last taken of each part.
        .Ints(ItemMarks)
        .Ints(new Regex($"^({Parts})$"))
        .KnowsEveryKey()
        .Mend(SaveTies.Mend);
}
