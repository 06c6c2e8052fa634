using System.Runtime.InteropServices;

namespace Glimmerdash.Engine;

/// <summary>A run of quads from one texture. The clip is in pixels from the top left.</summary>
public record struct DrawBatch(Texture Texture, RenderTexture? Target, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>One finished frame: quads of four vertices (triangles 0 1 2 and 0 2 3), in batches.</summary>
public sealed class DrawList
{
    readonly List<DrawBatch> batches = [];
    Vertex[] vertices = new Vertex[16 * 1024];
    Graphic?[] graphics = new Graphic?[4 * 1024];
    int quadCount;

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    /// <summary>The graphic that drew each quad, or null for a frame of a video.</summary>
    public ReadOnlySpan<Graphic?> Graphics => graphics.AsSpan(0, quadCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        batches.Clear();
        quadCount = 0;
    }

    internal void StartBatch(Texture texture, RenderTexture? target, Rect? clip) =>
        batches.Add(new DrawBatch(texture, target, clip, quadCount, 0));

    /// <summary>Adds a quad to the last batch and gives its vertices to fill.</summary>
    internal Span<Vertex> AddQuad(Graphic? graphic)
    {
        if ((quadCount + 1) * 4 > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
            Array.Resize(ref graphics, graphics.Length * 2);
        }

        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        graphics[quadCount] = graphic;
        return vertices.AsSpan(quadCount++ * 4, 4);
    }
}
