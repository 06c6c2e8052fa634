using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glimmerdash.Engine;

/// <summary>The save file's form: one flat JSON object, in which a float always has a point or an exponent.</summary>
static class PreferenceJson
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <returns>Null if the bytes are not a whole JSON object.</returns>
    public static Dictionary<string, PreferenceValue>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes), new JsonDocumentOptions { AllowDuplicateProperties = false });
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Format(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value.Int is { } integer)
                    json.WriteNumberValue(integer);
                else if (value.Float is { } number)
                    json.WriteRawValue(FloatText(number));
                else if (value.Raw is { } raw)
                    json.WriteRawValue(raw);
                else
                    WriteText(json, value.Text);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    // Escaping a long record whole would borrow, and leave pooled, a buffer many times its size.
    static void WriteText(Utf8JsonWriter json, ReadOnlySpan<char> text)
    {
        const int Piece = 2048;
        for (; text.Length > Piece; text = text[Piece..])
            json.WriteStringValueSegment(text[..Piece], isFinalSegment: false);
        json.WriteStringValueSegment(text, isFinalSegment: true);
    }

    static PreferenceValue ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => new(Text: json.GetString()),
        JsonValueKind.Number when json.TryGetInt32(out var integer) => new(Int: integer),
        JsonValueKind.Number when json.TryGetSingle(out var number) && float.IsFinite(number) => new(Float: number),
        // One odd value is no reason to give up the others; its reader deals with it.
        _ => new(Raw: json.GetRawText()),
    };

    static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
