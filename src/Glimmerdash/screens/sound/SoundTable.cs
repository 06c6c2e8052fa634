using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Which clip each effect, item click and music track plays: <c>tables/sounds.json</c>.</summary>
public sealed class SoundTable
{
    public SoundAudioClip[] soundAudioClips = [];
    public SoundAudioClip[] itemClickedAudio = [];
    public string[] backGroundMusic = [];

    public static SoundTable Load() => Content.Table("sounds", SoundJson.Default.SoundTable);
}

/// <summary>One entry of the sound table.</summary>
public sealed record SoundAudioClip
{
    public Sound sound;
    public string audioClip = "";
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    [JsonIgnore]
    public AudioSource source = null!;
}

/// <summary>Reads the sound table.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, UseStringEnumConverter = true)]
[JsonSerializable(typeof(SoundTable))]
sealed partial class SoundJson : JsonSerializerContext;
