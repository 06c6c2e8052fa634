/*
 * Draws textured quads, four corners each, choosing the blend mode that suits the renderer and the
 * picture. Paint sends the corners straight to Submit on most renderers. On the software renderer
 * PaintStraight first undoes the premultiplied colour of each quad, and SubmitInTiles cuts the
 * quad into pieces small enough to draw. Both ways end in Submit, which reads the vertices in
 * place through one shared index table.
 */
namespace Glimmerdash.Desktop;

/// <summary>Hands quads with premultiplied colours to SDL.</summary>
sealed unsafe class QuadPainter(SDL_Renderer* renderer)
{
    public const int Corners = 4;

    /// <summary>
    /// As many vertices as a ushort can index: 65,536, or 16,384 quads. Being a multiple of four,
    /// it never splits a quad between two calls.
    /// </summary>
    const int CornersPerCall = ushort.MaxValue + 1;

    /// <summary>In pixels. SDL's software renderer drops a triangle much larger, whose sums would overflow.</summary>
    const float LongestSoftwareSide = 320;

    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Two triangles for each quad, so quad 1 gives 4, 5, 6, 4, 6, 7.
    /// </summary>
    static readonly ushort[] Indices =
    [
        .. Enumerable.Range(0, CornersPerCall / Corners)
            .SelectMany(quad => Triangles.Select(corner => (ushort)(quad * Corners + corner))),
    ];

    /// <summary>SDL's software renderer cannot blend premultiplied triangles, so its textures must not be.</summary>
    public bool NeedsStraightAlpha { get; } = SDL_GetRendererName(renderer) == "software";

    public void Paint(SdlTexture texture, ReadOnlySpan<Vertex> corners)
    {
        if (NeedsStraightAlpha)
            PaintStraight(texture, corners);
        else if (texture.IsOpaque && AreOpaque(corners))
            Submit(texture, SDL_BlendMode.SDL_BLENDMODE_NONE, corners);
        else
            Submit(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED, corners);
    }

    void PaintStraight(SdlTexture texture, ReadOnlySpan<Vertex> corners)
    {
        // The corners are read-only, so each quad is changed in a copy. One buffer made outside
        // the loop keeps the stack from growing with the number of quads.
        Span<Vertex> quad = stackalloc Vertex[Corners];
        for (; !corners.IsEmpty; corners = corners[Corners..])
        {
            corners[..Corners].CopyTo(quad);

            // A premultiplied colour with no alpha is pure light.
            var glows = quad[0].Color.W == 0;
            foreach (ref var corner in quad)
            {
                // The tiny minimum avoids dividing by zero at a clear corner of a quad that is not
                // a glow. Red 0.25 at alpha 0.5 becomes 0.5.
                var alpha = glows ? 1 : Math.Max(corner.Color.W, float.Epsilon);
                corner.Color = new Vector4(corner.Color.AsVector3() / alpha, alpha);
            }

            SubmitInTiles(texture, glows ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND, quad);
        }
    }

    void SubmitInTiles(SdlTexture texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> quad)
    {
        // A side of 700 pixels makes three tiles; a side of no length makes none, so nothing is
        // drawn. The counts are floats, which keeps the divisions below fractional.
        var (columns, rows) = (TilesBetween(quad[0], quad[1]), TilesBetween(quad[0], quad[3]));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (left, right) = (column / columns, (column + 1) / columns);
                var (low, high) = (row / rows, (row + 1) / rows);
                Submit(texture, blend,
                    [At(quad, left, low), At(quad, right, low), At(quad, right, high), At(quad, left, high)]);
            }
        }

        static float TilesBetween(Vertex a, Vertex b) =>
            MathF.Ceiling(Vector2.Distance(a.Position, b.Position) / LongestSoftwareSide);

        // On whole pixels, so that neighbours meet.
        static Vertex At(ReadOnlySpan<Vertex> quad, float across, float up)
        {
            var spot = Mix(Mix(quad[0], quad[1], across), Mix(quad[3], quad[2], across), up);
            return spot with { Position = Vector2.Round(spot.Position) };
        }

        // Colour is not mixed: each tile takes that of the quad's first corner.
        static Vertex Mix(Vertex a, Vertex b, float share) =>
            new(a.Position + ((b.Position - a.Position) * share), a.Color, a.Uv + ((b.Uv - a.Uv) * share));
    }

    void Submit(SdlTexture texture, SDL_BlendMode blend, ReadOnlySpan<Vertex> corners)
    {
        SDL_SetTextureBlendMode(texture.Handle, blend);
        fixed (Vertex* all = corners)
        fixed (ushort* indices = Indices)
        {
            for (var done = 0; done < corners.Length; done += CornersPerCall)
            {
                // For 70,000 corners the second call draws the remaining 4,464. Its vertex
                // pointers move on, so the indices can start from zero again.
                var count = Math.Min(CornersPerCall, corners.Length - done);
                var position = (Vector2*)(all + done);
                // These pointers rely on a Vertex being laid out as position, colour, then texture
                // coordinates, with no gaps.
                var color = (SDL_FColor*)(position + 1);
                var uv = (float*)(color + 1);
                SDL_RenderGeometryRaw(
                    renderer, texture.Handle, (float*)position, sizeof(Vertex), color, sizeof(Vertex), uv,
                    sizeof(Vertex), count, (nint)indices, count / Corners * Triangles.Length, sizeof(ushort));
            }
        }
    }

    static bool AreOpaque(ReadOnlySpan<Vertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.W < 1)
                return false;
        }

        return true;
    }
}
