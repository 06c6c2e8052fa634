namespace Glimmerdash.Engine;

/// <summary>The portrait screen that the game is laid out for, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => World.Current.SafeArea;
}
