using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>The JSON form of every save record. Saves in the wild depend on it, byte for byte.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    Converters = [typeof(SavedFloatConverter), typeof(SavedTimeConverter)])]
[JsonSerializable(typeof(PlayerCashSaveData))]
[JsonSerializable(typeof(ShowDataSaveAndLoad))]
[JsonSerializable(typeof(CharactersOnShowDataSaveLoad))]
[JsonSerializable(typeof(ChacractersQueueDataSaveLoad))]
[JsonSerializable(typeof(DailyGiftData))]
[JsonSerializable(typeof(LuckySpinData))]
[JsonSerializable(typeof(ChallengeData))]
[JsonSerializable(typeof(StoreDataSaveLoad))]
[JsonSerializable(typeof(DateTimeData))]
[JsonSerializable(typeof(LastSeenData))]
[JsonSerializable(typeof(AdsTimeDataSave))]
public sealed partial class SaveJson : JsonSerializerContext;
