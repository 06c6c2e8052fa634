namespace Glimmerdash.Desktop;

/// <summary>The portrait window and its renderer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Glimmerdash";

    const float ShareOfDesktop = 0.9f;
    const int UsualHeight = 960;
    const int SmallestHeight = 320;

    /// <summary>Heights that are a multiple of this have a width of whole pixels.</summary>
    const int HeightStep = 16;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;

    /// <param name="fixedHeight">For measuring: a window of that height, which does not wait for the screen.</param>
    public GameWindow(int? fixedHeight = null)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "glimmerdash");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux())
            ConfigureForLinux();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("find a display");

        var height = fixedHeight ?? FittingHeight();
        window = SdlException.Unless(SDL_CreateWindow(Title, WidthFor(height), height, Flags), "open a window");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        var renderer = SdlException.Unless(SDL_CreateRenderer(window, (byte*)null), "draw in its window");
        SDL_SetRenderVSync(renderer, fixedHeight is null ? 1 : 0);
        Renderer = new SdlRenderer(renderer);
    }

    public SdlRenderer Renderer { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show() => SDL_ShowWindow(window);

    internal void SetIcon(Surface icon) => SDL_SetWindowIcon(window, icon.Handle);

    /// <summary>Converts a point of the window to the game's screen units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var view = Renderer.View;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return new Vector2((pixel.X - view.x) / view.w, 1 - (pixel.Y - view.y) / view.h) * Screen.Size;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
    }

    static void ConfigureForLinux()
    {
        // Left to itself SDL would settle for a driver that shows nothing. SDL_VIDEO_DRIVER still overrides this.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

        // With XInput2, a quick click arrives twice under window managers that look at clicks first.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    static int FittingHeight()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return UsualHeight;
        var height = (int)(SdlRenderer.Letterbox(desktop.w, desktop.h).h * ShareOfDesktop);
        return Math.Max(SmallestHeight, height - height % HeightStep);
    }

    static int WidthFor(int height) => (int)(height * Screen.Size.X / Screen.Size.Y);
}
