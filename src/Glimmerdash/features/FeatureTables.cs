/*
 * Loads the feature tables from JSON: each property passes a table name and the generated type
 * metadata to Content.Table, which hands back typed data. IncludeFields is needed because these
 * classes keep their values in public fields, and enum values such as GiftRewardType can be
 * written by name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Reads the tables of the store, the daily gift, the wheel and the challenges.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StoreDecoCatalogue))]
[JsonSerializable(typeof(GiftRewardsData))]
[JsonSerializable(typeof(LuckySpinRewardsData))]
[JsonSerializable(typeof(List<ChallengeLevel>))]
public sealed partial class FeatureTables : JsonSerializerContext
{
    public static StoreDecoCatalogue Decorations => Content.Table("store", Default.StoreDecoCatalogue);

    public static GiftRewardsData Gifts => Content.Table("daily-gift", Default.GiftRewardsData);

    public static LuckySpinRewardsData Wheel => Content.Table("lucky-spin", Default.LuckySpinRewardsData);

    public static List<ChallengeLevel> Challenges => Content.Table("challenges", Default.ListChallengeLevel);
}
