using System.Text.Json;

namespace Glimmerdash.Engine;

/// <summary>Reads rigs, clips and animator states from their JSON, and says what is wrong with a broken one.</summary>
static class AnimationReader
{
    public static Clip ReadClip(JsonElement json, ContentLibrary library)
    {
        var entries = Required(json, "layers").EnumerateArray().ToArray();
        var nodes = ReadNodes(entries);
        var layers = new List<ClipLayer>();
        for (var i = 0; i < entries.Length; i++)
        {
            if (Text(entries[i], "picture") is not { } picture)
                continue;

            var color = Text(entries[i], "color") is { } hex ? Color.Hex(hex) : Color.White;
            layers.Add(new ClipLayer(i, library.Sprite(picture.TrimStart('@')), color, Flag(entries[i], "glow")));
        }

        var keyframes = ReadKeyframes(json, node => IndexOf(nodes, node));
        return new Clip(nodes, [.. layers], keyframes, Flag(json, "loop"));
    }

    public static Rig ReadRig(JsonElement json, ContentLibrary library)
    {
        var bones = ReadNodes(Required(json, "bones").EnumerateArray());
        var slots = Required(json, "slots").EnumerateArray().Select(slot => new SlotSetup(
            Required(slot, "name").GetString()!,
            IndexOf(bones, Required(slot, "bone").GetString()!),
            Text(slot, "attachment"),
            Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * ReadState(slot).Matrix,
            (int)Number(slot, "part", 0)));
        var skins = Required(json, "skins").EnumerateObject()
            .ToDictionary(skin => skin.Name, skin => library.SpritesUnder(skin.Value.GetString()!.TrimStart('@')));
        var animations = Required(json, "animations").EnumerateObject()
            .ToDictionary(each => each.Name, each => ReadKeyframes(each.Value, bone => IndexOf(bones, bone)));
        return new Rig(bones, [.. slots], skins, animations);
    }

    public static AnimatorStates ReadStates(JsonElement json)
    {
        var names = new List<string>();
        var states = json.EnumerateObject()
            .ToDictionary(each => each.Name, each => (ReadKeyframes(each.Value, Remember), Flag(each.Value, "loop")));
        return new AnimatorStates(names, states);

        int Remember(string name)
        {
            if (!names.Contains(name))
                names.Add(name);

            return names.IndexOf(name);
        }
    }

    static Node[] ReadNodes(IEnumerable<JsonElement> entries)
    {
        var nodes = new List<Node>();
        foreach (var entry in entries)
        {
            var parent = Text(entry, "parent") is { } name ? IndexOf(nodes, name) : -1;
            nodes.Add(new Node(Text(entry, "name") ?? "", parent, ReadState(entry), Flag(entry, "inheritScale", true)));
        }

        return [.. nodes];
    }

    static NodeState ReadState(JsonElement json) => new(
        new Vector2(Number(json, "x", 0), Number(json, "y", 0)),
        Number(json, "rotation", 0),
        new Vector2(Number(json, "scaleX", 1), Number(json, "scaleY", 1)) * Number(json, "scale", 1),
        Number(json, "alpha", 1));

    static Keyframes ReadKeyframes(JsonElement json, Func<string, int> findNode)
    {
        var duration = Required(json, "duration").GetSingle();
        if (duration <= 0)
            throw new JsonException("A duration must be above 0.");

        Track[] tracks = json.TryGetProperty("tracks", out var all)
            ? [.. all.EnumerateObject().Select(track => ReadTrack(track, findNode))]
            : [];
        (float, string)[] events = json.TryGetProperty("events", out var list)
            ? [.. list.EnumerateArray().Select(each => (each[0].GetSingle(), each[1].GetString()!)).Order()]
            : [];
        return new Keyframes(duration, tracks, events);
    }

    static Track ReadTrack(JsonProperty json, Func<string, int> findNode)
    {
        var dot = json.Name.LastIndexOf('.');
        if (dot < 0 || !Enum.TryParse(json.Name[(dot + 1)..], ignoreCase: true, out NodeProperty property))
            throw new JsonException($"The track \"{json.Name}\" names no property.");

        Key[] keys = [.. json.Value.EnumerateArray().Select(ReadKey)];
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Seconds < pair.First.Seconds))
            throw new JsonException($"The track \"{json.Name}\" needs keys in order of time.");

        return new Track(findNode(json.Name[..dot]), property, keys);
    }

    static Key ReadKey(JsonElement json) => json.GetArrayLength() switch
    {
        2 => new Key(json[0].GetSingle(), json[1].GetSingle(), Ease.InOutSine),
        3 => new Key(json[0].GetSingle(), json[1].GetSingle(), Enum.Parse<Ease>(json[2].GetString()!)),
        _ => throw new JsonException($"The key {json} is not [seconds, value] or [seconds, value, ease]."),
    };

    static int IndexOf(IReadOnlyList<Node> nodes, string name)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Name == name)
                return i;
        }

        throw new JsonException($"There is no node \"{name}\" before the place that names it.");
    }

    static JsonElement Required(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value : throw new JsonException($"\"{name}\" is missing.");

    static string? Text(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) ? value.GetString() : null;

    static float Number(JsonElement json, string name, float fallback) =>
        json.TryGetProperty(name, out var value) ? value.GetSingle() : fallback;

    static bool Flag(JsonElement json, string name, bool fallback = false) =>
        json.TryGetProperty(name, out var value) ? value.GetBoolean() : fallback;
}
