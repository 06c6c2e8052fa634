using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Glimmerdash.Engine;

/// <summary>
/// What the game keeps under its keys, which tells a whole file of the save from a damaged one. A file is whole when
/// it holds the game's marks, every key that the form knows holds its kind, no key or record member that an older
/// whole file holds is gone (but for the keys the game deletes itself), and no key written before another it holds is
/// missing. Keys that the form does not know are judged only once it says it knows every key.
/// </summary>
public sealed class SaveForm
{
    readonly Dictionary<string, Kind> kinds = [];
    readonly List<(Regex Keys, Kind Kind)> families = [];
    readonly List<string> marks = [];
    readonly HashSet<string> deletable = [];
    readonly List<(string Anchor, string[] Keys)> writtenBefore = [];
    bool knowsEveryKey;

    /// <summary>The game never writes a member twice: a record that holds one twice was damaged.</summary>
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    Action<SaveMend>? mend;

    /// <summary>Keys that every save of the game holds from its first on: a file without them is not this game's.</summary>
    public SaveForm Marks(params string[] keys)
    {
        marks.AddRange(keys);
        return this;
    }

    /// <summary>Keys that the game deletes itself, so that a newer file may well lack them.</summary>
    public SaveForm Deletable(params string[] keys)
    {
        deletable.UnionWith(keys);
        return this;
    }

    /// <summary>
    /// Keys that the game has always written by the time it first writes the anchor, so that a file that holds the
    /// anchor and lacks one of them has lost it, even where no older file is left to say so.
    /// </summary>
    public SaveForm WrittenBefore(string anchor, params string[] keys)
    {
        writtenBefore.Add((anchor, keys));
        return this;
    }

    /// <summary>
    /// Says that the form names every key the game writes, so that a file holding any other, but for a value set aside,
    /// was damaged: a key whose name changed is gone under its own.
    /// </summary>
    public SaveForm KnowsEveryKey()
    {
        knowsEveryKey = true;
        return this;
    }

    /// <summary>Whether the form names the key, or a family it belongs to.</summary>
    public bool Knows(string key) => KindOf(key) is not null;

    /// <summary>Keys that hold a whole number.</summary>
    public SaveForm Ints(params string[] keys) => Add(keys, WholeNumber);

    /// <summary>Every key of that pattern, which must match the whole key, holds a whole number.</summary>
    public SaveForm Ints(Regex keys)
    {
        families.Add((keys, WholeNumber));
        return this;
    }

    /// <summary>Keys that hold a number, whole or not.</summary>
    public SaveForm Numbers(params string[] keys) =>
        Add(keys, new(value => value.Int is null && value.Float is null ? $"holds {Shown(value)}, not a number" : null));

    /// <summary>Keys that hold a text.</summary>
    public SaveForm Texts(params string[] keys) =>
        Add(keys, new(value => value.Text is null ? $"holds {Shown(value)}, not a text" : null));

    /// <summary>A key that holds a text that reads as that kind of thing, which the fault names.</summary>
    public SaveForm Text(string key, Func<string, bool> reads, string what) =>
        Add([key], new(value => value.Text is { } text && reads(text) ? null : $"holds {Shown(value)}, not {what}"));

    /// <summary>
    /// A key that holds a record as JSON text: whole when it holds every member that the game writes, none that the
    /// game does not know, and no null or value of the wrong kind anywhere inside.
    /// </summary>
    public SaveForm Record<TRecord>(string key, JsonTypeInfo<TRecord> form)
        where TRecord : class =>
        Add([key], new(value => RecordFault(value, form), value => Readable(value, form), IsRecord: true));

    /// <summary>
    /// Makes the records of a save that no file holds whole agree with one another, once the values that cannot be
    /// read have been set aside; see <see cref="SaveMend"/>.
    /// </summary>
    public SaveForm Mend(Action<SaveMend> mend)
    {
        this.mend = mend;
        return this;
    }

    /// <summary>Whether the values are a save of this game at all, whole or not.</summary>
    internal bool IsSaveOfThisGame(Dictionary<string, PreferenceValue> values) =>
        values.Count > 0 && marks.All(values.ContainsKey);

    /// <summary>What keeps that save from being whole, one line a key; nothing when it is whole.</summary>
    /// <param name="older">The whole files that are older than this one.</param>
    internal List<(string Key, string Fault)> FaultsIn(
        Dictionary<string, PreferenceValue> values, IEnumerable<Dictionary<string, PreferenceValue>> older)
    {
        var faults = new List<(string, string)>();
        foreach (var (key, value) in values)
        {
            if (KindOf(key)?.Fault(value) is { } fault)
                faults.Add((key, fault));
            else if (knowsEveryKey && KindOf(key) is null && !PreferenceStore.IsAside(key))
                faults.Add((key, "is no key of this game"));
        }

        faults.AddRange(Gone(values, older).Select(key => (key, "is gone, though an older file holds it")));
        faults.AddRange(writtenBefore.Where(rule => values.ContainsKey(rule.Anchor))
            .SelectMany(rule => rule.Keys.Where(key => !values.ContainsKey(key)).Select(key => (key, $"is gone, though the game writes it before {rule.Anchor}"))));
        faults.AddRange(MembersGone(values, older));
        return faults;
    }

    /// <summary>
    /// The records whose members an older whole file holds and this one lacks, such as a level of a record that keeps
    /// one entry for each: the game never takes a member away.
    /// </summary>
    IEnumerable<(string Key, string Fault)> MembersGone(
        Dictionary<string, PreferenceValue> values, IEnumerable<Dictionary<string, PreferenceValue>> older)
    {
        foreach (var (key, value) in values)
        {
            if (KindOf(key) is not { IsRecord: true } || MemberPaths(value) is not { } members)
                continue;
            var gone = older.SelectMany(file => file.TryGetValue(key, out var then) ? MemberPaths(then) ?? [] : [])
                .Where(member => !members.Contains(member)).Distinct().Order(StringComparer.Ordinal).ToList();
            if (gone.Count > 0)
                yield return (key, $"lacks {string.Join(", ", gone)}, which an older file holds");
        }
    }

    /// <summary>Every member of the record's objects at any depth, by its path; a list may well empty, and is not entered.</summary>
    static HashSet<string>? MemberPaths(PreferenceValue value)
    {
        try
        {
            if (value.Text is not { } text || JsonNode.Parse(text, documentOptions: Strict) is not JsonObject record)
                return null;
            var paths = new HashSet<string>();
            Collect(record, "");
            return paths;

            void Collect(JsonNode? node, string path)
            {
                if (node is JsonObject members)
                {
                    foreach (var (name, member) in members)
                    {
                        paths.Add(Member(path, name));
                        Collect(member, Member(path, name));
                    }
                }
            }
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The keys that the form knows, that the older files hold, and that the save lacks.</summary>
    internal IEnumerable<string> Gone(
        Dictionary<string, PreferenceValue> values, IEnumerable<Dictionary<string, PreferenceValue>> older) =>
        older.SelectMany(file => file.Keys)
            .Where(key => !values.ContainsKey(key) && !deletable.Contains(key) && KindOf(key) is not null)
            .Distinct();

    /// <summary>
    /// What a value that is not whole but still reads is worth: a record that lacks members, written afresh with them at
    /// their defaults, or as it stands where it holds what its form cannot write (a null dancer, which the mend leaves out).
    /// </summary>
    internal PreferenceValue? Readable(string key, PreferenceValue value) => KindOf(key)?.Readable?.Invoke(value);

    internal void MendTies(SaveMend save) => mend?.Invoke(save);

    SaveForm Add(string[] keys, Kind kind)
    {
        foreach (var key in keys)
            kinds[key] = kind;
        return this;
    }

    Kind? KindOf(string key)
    {
        if (kinds.TryGetValue(key, out var kind))
            return kind;
        foreach (var (keys, familyKind) in families)
        {
            if (keys.IsMatch(key))
                return familyKind;
        }

        return null;
    }

    static readonly Kind WholeNumber = new(value => value.Int is null ? $"holds {Shown(value)}, not a whole number" : null);

    static string Shown(PreferenceValue value) =>
        value.Text is { } text ? $"the text \"{text}\"" : value.Raw ?? value.Float?.ToString("R", System.Globalization.CultureInfo.InvariantCulture) ?? $"{value.Int}";

    static string? RecordFault<TRecord>(PreferenceValue value, JsonTypeInfo<TRecord> form)
    {
        if (value.Text is not { } text)
            return $"holds {Shown(value)}, not a record in a text";
        try
        {
            var stored = JsonNode.Parse(text, documentOptions: Strict);
            if (JsonSerializer.Deserialize(text, form) is not { } record)
                return "holds null, not a record";
            var differences = new List<string>();
            FindNulls(stored, "", differences);
            if (differences.Count == 0)
                Compare(stored!, JsonSerializer.SerializeToNode(record, form), "", differences);
            return differences.Count == 0 ? null : $"is not whole: {string.Join("; ", differences)}";
        }
        catch (JsonException fault)
        {
            return $"cannot be read: {fault.Message}";
        }
    }

    static PreferenceValue? Readable<TRecord>(PreferenceValue value, JsonTypeInfo<TRecord> form)
    {
        try
        {
            if (value.Text is not { } text || JsonSerializer.Deserialize(text, form) is not { } record)
                return null;
            return WrittenAfresh(record, form) is { } written ? new(Text: written) : value;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <returns>Null when the record holds what its form does not let it write, such as a null dancer.</returns>
    static string? WrittenAfresh<TRecord>(TRecord record, JsonTypeInfo<TRecord> form)
    {
        try
        {
            return JsonSerializer.Serialize(record, form);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Notes where a stored record differs in form from the same record written afresh.</summary>
    static void Compare(JsonNode stored, JsonNode? written, string path, List<string> differences)
    {
        var where = path.Length == 0 ? "the record" : path;
        switch (stored, written)
        {
            case (JsonObject storedObject, JsonObject writtenObject):
                foreach (var (name, member) in storedObject)
                {
                    if (writtenObject.TryGetPropertyValue(name, out var fresh))
                        Compare(member!, fresh, Member(path, name), differences);
                    else
                        differences.Add($"{Member(path, name)} is not of its form");
                }

                differences.AddRange(writtenObject.Where(member => !storedObject.ContainsKey(member.Key))
                    .Select(member => $"{Member(path, member.Key)} is missing"));
                break;
            case (JsonArray storedArray, JsonArray writtenArray):
                foreach (var (index, element) in storedArray.Index())
                    Compare(element!, writtenArray[index], $"{where}[{index}]", differences);
                break;
            default:
                if (stored.GetValueKind() != written?.GetValueKind())
                    differences.Add($"{where} holds {stored.ToJsonString()}, of the wrong kind");
                break;
        }
    }

    /// <summary>A list's elements are not held to the record's nullability when read, so each null is looked for.</summary>
    static void FindNulls(JsonNode? stored, string path, List<string> differences)
    {
        if (stored is null)
            differences.Add($"{(path.Length == 0 ? "the record" : path)} is null");
        else if (stored is JsonObject storedObject)
        {
            foreach (var (name, member) in storedObject)
                FindNulls(member, Member(path, name), differences);
        }
        else if (stored is JsonArray storedArray)
        {
            foreach (var (index, element) in storedArray.Index())
                FindNulls(element, $"{(path.Length == 0 ? "the record" : path)}[{index}]", differences);
        }
    }

    static string Member(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    /// <summary>How a value under a key is judged, and what can still be read from one that is not whole.</summary>
    readonly record struct Kind(
        Func<PreferenceValue, string?> Fault, Func<PreferenceValue, PreferenceValue?>? Readable = null, bool IsRecord = false);
}
