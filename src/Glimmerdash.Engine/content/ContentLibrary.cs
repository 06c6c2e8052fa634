/*
 * Turns a baked folder into lookups by name. Load reads the index, and the constructor builds
 * pages, sprites, sounds and font from it and keeps the bytes of the JSON files in the subfolders.
 * Clips, rigs and animations are parsed on first request and then shared, while a table is parsed
 * anew on each call. Both ways end in Read, which reports bad data as a ContentException naming
 * the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Glimmerdash.Engine;

/// <summary>A baked content folder. All text is read at the start; pixels and samples are the host's to load.</summary>
public sealed class ContentLibrary
{
    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly Dictionary<string, Sprite> sprites;
    readonly Dictionary<string, byte[]> files;
    /// <summary>
    /// Keyed by relative path, so a clip and a rig of the same name stay apart and the cast in
    /// Cached holds.
    /// </summary>
    readonly Dictionary<string, object> parsed = [];

    ContentLibrary(string folder, ContentIndex index)
    {
        Index = index;
        // Built before the sprites, because each sprite level picks its page by its index in this
        // list.
        Pages = [.. index.Pages.Select(page => new AtlasPage(page, Path.Combine(folder, page.File)))];
        sprites = index.Pictures.ToDictionary(each => each.Key, each => new Sprite(each.Key, each.Value, Pages));
        Sounds = index.Sounds.ToDictionary(
            each => each.Key,
            each => new AudioClip(each.Key, Path.Combine(folder, each.Value.File), each.Value.Seconds));
        Font = new Font(index.Font, FindSprite);
        // Only subfolders are searched, which leaves out the index at the top. Keys take the form
        // "clips/run.json" with forward slashes on any platform, to match the paths the readers
        // build.
        files = Directory.EnumerateDirectories(folder)
            .SelectMany(inner => Directory.EnumerateFiles(inner, "*.json", SearchOption.AllDirectories))
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes);
    }

    public ContentIndex Index { get; }

    public IReadOnlyList<AtlasPage> Pages { get; }

    public IReadOnlyDictionary<string, AudioClip> Sounds { get; }

    internal Font Font { get; }

    public static ContentLibrary Load(string folder)
    {
        var json = File.ReadAllBytes(Path.Combine(folder, ContentIndex.FileName));
        return new ContentLibrary(folder, JsonSerializer.Deserialize(json, ContentIndexJson.Default.ContentIndex)!);
    }

    public Sprite? FindSprite(string path) => sprites.GetValueOrDefault(path);

    public Sprite Sprite(string path) =>
        FindSprite(path) ?? throw new KeyNotFoundException($"There is no picture \"{path}\".");

    public AudioClip Sound(string name) =>
        Sounds.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    /// <exception cref="ContentException">The file is missing or broken; so too for the readers below.</exception>
    public Clip Clip(string name) => Cached($"clips/{name}.json", json => AnimationReader.ReadClip(json, this));

    public Rig Rig(string name) => Cached($"rigs/{name}.json", json => AnimationReader.ReadRig(json, this));

    public AnimatorStates Animations(string name) => Cached($"animations/{name}.json", AnimationReader.ReadStates);

    /// <summary>The pictures in a folder, by their names within it.</summary>
    internal Dictionary<string, Sprite> SpritesUnder(string folder) => sprites.Values
        .Where(sprite => sprite.Path.StartsWith(folder, StringComparison.Ordinal))
        .ToDictionary(sprite => sprite.Path[folder.Length..]);

    /// <summary>A fresh copy of a table.</summary>
    internal T ReadTable<T>(string name, JsonTypeInfo<T> type) =>
        Read($"tables/{name}.json", json => json.Deserialize(type) ?? throw new JsonException("The table is null."));

    T Cached<T>(string file, Func<JsonElement, T> read)
        where T : class
    {
        // When Read throws, nothing is stored, so the next request parses the file again.
        if (!parsed.TryGetValue(file, out var value))
            parsed[file] = value = Read(file, read);

        return (T)value;
    }

    T Read<T>(string file, Func<JsonElement, T> read)
    {
        if (!files.TryGetValue(file, out var bytes))
            throw new ContentException(file, "There is no such file.");

        try
        {
            using var document = JsonDocument.Parse(bytes, Lenient);
            // The document is disposed on return, so the result must not hold on to any element of
            // it.
            return read(document.RootElement);
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException or FormatException
            or ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
        {
            // Keeps the first error as the cause. An unknown picture name inside a file arrives
            // here as a KeyNotFoundException, whereas a ContentException from a nested read passes
            // through and still names its own file.
            throw new ContentException(file, cause.Message, cause);
        }
    }
}
