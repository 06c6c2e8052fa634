namespace Glimmerdash.Engine;

/// <summary>Makes its object a window on a larger <see cref="Content"/>, moved by drag, inertia and wheel.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    const float FrictionPerSecond = 3;
    const float SpringPerSecond = 14;
    const float SmoothingPerSecond = 20;
    const float OverscrollGive = 0.3f;
    const float WheelSpeed = 560;
    const float RestingSpeed = 5;

    bool isDragging;
    float grabOffset;
    float lastOffset;
    float velocity;

    /// <summary>A child of the viewport; its rectangle decides how far it scrolls.</summary>
    public SceneObject Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>How far past its ends a drag may pull the content, as a share of the pull.</summary>
    public float Give { get; set; } = OverscrollGive;

    /// <summary>The content's anchored position along the axis.</summary>
    protected float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Horizontal
            ? Content.AnchoredPosition with { X = value }
            : Content.AnchoredPosition with { Y = value };
    }

    public void StopMoving() => velocity = 0;

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging = true;
        lastOffset = Offset;
        grabOffset = Offset - PointerOffset(e);
        StopMoving();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!isDragging)
            return;

        var wanted = grabOffset + PointerOffset(e);
        Offset = float.Lerp(WithinEnds(wanted), wanted, Give);
    }

    public void OnEndDrag(PointerEvent e) => isDragging = false;

    public void OnWheel(float notches)
    {
        if (!Horizontal)
            velocity -= notches * WheelSpeed;
    }

    protected override void OnDisabled()
    {
        isDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (isDragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, Share(SmoothingPerSecond, seconds));
            lastOffset = Offset;
        }
        else if (!isDragging)
        {
            Coast(seconds);
        }
    }

    /// <summary>The nearest offset at which the content covers the viewport, or starts with it when smaller.</summary>
    protected float WithinEnds(float offset)
    {
        var (view, content) = (Object.Rect, Content.Rect);
        var origin = Along(Content.LocalPosition) - Offset;
        var flushLow = Along(view.Min - content.Min) - origin;
        var flushHigh = Along(view.Max - content.Max) - origin;
        return flushHigh <= flushLow ? Math.Clamp(offset, flushHigh, flushLow) : Horizontal ? flushLow : flushHigh;
    }

    private protected override void OnAttached() => Object.Tappable = Object.Clips = true;

    static float Share(float perSecond, float seconds) => 1 - MathF.Exp(-perSecond * seconds);

    void Coast(float seconds)
    {
        var moved = Offset + (velocity * seconds);
        var rest = WithinEnds(moved);
        var isPastEnd = Math.Abs(rest - moved) > 0.5f;
        velocity *= 1 - Share(isPastEnd ? SpringPerSecond * 2 : FrictionPerSecond, seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            StopMoving();

        Offset = isPastEnd ? float.Lerp(moved, rest, Share(SpringPerSecond, seconds)) : rest;
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    float PointerOffset(PointerEvent e) => Along(Object.ToLocal(e.WorldPosition));
}
