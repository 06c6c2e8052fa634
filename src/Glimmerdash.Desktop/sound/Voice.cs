namespace Glimmerdash.Desktop;

/// <summary>One sound being played: a stream that the device mixes with the others.</summary>
sealed unsafe class Voice(SDL_AudioDeviceID device) : IDisposable
{
    /// <summary>A loop is queued this far ahead, so that no slow frame opens a gap in it.</summary>
    const int LoopLeadSeconds = 3;

    readonly SDL_AudioStream* stream = SDL_CreateAudioStream(null, null);
    Task<Wave?>? awaited;
    Wave? looped;
    bool loops;

    public bool IsFinished => awaited is null && looped is null && SDL_GetAudioStreamQueued(stream) <= 0;

    public void Play(Task<Wave?> wave, bool loop, float volume)
    {
        Stop();
        (awaited, loops) = (wave, loop);
        SetVolume(volume);
        Resume();
    }

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

    public void Pause() => SDL_UnbindAudioStream(stream);

    public void Resume()
    {
        if (SDL_GetAudioStreamDevice(stream) == 0)
            SDL_BindAudioStream(device, stream);
    }

    public void Stop()
    {
        Pause();
        SDL_ClearAudioStream(stream);
        (awaited, looped) = (null, null);
    }

    /// <summary>Starts a wave that has finished loading, and keeps a loop supplied.</summary>
    public void Feed()
    {
        if (awaited is { IsCompleted: true })
        {
            if (awaited.Result is { } wave)
                Start(wave);
            awaited = null;
        }

        while (looped is not null && SDL_GetAudioStreamQueued(stream) < looped.BytesPerSecond * LoopLeadSeconds)
        {
            if (!looped.QueueOn(stream))
                looped = null;
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    void Start(Wave wave)
    {
        var format = wave.Format;
        SDL_SetAudioStreamFormat(stream, &format, null);
        wave.QueueOn(stream);
        if (loops)
            looped = wave;
        else
            SDL_FlushAudioStream(stream);
    }
}
