using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash.Platform;

/// <summary>The JSON that the local services read and write.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    WriteIndented = true)]
[JsonSerializable(typeof(Product[]))]
[JsonSerializable(typeof(Notification[]))]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class PlatformJson : JsonSerializerContext;
