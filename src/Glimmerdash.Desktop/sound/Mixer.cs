/*
 * Carries out the world's audio commands by giving each voice number a Voice and each clip a Wave.
 * Once a frame, Play first applies the commands, then feeds the active voices and retires the
 * finished ones for reuse. Waves load on background tasks and are kept until disposal, so a clip
 * is loaded once however many voices share it.
 */
namespace Glimmerdash.Desktop;

/// <summary>Plays the world's sound requests on the default device. With no device it is silent.</summary>
sealed unsafe class Mixer : IDisposable
{
    /// <summary>Effects must answer a tap at once; a longer clip is loaded when it is first played.</summary>
    const float LongestPreloadedSeconds = 5;

    readonly SDL_AudioDeviceID device;
    readonly Dictionary<AudioClip, Task<Wave?>> waves = [];
    readonly Dictionary<int, Voice> voices = [];
    /// <summary>
    /// Finished voices wait here with their streams intact, to save making new ones.
    /// </summary>
    readonly Stack<Voice> spareVoices = [];

    public Mixer(IEnumerable<AudioClip> clips)
    {
        Alsa.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            waves = clips.Where(clip => clip.Seconds <= LongestPreloadedSeconds).ToDictionary(clip => clip, Load);
    }

    /// <summary>Call once a frame, with that frame's requests.</summary>
    public void Play(IReadOnlyList<AudioCommand> commands)
    {
        for (var i = 0; i < commands.Count; i++)
            Do(commands[i]);

        // Feeding after the commands lets a wave that is already loaded start in the same frame. A
        // stopped voice counts as finished and is retired here too. Removing while enumerating is
        // allowed for a Dictionary in modern .NET.
        foreach (var (id, voice) in voices)
        {
            voice.Feed();
            if (!voice.IsFinished)
                continue;
            voice.Stop();
            voices.Remove(id);
            spareVoices.Push(voice);
        }
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        foreach (var voice in voices.Values.Concat(spareVoices))
            voice.Dispose();
        foreach (var wave in waves.Values)
            wave.Result?.Dispose();
    }

    static Task<Wave?> Load(AudioClip clip) => Task.Run(() => Wave.Load(clip.Path));

    void Do(in AudioCommand command)
    {
        var voice = voices.GetValueOrDefault(command.Voice);
        switch (command.Action)
        {
            // With no device no voice is ever made, so the other actions find null and do nothing.
            case AudioAction.Play when device != 0 && command.Clip is { } clip:
                var wave = waves.GetValueOrDefault(clip) ?? (waves[clip] = Load(clip));
                // A number already in use keeps its voice, and playing on it replaces the old
                // sound.
                voice ??= voices[command.Voice] = spareVoices.TryPop(out var spare) ? spare : new Voice(device);
                voice.Play(wave, command.Loop, command.Volume);
                break;
            case AudioAction.Pause:
                voice?.Pause();
                break;
            case AudioAction.Resume:
                voice?.Resume();
                break;
            case AudioAction.Stop:
                voice?.Stop();
                break;
            case AudioAction.SetVolume:
                voice?.SetVolume(command.Volume);
                break;
        }
    }
}
