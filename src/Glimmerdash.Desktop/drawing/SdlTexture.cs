/*
 * Wraps one SDL texture, made either empty as a drawing target or filled from a Surface, and
 * destroys it on disposal. It must be disposed before its renderer.
 */
namespace Glimmerdash.Desktop;

/// <summary>Pixels that the renderer holds, sampled smoothly.</summary>
sealed unsafe class SdlTexture : IDisposable
{
    public SdlTexture(SDL_Renderer* renderer, SDL_TextureAccess access, int width, int height)
    {
        Handle = SdlException.Unless(
            SDL_CreateTexture(renderer, Surface.Format, access, width, height), "make a texture");
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public SdlTexture(SDL_Renderer* renderer, Surface pixels)
        : this(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Handle->w, pixels.Handle->h)
    {
        // SDL copies the pixels, so the surface may be disposed afterwards. The pitch accounts for
        // padding at row ends.
        SDL_UpdateTexture(Handle, null, pixels.Handle->pixels, pixels.Handle->pitch);
        IsOpaque = pixels.IsOpaque;
    }

    public SDL_Texture* Handle { get; }

    /// <summary>
    /// Stays false for a drawing target, which is therefore blended.
    /// </summary>
    public bool IsOpaque { get; }

    public long LastUsedFrame { get; set; }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
