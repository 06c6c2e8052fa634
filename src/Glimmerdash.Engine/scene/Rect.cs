/*
 * Keeps a rectangle as lowest corner and size; the lower edges belong to it and the upper ones do
 * not, so adjoining rectangles share no point.
 */
namespace Glimmerdash.Engine;

/// <summary>An upright rectangle, from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that do not meet give a size clamped to zero, which contains no point.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up how far each transformed axis reaches. A 4 by 2 rectangle turned by 90 degrees
        // has half extents (1, 2), so its bounds are 2 by 4.
        var half = (Vector2.Abs(matrix.X) * Width / 2) + (Vector2.Abs(matrix.Y) * Height / 2);
        return new Rect(Vector2.Transform(Center, matrix) - half, half * 2);
    }

    public override string ToString() =>
        FormattableString.Invariant($"(x:{X:0.00}, y:{Y:0.00}, width:{Width:0.00}, height:{Height:0.00})");
}
