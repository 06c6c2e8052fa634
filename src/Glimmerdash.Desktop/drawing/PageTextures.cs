namespace Glimmerdash.Desktop;

/// <summary>
/// The atlas pages that the renderer holds. A page is loaded when it is first drawn, unless the background got to
/// it first: that loads the small sizes ahead, and a larger one for as long as some picture wants it.
/// </summary>
sealed unsafe class PageTextures(SDL_Renderer* renderer, bool unpremultiply) : IDisposable
{
    const int FramesToKeepUnused = 20 * 60;

    /// <summary>Full-size pages are too many to load before anything has asked for them.</summary>
    const int LargestLevelAhead = 1;

    readonly Dictionary<AtlasPage, SdlTexture> textures = [];
    AtlasPage[] streamed = [];
    (AtlasPage Page, Task<Surface> Pixels)? loading;
    long frame;

    public void LoadInBackground(IEnumerable<AtlasPage> pages)
    {
        streamed = [.. pages.OrderByDescending(page => page.Entry.Level)];
        foreach (var page in streamed)
            page.IsAvailable = textures.ContainsKey(page);
    }

    /// <summary>Loads, side by side, the pages that a frame cannot do without. The first frame has several.</summary>
    public void LoadMissing(ReadOnlySpan<DrawBatch> batches)
    {
        HashSet<AtlasPage>? missing = null;
        foreach (var batch in batches)
        {
            if (batch.Texture is AtlasPage page && !textures.ContainsKey(page) && loading?.Page != page)
                (missing ??= []).Add(page);
        }

        if (missing is null)
            return;
        foreach (var load in missing.Select(StartDecoding).ToList())
            Finish(load);
    }

    public SdlTexture Get(AtlasPage page)
    {
        var texture = loading?.Page == page ? FinishLoading() : textures[page];
        texture.LastUsedFrame = frame;
        return texture;
    }

    /// <param name="viewScale">View pixels to a canvas unit.</param>
    public void EndFrame(float viewScale)
    {
        frame++;
        if (loading is { Pixels.IsCompleted: true })
            FinishLoading();

        var usualLevel = Math.Max(LargestLevelAhead, (int)MathF.Floor(MathF.Log2(Sprite.Stretch / viewScale)));
        AtlasPage? next = null;
        foreach (var page in streamed)
        {
            var isUsual = page.Entry.Level >= Math.Min(usualLevel, streamed[0].Entry.Level);
            if (!textures.TryGetValue(page, out var texture))
                next = page.IsWanted ? page : next ?? (isUsual ? page : null);
            else if (!isUsual && frame - texture.LastUsedFrame > FramesToKeepUnused)
                Remove(page);
        }

        if (loading is null && next is not null)
            loading = StartDecoding(next);
    }

    public void Clear()
    {
        if (loading is not null)
            FinishLoading();
        foreach (var page in textures.Keys)
            Remove(page);
    }

    public void Dispose() => Clear();

    Surface Decode(AtlasPage page)
    {
        var pixels = Surface.Load(page.Path);
        if (unpremultiply)
            pixels.Unpremultiply();
        return pixels;
    }

    (AtlasPage Page, Task<Surface> Pixels) StartDecoding(AtlasPage page) => (page, Task.Run(() => Decode(page)));

    SdlTexture Finish((AtlasPage Page, Task<Surface> Pixels) load) =>
        Add(load.Page, load.Pixels.GetAwaiter().GetResult());

    SdlTexture FinishLoading()
    {
        var load = loading!.Value;
        loading = null;
        return Finish(load);
    }

    SdlTexture Add(AtlasPage page, Surface pixels)
    {
        using (pixels)
        {
            (page.IsAvailable, page.IsWanted) = (true, false);
            return textures[page] = new SdlTexture(renderer, pixels) { LastUsedFrame = frame };
        }
    }

    void Remove(AtlasPage page)
    {
        textures.Remove(page, out var texture);
        texture!.Dispose();
        page.IsAvailable = !streamed.Contains(page);
    }
}
