/*
 * Turns raw pointer events into the state that Pointer polls and into handler calls on scene
 * objects. The public methods only enqueue; Dispatch drains the queue until a press or release has
 * taken effect. BeginPress settles who will hear the press, MoveTo may turn it into a drag, and
 * EndPress decides on the click and clears up. Receivers are found by climbing from the hit object
 * to the nearest one with a running handler.
 */
namespace Glimmerdash.Engine;

/// <summary>Queues the host's pointer events and turns them into presses, clicks and drags.</summary>
public sealed class PointerInput
{
    /// <summary>How far a press may wander, in screen units, and still be a click.</summary>
    const float DragThreshold = 16;

    readonly World world;
    readonly Queue<(Kind Kind, Vector2 Value)> queue = [];
    Vector2 pressPosition;
    /// <summary>
    /// Stays true for the rest of the press once the threshold is passed, even if the pointer comes
    /// back.
    /// </summary>
    bool hasWandered;
    /// <summary>
    /// Null once the up call has gone out, so a drag that takes over and the later release cannot
    /// both deliver it.
    /// </summary>
    SceneObject? awaitsUp;
    SceneObject? awaitsExit;
    SceneObject? dragged;

    internal PointerInput(World world) => this.world = world;

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    internal Vector2 Position { get; private set; }

    internal bool WentDown { get; private set; }

    internal bool WentUp { get; private set; }

    internal bool IsDown { get; private set; }

    internal SceneObject? Pressed { get; private set; }

    PointerEvent Here => new(Position, Vector2.Zero);

    public void Move(Vector2 position) => queue.Enqueue((Kind.Move, position));

    public void Press(Vector2 position) => queue.Enqueue((Kind.Press, position));

    public void Release(Vector2 position) => queue.Enqueue((Kind.Release, position));

    public void Wheel(float notches) => queue.Enqueue((Kind.Wheel, new Vector2(0, notches)));

    internal SceneObject? HitTest(Vector2 position) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(position)
            ? world.Layers.Hit(new PointerEvent(position, Vector2.Zero).WorldPosition)
            : null;

    /// <summary>
    /// Delivers what has queued up, but only one press or release a frame: those who poll then see both halves of
    /// even the quickest tap.
    /// </summary>
    internal void Dispatch()
    {
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && queue.TryDequeue(out var next))
        {
            if (next.Kind == Kind.Wheel)
            {
                // The wheel goes to whatever lies under the last delivered position, whether or
                // not a press is held elsewhere.
                var scrolled = Nearest<IWheelHandler>(HitTest(Position));
                Send<IWheelHandler, float>(scrolled, next.Value.Y, (h, n) => h.OnWheel(n));
                continue;
            }

            // A press or release moves the pointer first, so a press at (100, 100) released at
            // (130, 100) with no move between still becomes a drag, as 30 exceeds 16. A press
            // while already down, or a release while up, is only a move and does not end the loop.
            MoveTo(next.Value);
            if (next.Kind == Kind.Press && !IsDown)
                BeginPress();
            else if (next.Kind == Kind.Release && IsDown)
                EndPress();
        }
    }

    /// <summary>Forgets what is queued and lets go, without a click, on the next frame.</summary>
    internal void Cancel()
    {
        // With Pressed null, EndPress finds no click target, yet the queued release still sends
        // the up and end-drag calls.
        queue.Clear();
        Pressed = null;
        Release(Position);
    }

    static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var each = start; each is not null; each = each.Parent)
        {
            if (each.Components.Any(component => component is T && component.IsRunning))
                return each;
        }

        return null;
    }

    /// <summary>
    /// A hit without a layer, or no hit at all, ranks below the layers.
    /// </summary>
    static int LayerOrderOf(SceneObject? hit) => hit?.GetInParents<Layer>()?.Order ?? int.MinValue;

    void BeginPress()
    {
        IsDown = WentDown = true;
        (pressPosition, hasWandered) = (Position, false);
        Pressed = HitTest(Position);
        awaitsUp = Nearest<IPointerUpHandler>(Pressed);
        awaitsExit = Nearest<IPointerExitHandler>(Pressed);
        Send<IPointerDownHandler>(Nearest<IPointerDownHandler>(Pressed), Here, (h, e) => h.OnPointerDown(e));
    }

    void MoveTo(Vector2 position)
    {
        // The delta needs the old Position, so it is taken before the overwrite.
        var move = new PointerEvent(position, position - Position);
        Position = position;
        if (!IsDown || move.Delta == Vector2.Zero)
            return;

        if (!hasWandered && Vector2.Distance(position, pressPosition) > DragThreshold)
            BeginDrag();

        Send<IDragHandler>(dragged, move, (h, e) => h.OnDrag(e));
        // Leaving counts only after the pointer has wandered, and is told once. Hitting nothing,
        // as outside the screen, also counts as off; a child of the waiting object does not.
        if (awaitsExit is not null && hasWandered && HitTest(position)?.IsWithin(awaitsExit) != true)
        {
            Send<IPointerExitHandler>(awaitsExit, move, (h, e) => h.OnPointerExit(e));
            awaitsExit = null;
        }
    }

    void BeginDrag()
    {
        hasWandered = true;
        // With no drag handler above the press, dragged stays null and the release may still be a
        // click.
        dragged = Nearest<IDraggable>(Pressed);
        if (dragged is null)
            return;

        // A button inside a scrolling list lets go once the list takes over.
        if (awaitsUp != dragged)
            SendUp();

        Send<IBeginDragHandler>(dragged, new PointerEvent(pressPosition, Vector2.Zero), (h, e) => h.OnBeginDrag(e));
    }

    void EndPress()
    {
        (IsDown, WentUp) = (false, true);
        // The click is settled before the up call, whose handlers may move or hide what was
        // pressed.
        var clicked = dragged is null && Nearest<IPointerClickHandler>(Pressed) is { } target && IsStillOn(target)
            ? target
            : null;
        SendUp();
        Send<IPointerClickHandler>(clicked, Here, (h, e) => h.OnPointerClick(e));
        Send<IEndDragHandler>(dragged, Here, (h, e) => h.OnEndDrag(e));
        Pressed = dragged = awaitsExit = null;
    }

    // What shrinks or flies away under a still pointer is clicked all the same, unless something has covered it.
    bool IsStillOn(SceneObject target)
    {
        // Either the same click target is under the pointer, or the pointer never wandered, the
        // pressed object is still active and the hit is on no higher layer. Pressed on layer order
        // 2, a hit on order 5 blocks the click, while a hit on nothing does not.
        var hit = HitTest(Position);
        return Nearest<IPointerClickHandler>(hit) == target
            || (!hasWandered && Pressed!.ActiveInScene && LayerOrderOf(hit) <= LayerOrderOf(Pressed));
    }

    void SendUp()
    {
        Send<IPointerUpHandler>(awaitsUp, Here, (h, e) => h.OnPointerUp(e));
        awaitsUp = null;
    }

    void Send<THandler>(SceneObject? target, PointerEvent e, Action<THandler, PointerEvent> deliver) =>
        Send<THandler, PointerEvent>(target, e, deliver);

    void Send<THandler, TValue>(SceneObject? target, TValue value, Action<THandler, TValue> deliver)
    {
        // Count and IsRunning are read afresh for each component, so a handler may add components
        // or switch off a later one during delivery.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true })
                world.Guard(() => deliver(handler, value));
        }
    }
}
