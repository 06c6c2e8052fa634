/*
 * Owns an SDL surface from construction to disposal and throws if given null. Load brings a PNG
 * into the format that textures use, and Unpremultiply can then alter its bytes in place.
 */
namespace Glimmerdash.Desktop;

/// <summary>Pixels in ordinary memory, which any thread may make.</summary>
sealed unsafe class Surface(SDL_Surface* handle) : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public SDL_Surface* Handle { get; } = SdlException.Unless(handle, "make a picture");

    /// <summary>Whether it came from a file with no alpha channel.</summary>
    public bool IsOpaque { get; private init; }

    public static Surface Load(string path)
    {
        using var loaded = new Surface(SdlException.Unless(SDL_LoadPNG(path), $"read {path}"));
        return new Surface(SDL_ConvertSurface(loaded.Handle, Format))
        {
            IsOpaque = !SDL_ISPIXELFORMAT_ALPHA(loaded.Handle->format),
        };
    }

    /// <summary>Turns premultiplied colours into ordinary ones.</summary>
    public void Unpremultiply()
    {
        const int Channels = 4;
        var end = (byte*)Handle->pixels + Handle->pitch * Handle->h;
        for (var pixel = (byte*)Handle->pixels; pixel < end; pixel += Channels)
        {
            var alpha = pixel[Channels - 1];
            // Alpha 0 is skipped to avoid dividing by zero, and 255 would change nothing. At alpha
            // 128 a channel of 64 becomes 127; results above 255 are capped.
            for (var channel = 0; alpha is > 0 and < byte.MaxValue && channel < Channels - 1; channel++)
                pixel[channel] = (byte)Math.Min(byte.MaxValue, pixel[channel] * byte.MaxValue / alpha);
        }
    }

    public void Dispose() => SDL_DestroySurface(Handle);
}
