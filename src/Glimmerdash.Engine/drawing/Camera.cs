namespace Glimmerdash.Engine;

/// <summary>The orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera of the current scene: the last one made.</summary>
    public static Camera Main =>
        World.Current.Camera ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Aspect => Screen.Width / Screen.Height;

    /// <summary>The part of the world in view. Without a camera, a world unit is a screen unit.</summary>
    internal static Rect View => World.Current.Camera?.Area ?? new Rect(-Screen.Size / 2, Screen.Size);

    Rect Area
    {
        get
        {
            var half = new Vector2(Size * Aspect, Size);
            return new Rect(Object.Position - half, half * 2);
        }
    }

    public Vector2 ScreenToWorld(Vector2 screen) => Area.Min + (screen / Screen.Size * Area.Size);

    public Vector2 WorldToScreen(Vector2 world) => (world - Area.Min) / Area.Size * Screen.Size;

    protected override void OnDestroyed()
    {
        if (Object.World.Camera == this)
            Object.World.Camera = null;
    }

    private protected override void OnAttached() => Object.World.Camera = this;
}
