namespace Glimmerdash.Engine;

/// <summary>Where an object is: a rectangle anchored in its parent's, turned and scaled about its pivot.</summary>
public sealed partial class SceneObject
{
    Rect rect;
    Matrix3x2 worldMatrix;
    bool isStale = true;

    /// <summary>The pivot's place, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The rectangle's size, on top of the span between its anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Middle;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Middle;

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    public float Rotation { get; set => Change(ref field, value); }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (Size * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return rect;
        }
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    Vector2 AnchorPoint =>
        Parent is null ? default : Parent.Rect.Min + (Parent.Rect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside; every point is then its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal bool Covers(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + (Size * Pivot);
    }

    void MatchWorld(Matrix3x2 wanted)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
            return;

        var local = wanted * toParent;
        LocalPosition = local.Translation;
        Rotation = Placement.AngleOf(local);
        Scale = Placement.ScaleOf(local);
    }

    void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    // Everything below a stale object is stale too, so the walk can stop at one.
    void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Refresh()
    {
        if (!isStale)
            return;

        var size = Parent is null ? Size : Size + (Parent.Rect.Size * (AnchorMax - AnchorMin));
        rect = new Rect(-size * Pivot, size);
        worldMatrix = Placement.Of(LocalPosition, Rotation, Scale);
        if (Parent is not null)
            worldMatrix *= Parent.worldMatrix;

        isStale = false;
    }
}
