namespace Glimmerdash;

/// <summary>What the game keeps under which key, so that damage inside a save that still parses is found.</summary>
public static class SavedKinds
{
    public static SaveForm Form => new SaveForm()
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
            KeyUtils.Tutorial1Complete,
            KeyUtils.Tutorial2Complete,
            KeyUtils.NewStageTurotialCompleted,
            KeyUtils.IsPlayAnimUnlockShow2,
            KeyUtils.PlayerOpenGameCount,
            KeyUtils.LastSeenSeconds,
            KeyUtils.OfflineOfferOpen)
        // The decorations bought gave the show its bonus, and the placed dancers fill its slots.
        .Together(KeyUtils.ShowData, KeyUtils.StoreData, KeyUtils.CharactersOnShowData);
}
