/*
 * Moves the rig object and sets one size on all its cameras. Zooming has two forms: ZoomIn and
 * ZoomOut set a goal that OnFrame approaches, while the DoZoom routines do the stepping themselves
 * and must be run by a caller. Shaking shifts the cameras' local positions instead, so it adds to
 * a zoom, and it advances only when ShakeScreen is called. OnCreated records the opening view that
 * Restore returns to.
 */
namespace Glimmerdash;

/// <summary>The camera rig: zooms all its cameras together and tells others how much of the world is seen.</summary>
public sealed class CameraShake : Component
{
    const float SizeTolerance = 0.1f;
    const float PositionTolerance = 0.03f;
    const float PortraitAspect = ReferenceScreen.Width / ReferenceScreen.Height;
    const float QuickApproach = 0.3f;
    const float QuickSizePerSecond = 30;
    const float SlowApproach = 0.1f;
    const float SlowSizePerSecond = 2;
    const float SettleShare = 0.5f;

    public SceneObject[] cams = [];
    public Camera cameraMain = null!;
    public float defaultSize = 5;

    Camera[] cameras = [];
    SceneObject _transform = null!;
    Vector2 defaultPos;
    Vector2 restingPosition;
    float restingSize;
    Vector2 posZoom;
    float zoomSize;
    float startZoom;
    bool isZooming;
    float timer;
    float shakeTimer;
    float shakePower;

    public static CameraShake Instance { get; private set; } = null!;

    /// <summary>The view's width in world units when the scene opened; it does not follow zooms.</summary>
    public float cameraWidth { get; private set; }

    /// <summary>The view's height in world units when the scene opened; it does not follow zooms.</summary>
    public float cameraHeight { get; private set; }

    /// <summary>
    /// The first camera speaks for all when read, so cams needs at least one entry; writing keeps
    /// them equal.
    /// </summary>
    float Size
    {
        get => cameras[0].Size;
        set
        {
            foreach (var camera in cameras)
                camera.Size = value;
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        cameraMain ??= Camera.Main!;
        // A camera's size is half its visible height: size 5 with an aspect of 0.5 gives a height
        // of 10 and a width of 5.
        cameraHeight = 2 * cameraMain.Size;
        cameraWidth = cameraHeight * cameraMain.Aspect;
        cameras = Array.ConvertAll(cams, cam => cam.Get<Camera>());
        _transform = Object;
        defaultPos = cams[0].LocalPosition;
        restingPosition = _transform.Position;
        restingSize = Size;
    }

    protected override void OnFrame()
    {
        if (!isZooming)
            return;
        var isSized = Math.Abs(Size - zoomSize) <= SizeTolerance;
        // The zoom ends only when both size and place are within tolerance, and leaves the small
        // remainder rather than snapping.
        if (isSized && IsAt(posZoom))
        {
            isZooming = false;
            return;
        }

        timer += Time.Delta;
        var progress = Math.Clamp(timer, 0, 1);
        // Position closes a growing share of the distance still left, so it runs ahead of the
        // size.
        Approach(posZoom, progress);
        if (!isSized)
            Size = float.Lerp(startZoom, zoomSize, progress);
    }

    public void ZoomIn(Vector2 pos, float size)
    {
        posZoom = pos;
        zoomSize = size;
        startZoom = Size;
        timer = 0;
        isZooming = true;
    }

    public void ZoomOut(Vector2 pos, float size) => ZoomIn(pos, size);

    /// <summary>Back to the view the scene opened in, at once, so that the next screen starts where a first one does.</summary>
    public void Restore()
    {
        // Stops running zoom routines first, or they would move the view again on the next frame.
        StopRoutines();
        _transform.Position = restingPosition;
        Size = restingSize;
    }

    public void SetSize()
    {
        // On screens narrower than the reference the size grows by the same ratio, which keeps the
        // visible width: half the aspect doubles the size.
        if (cameraMain.Aspect < PortraitAspect)
            defaultSize *= PortraitAspect / cameraMain.Aspect;
        cameraMain.Size = defaultSize;
    }

    public void Shake(float shakePower, float shakeTimer)
    {
        this.shakePower = shakePower;
        this.shakeTimer = shakeTimer;
    }

    public bool isShaking() => shakeTimer > 0;

    public void ShakeScreen()
    {
        if (shakeTimer >= 0)
        {
            // Jolts add up from call to call, so the cameras wander until the timer falls below 0.
            var jolt = Dice.InsideUnitCircle * shakePower;
            foreach (var cam in cams)
                cam.LocalPosition += jolt;
            shakeTimer -= Time.Delta;
            return;
        }

        // Halves the remaining offset on each call: 1, then 0.5, then 0.25. All cameras settle at
        // the first one's starting place.
        foreach (var cam in cams)
            cam.LocalPosition = Vector2.Lerp(cam.LocalPosition, defaultPos, SettleShare);
    }

    public IEnumerator<Wait> DoZoomIn(Vector2 pos, float toSize)
    {
        // Remembers the size before zooming, which the DoZoomOut without arguments later returns
        // to.
        defaultSize = Size;
        while (Size > toSize || !IsAt(pos))
        {
            Approach(pos, QuickApproach);
            // The last step may pass the goal by less than one step, and the size then stops
            // there. At 60 frames per second a step is 0.5.
            if (Size > toSize)
                Size -= QuickSizePerSecond * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> DoZoomOut(Vector2 pos, float defaultSize) =>
        Widen(pos, defaultSize, QuickApproach, QuickSizePerSecond);

    /// <summary>
    /// Drifts back slowly to the world's origin and to defaultSize, then sets both exactly,
    /// removing what tolerance and the last step leave.
    /// </summary>
    public IEnumerator<Wait> DoZoomOut()
    {
        var widening = Widen(Vector2.Zero, defaultSize, SlowApproach, SlowSizePerSecond);
        while (widening.MoveNext())
            yield return widening.Current;
        _transform.Position = Vector2.Zero;
        Size = defaultSize;
    }

    IEnumerator<Wait> Widen(Vector2 pos, float size, float approach, float sizePerSecond)
    {
        while (Size < size || !IsAt(pos))
        {
            // The share is taken per frame while the size grows per second, so only the move
            // depends on the frame rate.
            Approach(pos, approach);
            if (Size < size)
                Size += sizePerSecond * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    bool IsAt(Vector2 pos) => Vector2.Distance(_transform.Position, pos) <= PositionTolerance;

    void Approach(Vector2 pos, float share) => _transform.Position = Vector2.Lerp(_transform.Position, pos, share);
}
