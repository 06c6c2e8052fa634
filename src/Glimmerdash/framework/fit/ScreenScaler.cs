namespace Glimmerdash;

/// <summary>Scales an element uniformly when the canvas does not have the shape it was designed for.</summary>
public abstract class ScreenScaler : Component
{
    public float desiredWidth = ReferenceScreen.Width;
    public float desiredHeight = ReferenceScreen.Height;
    public SceneObject canvas = null!;

    protected abstract float FittingScale { get; }

    protected override void OnFirstFrame()
    {
        var designRatio = desiredWidth / desiredHeight;
        desiredWidth = desiredWidth * ReferenceScreen.Height / desiredHeight;
        desiredHeight = ReferenceScreen.Height;
        if (designRatio != canvas.Width / canvas.Height)
            Object.Scale = new Vector2(FittingScale);
    }
}

/// <summary>Fits an element to the canvas's height.</summary>
public sealed class ScaleCustom_WithScreenHeight : ScreenScaler
{
    protected override float FittingScale => canvas.Height / desiredHeight;
}

/// <summary>Fits an element to the canvas's width.</summary>
public sealed class ScaleCustom_WithScreenWidth : ScreenScaler
{
    protected override float FittingScale => canvas.Width / desiredWidth;
}
