namespace Glimmerdash;

/// <summary>The portrait size that every screen is laid out for, in canvas units.</summary>
public static class ReferenceScreen
{
    public const float Width = 1080;
    public const float Height = 1920;
}
