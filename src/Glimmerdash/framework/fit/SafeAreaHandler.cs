/*
 * Turns the safe area into panel offsets once, on the first frame, and keeps the adjusted rect for
 * ScaleWithHeight to read.
 */
namespace Glimmerdash;

/// <summary>Insets a stretched panel by the screen's safe area.</summary>
public sealed class SafeAreaHandler : Component
{
    const float IgnoredBottomInset = 50;

    public Rect rect;

    protected override void OnFirstFrame()
    {
        Log.Info($"SAFE AREA: {Screen.SafeArea} ");
        Apply(Screen.SafeArea);
    }

    public void Apply(Rect safeArea)
    {
        // A Y of 80 gives rect.Y 30, OffsetMin.Y 80 and OffsetMax.Y -30; 50 or less gives zeros.
        rect = safeArea.Y > 0 ? safeArea with { Y = Math.Max(0, safeArea.Y - IgnoredBottomInset) } : safeArea;
        Object.OffsetMin = new Vector2(rect.X, rect.Y > 0 ? rect.Y + IgnoredBottomInset : 0);
        Object.OffsetMax = new Vector2(-rect.X, -rect.Y);
    }
}
