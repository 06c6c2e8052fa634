namespace Glimmerdash.Desktop;

/// <summary>Measures frames, and holds them to a rate where the screen's own refresh does not.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong? frameStart;
    ulong nextFrameDue;

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Restart() => frameStart = null;

    /// <returns>The seconds since the frame before began.</returns>
    public float BeginFrame()
    {
        var now = SDL_GetTicksNS();
        var elapsed = now - (frameStart ?? now);
        frameStart = now;
        return (float)elapsed / NanosecondsPerSecond;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        var period = NanosecondsPerSecond / (ulong)framesPerSecond;

        // A frame that is a little late is made up for; a long stall is not.
        nextFrameDue += period;
        if (nextFrameDue > now)
            SDL_DelayNS(nextFrameDue - now);
        else if (now - nextFrameDue > period)
            nextFrameDue = now;
    }
}
