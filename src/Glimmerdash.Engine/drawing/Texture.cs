namespace Glimmerdash.Engine;

/// <summary>Pixels that the renderer holds and quads are cut from.</summary>
public abstract class Texture;

/// <summary>A baked page of pictures.</summary>
public sealed class AtlasPage(PageEntry entry, string path) : Texture
{
    public PageEntry Entry { get; } = entry;

    public string Path { get; } = path;

    /// <summary>
    /// Cleared by a renderer that loads pages in the background, until it has this one. Meanwhile pictures are
    /// drawn from another size that is available, or from this page all the same when none is.
    /// </summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Set when a picture would rather have been drawn from this page.</summary>
    public bool IsWanted { get; set; }
}

/// <summary>A texture that is drawn into; the renderer makes its pixels on first use, as large as the view.</summary>
public sealed class RenderTexture : Texture
{
    /// <summary>Whether it holds a picture. The renderer frees the pixels of one that does not.</summary>
    public bool HasPicture { get; internal set; }

    public void Release() => HasPicture = false;
}
