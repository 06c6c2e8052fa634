/*
 * Binds the show's JSON tables to source-generated metadata; IncludeFields is needed because the
 * level rows hold their values in public fields, which the serializer skips by default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Reads the show's tables.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(LevelDanceShowData))]
[JsonSerializable(typeof(StageTable))]
public sealed partial class ShowTables : JsonSerializerContext
{
    public static LevelDanceShowData Levels => Content.Table("levels", Default.LevelDanceShowData);

    public static StageTable Stages => Content.Table("stages", Default.StageTable);
}
