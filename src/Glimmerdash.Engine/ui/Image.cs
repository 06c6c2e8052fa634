/*
 * Paints a sprite in one of three ways, chosen in Paint. A sprite with borders is cut into nine
 * cells unless KeepAspect is set, whatever the FillMode; otherwise a radial fill below 1 becomes a
 * fan of triangles, and the rest a single quad. Each way picks the sprite's level by the scale it
 * will have in pixels.
 */
namespace Glimmerdash.Engine;

/// <summary>How <see cref="Image.Fill"/> uncovers a picture.</summary>
public enum FillMode
{
    /// <summary>From left to right; a sliced picture keeps both of its ends.</summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a picture over its object's rectangle.</summary>
public sealed class Image : Graphic
{
    const int RadialSectors = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle rather than stretching it.</summary>
    public bool KeepAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>
    /// Math.Clamp lets NaN through, and NaN would get past the Fill &lt;= 0 test in Paint, so it
    /// becomes 0 here.
    /// </summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Object.Size = Sprite.Size;
    }

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        var area = Object.Rect;
        if (Sprite is not { } sprite || Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var color = Color.Premultiplied(opacity, Glow);
        if (sprite.Borders is { } borders && !KeepAspect)
        {
            // Narrowing the rectangle, rather than cutting the picture, is what keeps both ends.
            PaintSliced(painter, sprite, borders, area with { Width = area.Width * Fill }, toPixels, color);
            return;
        }

        var scale = area.Size / sprite.Size;
        if (KeepAspect)
            scale = new Vector2(Math.Min(scale.X, scale.Y));

        // The ink is placed where it lies in the full picture, which is centred on the rectangle.
        var ink = new Rect(area.Center + ((sprite.Ink.Min - (sprite.Size / 2)) * scale), sprite.Ink.Size * scale);
        var level = sprite.LevelFor(Painter.PixelsPerUnit(toPixels) * Math.Max(scale.X, scale.Y));
        if (FillMode == FillMode.Radial && Fill < 1)
        {
            PaintRadial(painter, level, ink, toPixels, color);
            return;
        }

        // Width and texture are cut by the same share, so a fill of 0.3 shows the left 30 percent
        // unstretched.
        var shown = ink with { Width = ink.Width * Fill };
        painter.Quad(level.Page, shown, level.UvMin, level.UvAt(new Vector2(Fill, 1)), toPixels, color);
    }

    static void PaintSliced(
        Painter painter, Sprite sprite, (Vector2 Min, Vector2 Max) borders,
        Rect area, in Matrix3x2 toPixels, Vector4 color)
    {
        // Both directions shrink alike, so that corners stay round in a rectangle smaller than its borders.
        var room = area.Size / Vector2.Max(borders.Min + borders.Max, Vector2.One);
        // Borders of 20 and 20 in a width of 30 give 0.75, so if the height has room each corner
        // is 15 wide. The 1 keeps borders from growing.
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var level = sprite.LevelFor(Painter.PixelsPerUnit(toPixels) * shrink);
        ReadOnlySpan<Vector2> edges =
            [area.Min, area.Min + (borders.Min * shrink), area.Max - (borders.Max * shrink), area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            level.UvMin,
            level.UvAt(borders.Min / sprite.Size),
            level.UvAt(Vector2.One - (borders.Max / sprite.Size)),
            level.UvMax,
        ];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var min = Corner(edges, column, row);
                var cell = new Rect(min, Corner(edges, column + 1, row + 1) - min);
                var (uvMin, uvMax) = (Corner(uvs, column, row), Corner(uvs, column + 1, row + 1));
                // Where the borders take up all the room, the middle cells have no size.
                if (cell is { Width: > 0, Height: > 0 })
                    painter.Quad(level.Page, cell, uvMin, uvMax, toPixels, color);
            }
        }

        static Vector2 Corner(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    void PaintRadial(Painter painter, SpriteLevel level, Rect ink, Matrix3x2 toPixels, Vector4 color)
    {
        // A fill of 0.3 gives 2.4 sectors: two whole ones and a third that stops at 2.4.
        var sectors = Fill * RadialSectors;
        for (var sector = 0; sector < sectors; sector++)
        {
            var quad = painter.AddQuad(level.Page);
            quad[0] = At(Anchor.Middle);
            quad[1] = At(Edge(sector));
            // Two corners in one place make the quad a triangle.
            quad[2] = quad[3] = At(Edge(Math.Min(sector + 1, sectors)));
        }

        Vertex At(Vector2 share) =>
            new(Vector2.Transform(ink.Min + (ink.Size * share), toPixels), color, level.UvAt(share));

        static Vector2 Edge(float sector)
        {
            var (sin, cos) = MathF.SinCos(sector * MathF.Tau / RadialSectors);
            // Dividing by the larger part pushes the point from the circle out to the rectangle's
            // edge, so sector 1 lands on the top right corner. With eight sectors each corner
            // falls on a boundary, and no triangle cuts one off.
            return Anchor.Middle + (new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2);
        }
    }
}
