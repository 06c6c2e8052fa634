namespace Glimmerdash.Desktop;

/// <summary>Plays the world's sound requests on the default device. With no device it is silent.</summary>
sealed unsafe class Mixer : IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly Dictionary<string, Task<Wave?>> waves = [];
    readonly Dictionary<int, Voice> voices = [];
    readonly Stack<Voice> spareVoices = [];

    public Mixer(IEnumerable<AudioClip> clips)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            waves = clips.ToDictionary(clip => clip.Path, clip => Task.Run(() => Wave.Load(clip.Path)));
    }

    /// <summary>Call once a frame, with that frame's requests.</summary>
    public void Play(IReadOnlyList<AudioCommand> commands)
    {
        for (var i = 0; i < commands.Count; i++)
            Do(commands[i]);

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

    void Do(in AudioCommand command)
    {
        var voice = voices.GetValueOrDefault(command.Voice);
        switch (command.Action)
        {
            case AudioAction.Play when waves.TryGetValue(command.Clip!.Path, out var wave):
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
