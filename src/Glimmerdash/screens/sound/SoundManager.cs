/*
 * Turns the sound table's entries into playable ones by giving each its own audio source, then
 * plays them on request. A single instance survives scene changes, and OnCreated must have run
 * before anything is played, since it creates the sources. Effects are looked up by GetAudioClip,
 * while item clicks pick an entry at random.
 */
namespace Glimmerdash;

/// <summary>Plays the sound effects, each on a source of its own.</summary>
public sealed class SoundManager : Component
{
    public const string SOUND = "Sound";

    public SoundAudioClip[] soundAudioClips = [];
    public SoundAudioClip[] itemClickedAudio = [];

    public static SoundManager Instance { get; private set; } = null!;

    static bool IsSoundOn => Preferences.GetInt(SOUND) == 1;

    protected override void OnCreated()
    {
        // A later duplicate removes itself before creating sources, so the first instance keeps
        // its own.
        if (Instance is { IsDestroyed: false })
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        soundAudioClips = Array.ConvertAll(soundAudioClips, WithSource);
        itemClickedAudio = Array.ConvertAll(itemClickedAudio, WithSource);
    }

    public void PlaySound(Sound sound, bool toggle = false, bool loop = false)
    {
        // With toggle set, the sound plays even if the player has switched sound off.
        if (GetAudioClip(sound) is not { } entry || !(IsSoundOn || toggle))
            return;
        // The argument replaces the loop setting that WithSource took from the table.
        entry.source.Loop = loop;
        entry.source.Play();
    }

    public void PauseSound(Sound sound, bool toggle = false)
    {
        // A sound started with toggle while the switch is off needs toggle here too, or it goes on
        // playing.
        if (GetAudioClip(sound) is { } entry && (IsSoundOn || toggle))
            entry.source.Stop();
    }

    public void PlayItemClickedSound()
    {
        if (IsSoundOn && itemClickedAudio.Length > 0)
            Dice.Pick(itemClickedAudio).source.Play();
    }

    public SoundAudioClip? GetAudioClip(Sound sound)
    {
        // The first match wins if the table lists a sound twice.
        var entry = Array.Find(soundAudioClips, clip => clip.sound == sound);
        if (entry is null)
            Logger.Log($"Sound {sound} not found");
        return entry;
    }

    // A copy, because the table's entries are shared content.
    SoundAudioClip WithSource(SoundAudioClip entry)
    {
        var source = Object.Add<AudioSource>();
        source.Clip = Content.Sound(entry.audioClip);
        source.Volume = entry.volume;
        source.Loop = entry.loop;
        return entry with { source = source };
    }
}
