/*
 * Spawn finds a free copy whose name contains the tag, case-sensitively, but grows the pool only
 * when a template's name equals it, so these strings must match the template names exactly.
 */
namespace Glimmerdash;

/// <summary>Template names for an <see cref="ObjectPool"/>.</summary>
public static class PoolTag
{
    public const string BOUNCER = "bouncer";
    public const string LARGE_WALL = "large_wall";
    public const string MEDIUM_WALL = "medium_wall";
    public const string SMALL_WALL = "small_wall";
    public const string STAR = "Star";
    public const string SHIELD_1 = "shield_1";
    public const string SHIELD_2 = "shield_2";
    public const string SHIELD_3 = "shield_3";
    public const string SHIELD_4 = "shield_4";
    public const string BASKET = "Basket";
}
