namespace Glimmerdash.Desktop;

/// <summary>Takes pictures of a world with no display, through the renderer that the window uses.</summary>
public sealed unsafe class Snapshot : IDisposable
{
    /// <summary>SDL's software renderer does not filter, so it draws this much larger and is scaled down.</summary>
    const int Supersampling = 2;

    readonly int width;
    readonly int height;
    readonly SDL_Window* window;
    readonly Surface? canvas;

    /// <summary>Uses OpenGL where the machine can do that without a display.</summary>
    public Snapshot(int width, int height)
    {
        (this.width, this.height) = (width, height);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            window = SDL_CreateWindow(GameWindow.Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);

        var renderer = window is null ? null : SDL_CreateRenderer(window, "opengl,opengles2");
        if (renderer is null)
        {
            canvas = new Surface(SDL_CreateSurface(
                width * Supersampling, height * Supersampling, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888));
            renderer = SDL_CreateSoftwareRenderer(canvas.Handle);
        }

        Renderer = new SdlRenderer(SdlException.Unless(renderer, "draw without a display"));
    }

    public SdlRenderer Renderer { get; }

    /// <summary>Draws the world as it stands and saves it as a PNG, making the folder if need be.</summary>
    public void Save(World world, string path)
    {
        Renderer.Draw(world);
        using var drawn = Renderer.ReadPixels();
        using var sized = new Surface(
            SDL_ScaleSurface(drawn.Handle, width, height, SDL_ScaleMode.SDL_SCALEMODE_LINEAR));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!SDL_SavePNG(sized.Handle, path))
            throw new SdlException($"save {path}");
    }

    public void Dispose()
    {
        Renderer.Dispose();
        canvas?.Dispose();
        if (window is not null)
            SDL_DestroyWindow(window);
    }
}
