using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Writes a local time with the offset of the host's time zone, and reads one back into that zone.</summary>
public sealed class SavedTimeConverter : JsonConverter<DateTime>
{
    const string DateAndTime = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF";

    static TimeZoneInfo Zone => World.Current.Clock.LocalTimeZone;

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        var hasOffset = time.Kind != DateTimeKind.Unspecified;
        return hasOffset ? TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Zone).DateTime : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        var text = local == DateTime.MinValue
            ? local.ToString(DateAndTime, CultureInfo.InvariantCulture)
            : new DateTimeOffset(local, Zone.GetUtcOffset(local))
                .ToString(DateAndTime + "zzz", CultureInfo.InvariantCulture);

        // Raw, or the writer would escape the plus sign.
        writer.WriteRawValue($"\"{text}\"");
    }
}
