/*
 * Lets table JSON name a picture by its path and write a vector as a pair of numbers, with writers
 * that produce the same forms.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash.Engine;

/// <summary>A picture in a table: <c>"@ui/coin"</c>.</summary>
public sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Content.Sprite(reader.GetString()!.TrimStart('@'));

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"@{value.Path}");
}

/// <summary>A point or a range in a table: <c>[x, y]</c>.</summary>
public sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var pair = JsonElement.ParseValue(ref reader);
        // Elements after the second are ignored; a shorter array throws.
        return new Vector2(pair[0].GetSingle(), pair[1].GetSingle());
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteEndArray();
    }
}
