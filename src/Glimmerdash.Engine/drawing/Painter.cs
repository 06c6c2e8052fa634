namespace Glimmerdash.Engine;

/// <summary>Turns pictures into the quads of a draw list, leaving out what cannot be seen.</summary>
sealed class Painter
{
    DrawList list = null!;
    Vector2 viewSize;
    Matrix3x2 view;
    RenderTexture? target;
    Texture? texture;
    Vector2 visibleMin;
    Vector2 visibleMax;

    /// <summary>The pixels that drawing is confined to, if any.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            field = value;
            (visibleMin, visibleMax) = (value?.Min ?? Vector2.Zero, value?.Max ?? viewSize);
            texture = null;
        }
    }

    /// <summary>The graphic whose quads come next.</summary>
    public Graphic? CurrentGraphic { get; set; }

    /// <summary>How many pixels one unit covers under a matrix; squash and stretch leave it unchanged.</summary>
    public static float PixelsPerUnit(in Matrix3x2 toPixels) => MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));

    public void Begin(DrawList drawList, Vector2 size)
    {
        (list, viewSize) = (drawList, size);
        list.Clear();
    }

    /// <summary>From now on, that area fills the render texture, or the view when there is none.</summary>
    public void Aim(RenderTexture? renderTexture, Rect area)
    {
        var scale = viewSize / area.Size;
        view = new Matrix3x2(scale.X, 0, 0, -scale.Y, -area.X * scale.X, area.Max.Y * scale.Y);
        target = renderTexture;
        Clip = null;
        CurrentGraphic = null;
    }

    public Matrix3x2 ToPixels(in Matrix3x2 toWorld) => toWorld * view;

    public void NarrowClip(Rect world)
    {
        var pixels = world.Transformed(view);
        var whole = Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Clip = whole.Intersect(Rect.Between(visibleMin, visibleMax));
    }

    /// <summary>Draws a picture in its own units, with its origin at the matrix's.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 toPixels, Vector4 color) =>
        Draw(sprite.LevelFor(PixelsPerUnit(toPixels)), sprite.InkAroundOrigin, toPixels, color);

    public void Draw(SpriteLevel level, Rect area, in Matrix3x2 toPixels, Vector4 color) =>
        Quad(level.Page, area, level.UvMin, level.UvMax, toPixels, color);

    public void Quad(Texture source, Rect area, Vector2 uvMin, Vector2 uvMax, in Matrix3x2 toPixels, Vector4 color)
    {
        var a = Vector2.Transform(area.Min, toPixels);
        var b = a + (toPixels.X * area.Width);
        var up = toPixels.Y * area.Height;
        var (c, d) = (b + up, a + up);
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        if (max.X <= visibleMin.X || max.Y <= visibleMin.Y || min.X >= visibleMax.X || min.Y >= visibleMax.Y)
            return;

        var quad = AddQuad(source);
        quad[0] = new Vertex(a, color, uvMin);
        quad[1] = new Vertex(b, color, new Vector2(uvMax.X, uvMin.Y));
        quad[2] = new Vertex(c, color, uvMax);
        quad[3] = new Vertex(d, color, new Vector2(uvMin.X, uvMax.Y));
    }

    /// <summary>Gives the four vertices of a new quad, for shapes that are no rectangle.</summary>
    public Span<Vertex> AddQuad(Texture source)
    {
        if (source != texture)
        {
            texture = source;
            list.StartBatch(source, target, Clip);
        }

        return list.AddQuad(CurrentGraphic);
    }
}
