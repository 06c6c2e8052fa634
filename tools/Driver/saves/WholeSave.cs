using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerdash.Driver;

/// <summary>
/// Tells, on its own reading, whether a damaged file of the save is still whole: still the game's object, with every
/// key that the file held before (but those the game deletes itself), each of its own kind, and each record holding
/// exactly the members it held, each of its own kind. Damage that leaves a file whole only changes values, such as a
/// digit of a number, and the file then counts as it stands.
/// </summary>
public static class WholeSave
{
    /// <summary>The open offer, rewards still owed and the first ads' mark: the game itself deletes them.</summary>
    public static readonly string[] Deleted = ["KeyUtils.OfflineOfferOpen", "GoldOwed", "CashOwed", "IsShowFirstAds"];

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <param name="original">The file as the game wrote it.</param>
    /// <param name="damaged">The same file after the damage, or null where it is gone.</param>
    public static bool StaysWhole(byte[] original, byte[]? damaged)
    {
        if (damaged is null || Parse(damaged) is not JsonObject after)
            return false;
        var before = (JsonObject)Parse(original)!;
        var gone = before.Select(pair => pair.Key).Where(key => !after.ContainsKey(key)).Except(Deleted);
        var added = after.Select(pair => pair.Key).Where(key => !before.ContainsKey(key));
        try
        {
            return !gone.Any() && !added.Any() && before.Where(pair => after.ContainsKey(pair.Key))
                .All(pair => SameKind(pair.Value, after[pair.Key], top: true));
        }
        catch (InvalidOperationException)
        {
            // A text that is not UTF-8 is found only as it is read.
            return false;
        }
    }

    static JsonNode? Parse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes, documentOptions: Strict);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static bool SameKind(JsonNode? before, JsonNode? after, bool top = false) => before switch
    {
        null => after is null,
        JsonObject members => after is JsonObject others && SameMembers(members, others),
        JsonArray items => after is JsonArray others && (items.Count == 0 || others.All(item => SameKind(items[0], item))),
        JsonValue value when value.GetValueKind() == JsonValueKind.String =>
            after is JsonValue text && text.GetValueKind() == JsonValueKind.String
            && SameText(value.GetValue<string>(), text.GetValue<string>()),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number =>
            after is JsonValue number && number.GetValueKind() == JsonValueKind.Number
            && SameNumber(value.ToJsonString(), number.ToJsonString(), top),
        JsonValue value => after is JsonValue other && other.GetValueKind() == value.GetValueKind(),
        _ => false,
    };

    static bool SameMembers(JsonObject before, JsonObject after) =>
        before.Count == after.Count
        && before.All(pair => after.ContainsKey(pair.Key) && SameKind(pair.Value, after[pair.Key]));

    /// <summary>A record stays a record of its form, a time a time and a number in text a number.</summary>
    static bool SameText(string before, string after)
    {
        if (before.StartsWith('{') && Parse(before) is JsonObject record)
            return Parse(after) is JsonObject other && SameMembers(record, other);
        if (IsTime(before))
            return IsTime(after);
        if (long.TryParse(before, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            return long.TryParse(after, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        return true;
    }

    static bool IsTime(string text) =>
        text.Length >= 19 && text[4] == '-' && text[10] == 'T'
        && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>A whole number stays whole, and a key's number fits the game's; a fraction may become any number.</summary>
    static bool SameNumber(string before, string after, bool top)
    {
        var isWhole = !before.AsSpan().ContainsAny(".eE");
        if (!isWhole)
            return double.TryParse(after, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number) && Math.Abs(number) <= float.MaxValue;
        return top
            ? int.TryParse(after, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
            : long.TryParse(after, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
    }
}
