using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Writes a float in its shortest form, and a whole one with ".0".</summary>
public sealed class SavedFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        // JSON has no word for infinity, and one such number would cost the whole record.
        var text = (float.IsFinite(value) ? value : 0).ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
