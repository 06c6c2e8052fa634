/*
 * Counts updateTime down by each frame's duration and, at zero or below, writes a new rate to the
 * label.
 */
namespace Glimmerdash;

/// <summary>Shows the frame rate, refreshed once a second.</summary>
public sealed class FpsDisplay : Component
{
    const float RefreshSeconds = 1;

    public float updateTime = RefreshSeconds;
    public bool enable = true;
    public Label fps = null!;

    protected override void OnCreated() => fps.Object.Active = enable;

    protected override void OnFrame()
    {
        updateTime -= Time.Delta;
        if (updateTime > 0)
            return;
        updateTime = RefreshSeconds;
        // Uses the latest frame alone, not an average, and truncates: 0.03 s shows 33.
        fps.Text = $"FPS: {(int)(1 / Time.Delta)}";
    }
}
