namespace Glimmerdash.Engine;

/// <summary>Draws everything below its object in one go, by <see cref="Graphic.Order"/> and then tree order.</summary>
public sealed class SortingGroup : Component
{
    private protected override void OnAttached() => Object.SortsGraphics = true;
}
