namespace Glimmerdash.Desktop;

/// <summary>The samples of a WAV file, in memory.</summary>
sealed unsafe class Wave(SDL_AudioSpec format, byte* samples, int length) : IDisposable
{
    public SDL_AudioSpec Format => format;

    public int BytesPerSecond => format.freq * SDL_AUDIO_FRAMESIZE(format);

    /// <returns>Null if the file is unreadable or empty; the game plays on without that sound.</returns>
    public static Wave? Load(string path)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        return SDL_LoadWAV(path, &format, &samples, &length) && length > 0
            ? new Wave(format, samples, (int)length)
            : null;
    }

    /// <summary>Lends a stream the samples, so the wave must outlive it.</summary>
    public bool QueueOn(SDL_AudioStream* stream) =>
        SDL_PutAudioStreamDataNoCopy(stream, (nint)samples, length, null, 0);

    public void Dispose() => SDL_free(samples);
}
