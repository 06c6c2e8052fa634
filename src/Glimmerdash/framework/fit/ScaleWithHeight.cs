/*
 * Compares the height left over with rectSize once, and scales the block down only when it falls
 * short.
 */
namespace Glimmerdash;

/// <summary>Shrinks a block that does not fit between the safe area and another element.</summary>
public sealed class ScaleWithHeight : Component
{
    public SafeAreaHandler safeArea = null!;
    public SceneObject desiredRect = null!;
    public float rectSize = 900;

    protected override void OnFirstFrame() => Run(FitOnceSafeAreaIsApplied());

    IEnumerator<Wait> FitOnceSafeAreaIsApplied()
    {
        // SafeAreaHandler sets its rect in its own first frame, so reading it before this wait
        // could give an unset value.
        yield return Wait.NextFrame;
        var available = ReferenceScreen.Height - safeArea.rect.Y + desiredRect.OffsetMax.Y - desiredRect.OffsetMin.Y;
        if (available >= rectSize)
            yield break;

        // With 720 units available for 900, scale is 0.8; on a 1080 by 1920 screen OffsetMax.X
        // becomes 216.
        var scale = available / rectSize;
        var width = ReferenceScreen.Height * Screen.Size.X / Screen.Size.Y;
        Object.Scale = new Vector2(scale);
        Object.Pivot = new Vector2(0, 1);
        Object.OffsetMax = Object.OffsetMax with { X = (1 - scale) * width };
    }
}
