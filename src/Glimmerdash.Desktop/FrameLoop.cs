/*
 * Drives the game from its first frame until it quits, on the thread that calls Run. Each turn of
 * the loop empties the event queue into the world's input, matches the pause state to the window,
 * then either runs one frame or sleeps. Frame passes what the world produced to the mixer, the
 * controllers and the renderer, while the pacer gives the step its length and holds the frame to
 * its rate.
 */
namespace Glimmerdash.Desktop;

/// <summary>Runs a world in the window: events in, one step, then pictures, sound and rumble out.</summary>
sealed unsafe class FrameLoop(GameWindow window, World world, ContentLibrary content) : IDisposable
{
    /// <summary>How long a resting loop may take to notice a signal.</summary>
    const int RestMilliseconds = 200;

    readonly Mixer mixer = new(content.Sounds.Values);
    readonly Controllers controllers = new();
    readonly FramePacer pacer = new();
    bool isClosed;

    public void Run(QuitSignals signals)
    {
        var cutting = Task.Run(() => WindowIcon.Cut(content));
        window.Renderer.LoadInBackground(content.Pages);
        // This frame is drawn while the window is still hidden, so that Show has a picture ready.
        Frame();
        using (var icon = cutting.Result)
            window.SetIcon(icon);
        window.Show();
        controllers.Connect();

        while (!isClosed && !signals.Received && !world.IsQuitting)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);
            SetPaused(window.IsMinimised);
            // Given no event to fill, SDL waits but leaves what arrives in the queue for the poll
            // above. The timeout is needed because a signal only sets a flag and would not wake
            // this wait.
            if (world.IsPaused)
                SDL_WaitEventTimeout(null, RestMilliseconds);
            else
                Frame();
        }

        world.Quit();
    }

    public void Dispose() => mixer.Dispose();

    void Frame()
    {
        // The step comes first, because the sounds, pulses and picture are read from the state it
        // leaves.
        world.Step(pacer.BeginFrame());
        mixer.Play(world.Audio.Commands);
        controllers.Feel(world.HapticPulses);
        window.Renderer.Draw(world);
        window.Renderer.Present();
        pacer.WaitForNextFrame(world.TargetFrameRate);
    }

    void SetPaused(bool paused)
    {
        // Run asks on each turn, so only a change may pass. Otherwise the pacer would restart
        // every time and each step would last zero seconds.
        if (paused == world.IsPaused)
            return;
        mixer.SetPaused(paused);
        world.SetPaused(paused);
        pacer.Restart();
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                world.Input.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                world.Input.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                controllers.Add(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                controllers.Remove(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.Renderer.DropTextures();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                world.ReportLowMemory();
                break;
        }
    }
}
