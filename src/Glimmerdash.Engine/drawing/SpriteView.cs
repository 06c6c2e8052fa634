/*
 * Scales the picture down by UnitsPerWorldUnit before the object's pixel matrix applies, and
 * passes opacity and Glow into its colour; without a Sprite nothing is drawn.
 */
namespace Glimmerdash.Engine;

/// <summary>Draws a picture at its origin, in world units.</summary>
public sealed class SpriteView : Graphic
{
    static readonly Matrix3x2 ToWorldUnits = Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit);

    public Sprite? Sprite { get; set; }

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, float opacity)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, ToWorldUnits * toPixels, Color.Premultiplied(opacity, Glow));
    }
}
