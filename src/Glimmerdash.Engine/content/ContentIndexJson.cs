using System.Text.Json.Serialization;

namespace Glimmerdash.Engine;

/// <summary>Reads and writes <see cref="ContentIndex"/>.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ContentIndex))]
public sealed partial class ContentIndexJson : JsonSerializerContext;
