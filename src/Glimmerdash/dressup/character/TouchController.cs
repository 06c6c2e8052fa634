namespace Glimmerdash;

/// <summary>Lets a press anywhere outside the controls drag a face part, within a limit rectangle.</summary>
public sealed class TouchController : Component
{
    public SceneObject limitArea = null!;

    KinematicBody rb = null!;
    SpriteView sr = null!;
    float deltaX, deltaY;
    Vector2 mousePos;
    bool isDrawing;
    Rect corners;

    static bool IsOnControl => Pointer.Pressed is not null;

    static Vector2 PointerInWorld => CameraShake.Instance.cameraMain.ScreenToWorld(Pointer.Position);

    protected override void OnCreated()
    {
        rb = Object.Get<KinematicBody>();
        sr = Object.Get<SpriteView>();
    }

    protected override void OnFirstFrame() => corners = limitArea.WorldRect;

    protected override void OnDisabled() => isDrawing = false;

    protected override void OnFrame()
    {
        EndDraw();
        InDraw();
        BeginDraw();
    }

    public Vector2 LimitPosition(Vector2 position) => Vector2.Clamp(position, corners.Min, corners.Max);

    void EndDraw()
    {
        if (!isDrawing || (Pointer.IsDown && !Pointer.WentUp))
            return;
        isDrawing = false;
        rb.Velocity = Vector2.Zero;
    }

    void InDraw()
    {
        if (!isDrawing || IsOnControl)
            return;
        rb.MoveTo(LimitPosition(mousePos - new Vector2(deltaX, deltaY)));
        mousePos = PointerInWorld;
    }

    // A part without a picture stays put: dragged unseen, the next hat would turn up beside the head.
    void BeginDraw()
    {
        if (!Pointer.WentDown || IsOnControl || isDrawing || sr.Sprite is null)
            return;
        isDrawing = true;
        mousePos = PointerInWorld;
        deltaX = mousePos.X - Object.Position.X;
        deltaY = mousePos.Y - Object.Position.Y;
    }
}
