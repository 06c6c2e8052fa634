/*
 * Turns a world into one frame on an SDL renderer. Draw measures the output, has the world fill
 * the draw list, loads the pages that list needs, replays it and lets the page cache tidy up.
 * Replay paints the batches meant for render textures first, then those for the view, which may
 * use these textures as pictures. The draw list outlives the frame, so it can be replayed without
 * asking the world again.
 */
namespace Glimmerdash.Desktop;

/// <summary>Draws a world with SDL, letterboxed in whatever it draws to. It owns the renderer it is given.</summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    static readonly Vector4 Bars = new(0.07f, 0.03f, 0.14f, 1);

    readonly SDL_Renderer* renderer;
    readonly QuadPainter painter;
    readonly PageTextures pages;
    /// <summary>
    /// Each has the size of the view, and is made when a batch first draws to it.
    /// </summary>
    readonly Dictionary<RenderTexture, SdlTexture> targets = [];
    readonly DrawList drawList = new();

    public SdlRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        painter = new QuadPainter(renderer);
        // The painter must exist first, since it decides whether pages are decoded with straight
        // alpha.
        pages = new PageTextures(renderer, painter.NeedsStraightAlpha);
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    /// <summary>The pixels that the game covered when it was last drawn.</summary>
    public SDL_Rect View { get; private set; }

    /// <summary>The largest rectangle of the game's shape in the middle of an area.</summary>
    public static SDL_Rect Letterbox(int width, int height)
    {
        // The tighter side sets the scale. Were the game 100 by 200, an area of 300 by 400 would
        // give a scale of 2 and a view of 200 by 400, with bars 50 wide at left and right. The
        // view is at least one pixel each way, even in an empty area.
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * scale));
        var (w, h) = ((int)size.X, (int)size.Y);
        return new SDL_Rect { x = (width - w) / 2, y = (height - h) / 2, w = w, h = h };
    }

    /// <summary>Loads pages ahead of need. Without this, each is loaded when it is first drawn.</summary>
    public void LoadInBackground(IEnumerable<AtlasPage> all) => pages.LoadInBackground(all);

    public void Draw(World world)
    {
        int width, height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        View = Letterbox(width, height);
        world.Draw(drawList, View.w, View.h);
        // Replay looks pages up without loading them, so this has to come before it. EndFrame may
        // remove pages, so it comes after.
        pages.LoadMissing(drawList.Batches);
        Replay();
        pages.EndFrame(View.h / Screen.Size.Y);
    }

    /// <summary>Hands the finished draw list of the last frame to SDL.</summary>
    public void Replay()
    {
        var batches = drawList.Batches;
        var next = 0;
        // Batches with a target must stand at the front of the list, as the first one without a
        // target ends this loop.
        for (; next < batches.Length && batches[next].Target is { } target; next++)
        {
            // Begin clears the target, so batches for one target must be neighbours, or the later
            // ones would wipe out the earlier.
            if (next == 0 || target != batches[next - 1].Target)
                Begin(target, View);
            Draw(batches[next]);
        }

        Begin(null, View);
        foreach (var batch in FromLastCover(batches[next..]))
            Draw(batch);

        // Removing entries while walking the keys is allowed for a Dictionary in modern .NET.
        foreach (var target in targets.Keys)
        {
            if (!target.HasPicture)
                Free(target);
        }
    }

    public void Present() => SDL_RenderPresent(renderer);

    /// <summary>Lets go of every texture; each is made again when it is needed.</summary>
    public void DropTextures()
    {
        pages.Clear();
        foreach (var target in targets.Keys)
            Free(target);
    }

    public void Dispose()
    {
        // The textures go first, because destroying the renderer also destroys the textures it
        // still holds.
        DropTextures();
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>What was drawn in the view, before it is presented.</summary>
    internal Surface ReadPixels() => new(SDL_RenderReadPixels(renderer, null));

    /// <summary>Leaves out whatever lies behind an opaque picture that fills the view.</summary>
    ReadOnlySpan<DrawBatch> FromLastCover(ReadOnlySpan<DrawBatch> batches)
    {
        // The search runs from the front picture backwards and stops before index 0, where a cover
        // would leave nothing out.
        for (var i = batches.Length - 1; i > 0; i--)
        {
            var (texture, _, clip, firstQuad, _) = batches[i];
            var quad = drawList.Vertices.Slice(firstQuad * QuadPainter.Corners, QuadPainter.Corners);
            var isUpright = quad[0].Position.Y == quad[1].Position.Y;
            var area = Rect.Between(quad[0].Position, quad[2].Position);
            // Only a batch's first quad is tested. The page lookup comes last, since it also marks
            // the page as used.
            if (isUpright && quad[0].Color.W >= 1 && FillsView(area) && FillsView(clip ?? area)
                && texture is AtlasPage page && pages.Get(page).IsOpaque)
            {
                return batches[i..];
            }
        }

        return batches;
    }

    /// <summary>
    /// Testing the centres of the two opposite corner pixels forgives an edge that misses the
    /// view's border by less than half a pixel.
    /// </summary>
    bool FillsView(Rect area) => area.Contains(new Vector2(0.5f)) && area.Contains(new(View.w - 0.5f, View.h - 0.5f));

    void Begin(RenderTexture? target, SDL_Rect view)
    {
        // The target is set first, as SDL keeps a viewport and clip for each target. Clearing
        // ignores both, so the bars are painted too, while a render texture starts transparent.
        SDL_SetRenderTarget(renderer, target is null ? null : PixelsOf(target, view).Handle);
        SDL_SetRenderViewport(renderer, target is null ? &view : null);
        SDL_SetRenderClipRect(renderer, null);
        var color = target is null ? Bars : Vector4.Zero;
        SDL_SetRenderDrawColorFloat(renderer, color.X, color.Y, color.Z, color.W);
        SDL_RenderClear(renderer);
    }

    SdlTexture PixelsOf(RenderTexture target, SDL_Rect view)
    {
        // A view of another size makes the old texture useless, so it is replaced.
        if (targets.TryGetValue(target, out var old) && old.Handle->w == view.w && old.Handle->h == view.h)
            return old;
        Free(target);
        return targets[target] = new SdlTexture(renderer, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, view.w, view.h);
    }

    void Free(RenderTexture target)
    {
        if (targets.Remove(target, out var texture))
            texture.Dispose();
    }

    void Draw(in DrawBatch batch)
    {
        var texture = batch.Texture is AtlasPage page
            ? pages.Get(page)
            : targets.GetValueOrDefault((RenderTexture)batch.Texture);
        // A render texture that nothing has been drawn to has no pixels yet, so its batch is
        // skipped.
        if (texture is null)
            return;

        var clip = PixelRect(batch.Clip.GetValueOrDefault());
        SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);
        painter.Paint(
            texture,
            drawList.Vertices.Slice(batch.FirstQuad * QuadPainter.Corners, batch.QuadCount * QuadPainter.Corners));
    }

    static SDL_Rect PixelRect(Rect rect)
    {
        // Rounding the edges and not the size lets neighbouring clips meet: 10.4 to 20.6 becomes
        // 10 to 21. A reversed rectangle gets size zero.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        var size = Vector2.Max(Vector2.Zero, max - min);
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
    }
}
