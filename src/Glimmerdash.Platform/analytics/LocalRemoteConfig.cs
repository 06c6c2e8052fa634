/*
 * Passes one dictionary through three stages: served is read at launch, Fetch copies the reference
 * to fetched, and Activate makes it the active one. GetString therefore returns empty text until a
 * successful Fetch has been followed by Activate.
 */
using System.Text.Json;

namespace Glimmerdash.Platform;

/// <summary>The shipped remote values, with the data folder's remote-config.json laid over them.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, string>? served;
    Dictionary<string, string>? fetched;
    Dictionary<string, string>? active;

    internal LocalRemoteConfig(ServiceLoop loop, string dataFolder)
    {
        // Read at launch, along with the save, so that no frame ever waits for the disk.
        served = Read(Path.Combine(dataFolder, FileName));
        // A file that could not be read leaves served null, and this condition tells the responder
        // so.
        Fetching = new Responder(loop, ServiceErrors.Unavailable, () => served is not null);
    }

    public Responder Fetching { get; }

    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done) => Fetching.Answer(
        () =>
        {
            fetched = served;
            done(FetchStatus.Success);
        },
        _ => done(FetchStatus.Failure));

    public void Activate() => active = fetched;

    public string GetString(string key) => active?.GetValueOrDefault(key) ?? "";

    static Dictionary<string, string>? Read(string path)
    {
        // A copy, so that the overrides do not alter the shipped table.
        var values = new Dictionary<string, string>(
            Content.Table("remote-config", PlatformJson.Default.DictionaryStringString));
        if (!Path.Exists(path))
            return values;
        try
        {
            using var file = File.OpenRead(path);
            var overrides = JsonSerializer.Deserialize(file, PlatformJson.Default.DictionaryStringString);
            // A file holding just null deserializes to null, and it is refused like any other
            // malformed file.
            foreach (var (key, value) in overrides ?? throw new JsonException("It holds no object."))
                values[key] = value ?? throw new JsonException($"{key} has no text.");
            return values;
        }
        catch (Exception error) when (error is JsonException || DiskError.Is(error))
        {
            Log.Warning($"{FileName} must be one JSON object of texts, such as {{\"GDPR\": \"1\"}}. {error.Message}");
            // One bad entry rejects everything, the shipped values included, so a half-applied
            // file is never served.
            return null;
        }
    }
}
