/*
 * Sets an object's place, size and other properties and hands back what it was called on, in its
 * own type, so that one expression can build and arrange a child. The words take effect in the
 * order written, and a later one replaces what an earlier one set: Sized after Picture overrides
 * the native size. They work on the underlying object, so a component and its object can be used
 * alike.
 */
namespace Glimmerdash.Engine;

/// <summary>Short, chainable words for laying objects out.</summary>
public static class Layout
{
    /// <summary>A child showing a picture at its native size, named after it.</summary>
    public static Image Picture(this IPlaced parent, string path) => parent.Picture(Content.Sprite(path));

    public static Image Picture(this IPlaced parent, Sprite sprite)
    {
        var image = parent.Object.Child(sprite.Name).Add<Image>();
        // Has to come before SetNativeSize, which does nothing without a sprite.
        image.Sprite = sprite;
        image.SetNativeSize();
        return image;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension<T>(T placed)
        where T : IPlaced
    {
        public T At(float x, float y)
        {
            placed.Object.AnchoredPosition = new Vector2(x, y);
            return placed;
        }

        public T At(Vector2 position) => placed.At(position.X, position.Y);

        public T Sized(float width, float height)
        {
            placed.Object.Size = new Vector2(width, height);
            return placed;
        }

        public T Scaled(float scale)
        {
            placed.Object.Scale = new Vector2(scale);
            return placed;
        }

        public T Rotated(float degrees)
        {
            placed.Object.Rotation = degrees;
            return placed;
        }

        /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
        public T Stretched(float inset = 0)
        {
            (placed.Object.AnchorMin, placed.Object.AnchorMax) = (Vector2.Zero, Vector2.One);
            (placed.Object.OffsetMin, placed.Object.OffsetMax) = (new Vector2(inset), new Vector2(-inset));
            // An inset of 10 gives offsets of 10 and -10, so the margin stays the same when the
            // parent changes size.
            return placed;
        }

        /// <summary>Measures its position from that spot of the parent.</summary>
        public T AnchoredTo(Vector2 anchor)
        {
            // With both anchors on one spot, the size does not follow the parent's.
            placed.Object.AnchorMin = placed.Object.AnchorMax = anchor;
            return placed;
        }

        public T Pivoted(Vector2 pivot)
        {
            placed.Object.Pivot = pivot;
            return placed;
        }

        public T Named(string name)
        {
            placed.Object.Name = name;
            return placed;
        }

        public T Hidden()
        {
            placed.Object.Active = false;
            return placed;
        }

        public T Tappable()
        {
            // The same flag that a Button sets when it is attached.
            placed.Object.Tappable = true;
            return placed;
        }

        /// <summary>Gives it a layer of its own.</summary>
        public T OnLayer(int order)
        {
            (placed.Object.Layer ?? placed.Object.Add<Layer>()).Order = order;
            // A layer already there is reused, so calling this again only changes its order.
            return placed;
        }
    }
}
