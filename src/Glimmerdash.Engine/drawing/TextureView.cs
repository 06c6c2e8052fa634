/*
 * Stretches the texture over the object's rectangle, with (0, 1) and (1, 0) as texture corners,
 * and draws nothing while it holds no picture.
 */
namespace Glimmerdash.Engine;

/// <summary>Shows a render texture over its rectangle.</summary>
public sealed class TextureView : Graphic
{
    public RenderTexture? Texture { get; set; }

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        if (Texture is { HasPicture: true })
            painter.Quad(Texture, Object.Rect, Vector2.UnitY, Vector2.UnitX, toPixels, Color.Premultiplied(opacity));
    }
}
