using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash.Engine;

/// <summary>
/// What the game keeps under its keys, so that a value of the wrong kind, or a record that cannot be read, is told
/// from a whole one when the save is opened, and taken from the newest backup that holds it whole.
/// </summary>
public sealed class SaveForm
{
    readonly Dictionary<string, Func<PreferenceValue, bool>> wholes = [];
    readonly Dictionary<string, string[]> groups = [];

    /// <summary>Keys that hold a whole number.</summary>
    public SaveForm Ints(params string[] keys)
    {
        foreach (var key in keys)
            wholes[key] = value => value.Int is not null;
        return this;
    }

    /// <summary>A key that holds a record as JSON text.</summary>
    public SaveForm Record<TRecord>(string key, JsonTypeInfo<TRecord> form)
        where TRecord : class
    {
        wholes[key] = value => value.Text is { } text && Reads(text, form);
        return this;
    }

    /// <summary>Keys that must agree, so that when one of them is damaged all of them come from the same file.</summary>
    public SaveForm Together(params string[] keys)
    {
        foreach (var key in keys)
            groups[key] = keys;
        return this;
    }

    /// <summary>The keys of the form whose values in that save are there but cannot be read.</summary>
    internal List<string> DamagedIn(Dictionary<string, PreferenceValue> values) =>
        [.. wholes.Where(kind => values.TryGetValue(kind.Key, out var value) && !kind.Value(value)).Select(kind => kind.Key)];

    /// <summary>Whether that save holds the key's value, and it can be read.</summary>
    internal bool HoldsWhole(Dictionary<string, PreferenceValue> values, string key) =>
        values.TryGetValue(key, out var value) && (!wholes.TryGetValue(key, out var whole) || whole(value));

    internal string[] GroupOf(string key) => groups.GetValueOrDefault(key) ?? [key];

    static bool Reads<TRecord>(string text, JsonTypeInfo<TRecord> form)
    {
        try
        {
            return JsonSerializer.Deserialize(text, form) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
