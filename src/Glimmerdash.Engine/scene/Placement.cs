/*
 * Packs scale, turn and move into one matrix and reads angle and scale back from its axes; scale
 * comes back as lengths, so a negative one returns positive.
 */
namespace Glimmerdash.Engine;

/// <summary>Builds the matrix that scales, then turns, then moves.</summary>
static class Placement
{
    public static Matrix3x2 Of(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    public static float AngleOf(Matrix3x2 matrix) => float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));

    public static Vector2 ScaleOf(Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());
}
