namespace Glimmerdash.Engine;

/// <summary>The pointer as of this frame, for components that poll it.</summary>
public static class Pointer
{
    /// <summary>In screen units from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    public static bool WentDown => Input.WentDown;

    public static bool WentUp => Input.WentUp;

    public static bool IsDown => Input.IsDown;

    /// <summary>What the current press hit, if anything.</summary>
    public static SceneObject? Pressed => Input.Pressed;

    static PointerInput Input => World.Current.Input;

    public static SceneObject? HitTest(Vector2 position) => Input.HitTest(position);
}
