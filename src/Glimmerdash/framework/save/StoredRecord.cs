using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash;

/// <summary>Reads and writes a save record as one JSON text in the preferences.</summary>
public static class StoredRecord
{
    /// <summary>The stored record, or null when there is none. One that cannot be read is kept aside.</summary>
    public static TRecord? Read<TRecord>(string key, JsonTypeInfo<TRecord> form)
        where TRecord : class
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return null;

        try
        {
            return JsonSerializer.Deserialize(text, form);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The record {key} cannot be read and starts afresh: {fault.Message}");
            Preferences.SetAside(key);
            return null;
        }
    }

    public static void Write<TRecord>(string key, TRecord record, JsonTypeInfo<TRecord> form) =>
        Preferences.SetString(key, JsonSerializer.Serialize(record, form));
}
