/*
 * Lends out chests made from one template, reusing a returned chest with the same id before
 * creating another.
 */
namespace Glimmerdash;

/// <summary>The pool of flying chests.</summary>
public sealed class ChestPool : ShowPool<int, Chest>
{
    public Template<Chest> chest = null!;

    public static ChestPool instance { get; private set; } = null!;

    public Chest GetChestPooling(int id, SceneObject? _transform) => Take(id, chest, _transform);

    protected override void OnCreated() => instance ??= this;
}
