using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerdash.Driver;

/// <summary>A kind of damage that a disk, a crash, an editor or another program may do to a file of the save.</summary>
/// <param name="Name">Names the kind in the table of outcomes.</param>
/// <param name="Do">Damages one file; null when it is gone. The aim picks the same key or member in every file.</param>
public sealed record SaveDamage(string Name, Func<byte[], Aim, byte[]?> Do)
{
    /// <summary>As the game writes a file: indented, with nothing escaped that need not be.</summary>
    static readonly JsonSerializerOptions AsWritten = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>As the game writes a record: on one line.</summary>
    static readonly JsonSerializerOptions RecordAsWritten = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static readonly Dictionary<string, Func<JsonNode?, JsonNode?>> WrongKinds = new()
    {
        ["as text"] = value => JsonValue.Create(value?.ToJsonString().Trim('"') ?? "1"),
        ["as a number"] = _ => JsonValue.Create(7),
        ["as a fraction"] = value => JsonValue.Create(NumberIn(value) + 0.5),
        ["as null"] = _ => null,
        ["as an array"] = value => new JsonArray(value?.DeepClone()),
        ["as an object"] = value => new JsonObject { ["value"] = value?.DeepClone() },
    };

    public static IReadOnlyList<SaveDamage> Kinds { get; } =
    [
        new("cut short", (bytes, aim) => bytes[..aim.Below(bytes.Length)]),
        new("a byte changed", (bytes, aim) =>
        {
            var changed = bytes.ToArray();
            changed[aim.Below(changed.Length)] ^= (byte)(1 << aim.Below(8));
            return changed;
        }),
        new("empty", (_, _) => []),
        new("{}", (_, _) => "{}"u8.ToArray()),
        new("a foreign object", (_, _) => """{"Sound":0}"""u8.ToArray()),
        new("gone", (_, _) => null),
        new("a letter of a key changed", Keyed((save, key, aim) =>
        {
            var value = save[key];
            save.Remove(key);
            save[aim.Misspelt(key)] = value?.DeepClone();
        })),
        new("a key removed", Keyed((save, key, _) => save.Remove(key))),
        .. WrongKinds.Select(kind => new SaveDamage($"a key's value {kind.Key}",
            Keyed((save, key, _) => save[key] = kind.Value(save[key]?.DeepClone())))),
        new("a record as {}", Recorded((save, key, _) => save[key] = new JsonObject())),
        new("a record as \"{}\"", Recorded((save, key, _) => save[key] = "{}")),
        new("a record as an object", Recorded((save, key, _) => save[key] = JsonNode.Parse(save[key]!.GetValue<string>()))),
        new("a letter of a member changed", Inside((parent, member, aim) =>
        {
            var value = parent[member];
            parent.Remove(member);
            parent[aim.Misspelt(member)] = value?.DeepClone();
        })),
        new("a member removed", Inside((parent, member, _) => parent.Remove(member))),
        new("a member added", Inside((parent, _, _) => parent["extra"] = 1)),
        .. WrongKinds.Select(kind => new SaveDamage($"a member {kind.Key}",
            Inside((parent, member, _) => parent[member] = kind.Value(parent[member]?.DeepClone())))),
        new("a dancer null", Recorded(
            (save, key, aim) => Rewrite(save, key, record =>
            {
                if (record.Select(pair => pair.Value).OfType<JsonArray>().FirstOrDefault() is { Count: > 0 } dancers)
                    dancers[aim.Below(dancers.Count)] = null;
            }),
            ["KeyUtils.CharactersOnShowData", "KeyUtils.ChacractersQueueData"])),
    ];

    static double NumberIn(JsonNode? value) =>
        value is JsonValue number && number.TryGetValue<double>(out var amount) ? amount : 1;

    /// <summary>A change to one key of the save, picked by the aim among those the file holds.</summary>
    static Func<byte[], Aim, byte[]?> Keyed(Action<JsonObject, string, Aim> change, Func<string, JsonNode?, bool>? fits = null) =>
        (bytes, aim) =>
        {
            var save = JsonNode.Parse(bytes)!.AsObject();
            var keys = save.Where(pair => fits?.Invoke(pair.Key, pair.Value) ?? true).Select(pair => pair.Key).ToList();
            if (keys.Count == 0)
                return bytes;
            change(save, aim.Pick(keys), aim);
            return Encoding.UTF8.GetBytes(save.ToJsonString(AsWritten));
        };

    /// <summary>A change to one record, a JSON text under its key, as a value of the save.</summary>
    static Func<byte[], Aim, byte[]?> Recorded(Action<JsonObject, string, Aim> change, string[]? among = null) =>
        Keyed(change, (key, value) => value is JsonValue text && text.TryGetValue<string>(out var record)
            && record.StartsWith('{') && (among?.Contains(key) ?? true));

    /// <summary>A change to one member somewhere inside a record, where a member of that name is found.</summary>
    static Func<byte[], Aim, byte[]?> Inside(Action<JsonObject, string, Aim> change) =>
        Recorded((save, key, aim) => Rewrite(save, key, record =>
        {
            var members = MembersOf(record).ToList();
            if (members.Count == 0)
                return;
            var (parent, member) = aim.Pick(members, each => each.Name);
            change(parent, member, aim);
        }));

    static void Rewrite(JsonObject save, string key, Action<JsonObject> change)
    {
        if (save[key] is not JsonValue text || JsonNode.Parse(text.GetValue<string>()) is not JsonObject record)
            return;
        change(record);
        save[key] = record.ToJsonString(RecordAsWritten);
    }

    static IEnumerable<(JsonObject Parent, string Name)> MembersOf(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(pair => MembersOf(pair.Value).Prepend((members, pair.Key))),
        JsonArray items => items.SelectMany(MembersOf),
        _ => [],
    };

    public override string ToString() => Name;
}

/// <summary>
/// The seeded choices of one damage. The names picked in the first file it reaches, a key and then a member within it,
/// are picked again in every other file that holds them, so that a key damaged in the save is the same key damaged in
/// its backups.
/// </summary>
public sealed class Aim(int seed)
{
    readonly Random random = new(seed);
    readonly List<(string Name, int Index)> path = [];
    int depth;

    /// <summary>The names picked, for the report.</summary>
    public string? Picked => path.Count == 0 ? null : string.Join(" / ", path.Select(pick => pick.Name));

    /// <summary>Starts on the next file, from its top.</summary>
    public void NextFile() => depth = 0;

    public int Below(int count) => count <= 1 ? 0 : random.Next(count);

    public string Pick(IReadOnlyList<string> names) => Pick(names, name => name);

    /// <summary>The choice of the same name as in the first file, and the same one among those of that name.</summary>
    public T Pick<T>(IReadOnlyList<T> choices, Func<T, string> name)
    {
        if (depth == path.Count)
        {
            var first = name(choices[random.Next(choices.Count)]);
            path.Add((first, random.Next(choices.Count(choice => name(choice) == first))));
        }

        var (picked, index) = path[depth++];
        var same = choices.Where(choice => name(choice) == picked).ToList();
        return same.Count == 0 ? choices[random.Next(choices.Count)] : same[Math.Min(index, same.Count - 1)];
    }

    /// <summary>The name with one letter changed to another.</summary>
    public string Misspelt(string name)
    {
        var letters = name.Select((letter, at) => (letter, at)).Where(each => char.IsLetter(each.letter)).ToList();
        var at = letters.Count == 0 ? 0 : letters[Below(letters.Count)].at;
        var letter = (char)('a' + ((name.ElementAtOrDefault(at) - 'a' + 1 + Below(25)) % 26 + 26) % 26);
        return name.Length == 0 ? "x" : name[..at] + letter + name[(at + 1)..];
    }
}
