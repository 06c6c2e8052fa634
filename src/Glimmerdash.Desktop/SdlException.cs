namespace Glimmerdash.Desktop;

/// <summary>SDL refused something that the game cannot do without.</summary>
public sealed unsafe class SdlException(string what) : Exception($"Glimmerdash cannot {what}: {SDL_GetError()}")
{
    internal static T* Unless<T>(T* made, string what) where T : unmanaged =>
        made is null ? throw new SdlException(what) : made;
}
