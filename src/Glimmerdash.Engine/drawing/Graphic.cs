namespace Glimmerdash.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what is behind it rather than covering it.</summary>
    public bool Glow { get; set; }

    /// <summary>Its place within a <see cref="SortingGroup"/>; higher is nearer.</summary>
    public int Order { get; set; }

    internal void PaintIfVisible(Painter painter, float opacity)
    {
        if (!Enabled || opacity * Color.A <= 0)
            return;

        painter.CurrentGraphic = this;
        Paint(painter, painter.ToPixels(Object.WorldMatrix), opacity);
    }

    private protected abstract void Paint(Painter painter, in Matrix3x2 toPixels, float opacity);
}
