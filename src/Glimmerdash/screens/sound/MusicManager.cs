/*
 * Keeps a background track on a single audio source, reached through the static instance. The
 * first frame applies the stored sound switch and starts a random track by way of OnPlayMusic.
 * PauseBGMusic sets isPauseMusic, which makes OnPlayMusic drop requests until UnPauseBGMusic
 * clears it. The fades are separate routines that work on whichever source the caller passes.
 */
namespace Glimmerdash;

/// <summary>The music tracks.</summary>
public enum MusicType
{
    M_BACKGROUND_1,
    M_BACKGROUND_2,
    M_BACKGROUND_3,
}

/// <summary>Loops one of the music tracks in the lobby and holds it while a dancer is dressed.</summary>
public sealed class MusicManager : Component
{
    /// <summary>
    /// Must match the number of MusicType values, because PlayRandomTrack casts a draw from 0 to 2
    /// to that enum.
    /// </summary>
    const int TrackCount = 3;
    const float Inaudible = 0.01f;

    public AudioSource audioBG = null!;
    public string[] backGroundMusic = [];
    public bool muteBGMusic;
    public bool isPauseMusic;

    public static MusicManager instance { get; private set; } = null!;

    protected override void OnCreated()
    {
        // The pattern fails for null as well as for a destroyed instance, so a new component takes
        // over only in those two cases.
        if (instance is not { IsDestroyed: false })
            instance = this;
        audioBG ??= Object.TryGet<AudioSource>() ?? Object.Add<AudioSource>();
    }

    protected override void OnFirstFrame()
    {
        SetAudioActive();
        PlayRandomTrack();
    }

    public void OnPlayMusic(MusicType musicType, float volume, bool isLoop)
    {
        // A request made during a pause is dropped, not queued.
        if (isPauseMusic)
            return;
        // Stopping comes before the checks, so a muted request or one without a table entry leaves
        // silence, not the previous track.
        audioBG.Stop();
        if (muteBGMusic || (int)musicType >= backGroundMusic.Length)
            return;
        audioBG.Volume = volume;
        audioBG.Clip = Content.Sound(backGroundMusic[(int)musicType]);
        audioBG.Loop = isLoop;
        audioBG.Play();
    }

    public void PauseBGMusic()
    {
        isPauseMusic = true;
        audioBG.Pause();
    }

    public void UnPauseBGMusic()
    {
        isPauseMusic = false;
        audioBG.Resume();
        // The clip is still null if the pause came before any track could start, so there was
        // nothing to resume.
        if (audioBG.Clip is null)
            PlayRandomTrack();
    }

    public void SetAudioActive() => audioBG.Mute = Preferences.GetInt(SoundManager.SOUND) == 0;

    public void StopBGMusic() => audioBG.Stop();

    public void SetVolume(float value) => audioBG.Volume = value;

    public void FadeSoundOn(AudioSource audioSrc, float fadeTime, float minVolume, float maxVolume) =>
        Run(FadeOn(audioSrc, fadeTime, minVolume, maxVolume));

    public void FadeSoundOff(AudioSource audioSrc, float fadeTime, float minVolume, float maxVolume) =>
        Run(FadeOff(audioSrc, fadeTime, minVolume, maxVolume));

    void PlayRandomTrack() => OnPlayMusic((MusicType)Dice.Range(0, TrackCount), volume: 1, isLoop: true);

    static IEnumerator<Wait> FadeOn(AudioSource source, float fadeTime, float minVolume, float maxVolume)
    {
        // Here t counts seconds and t / fadeTime is the volume: from 0, with fadeTime 2 and
        // maxVolume 0.5, the loop ends once t reaches 1, at about volume 0.5.
        for (var t = minVolume; t < fadeTime * maxVolume;)
        {
            yield return Wait.NextFrame;
            t += Time.Delta;
            if (!source.IsDestroyed)
                source.Volume = t / fadeTime;
        }
    }

    static IEnumerator<Wait> FadeOff(AudioSource source, float fadeTime, float minVolume, float maxVolume)
    {
        for (var t = fadeTime * maxVolume; t > minVolume;)
        {
            yield return Wait.NextFrame;
            t -= Time.Delta;
            // The last step can take t below zero, and the clamp keeps the volume from going
            // negative.
            source.Volume = Math.Max(0, t / fadeTime);
            if (source.Volume < Inaudible)
                source.Stop();
        }
    }
}
