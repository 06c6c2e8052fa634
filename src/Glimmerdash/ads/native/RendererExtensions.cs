/*
 * Projects the four corners of a scene object's world rectangle onto the screen and counts those
 * that land inside it. The two predicates read that count as at least one corner or all four.
 */
namespace Glimmerdash;

/// <summary>Tests how much of a rectangle a camera sees.</summary>
public static class RendererExtensions
{
    const int Corners = 4;

    public static int CountCornersVisibleFrom(this SceneObject rectangle, Camera camera)
    {
        var (min, max) = (rectangle.WorldRect.Min, rectangle.WorldRect.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        // The lower bounds are inclusive and the upper ones exclusive: on a screen 1080 wide, x =
        // 0 counts and x = 1080 does not.
        return corners.Select(camera.WorldToScreen)
            .Count(point => point.X >= 0 && point.X < Screen.Size.X && point.Y >= 0 && point.Y < Screen.Size.Y);
    }

    public static bool IsVisibleFrom(this SceneObject rectangle, Camera camera) =>
        rectangle.CountCornersVisibleFrom(camera) > 0;

    public static bool IsFullyVisibleFrom(this SceneObject rectangle, Camera camera) =>
        rectangle.CountCornersVisibleFrom(camera) == Corners;
}
