namespace Glimmerdash.Scenes;

/// <summary>Tells a layout when its object appears and disappears.</summary>
public sealed class ShownHook : Component
{
    public event Action<bool>? Changed;

    protected override void OnEnabled() => Changed?.Invoke(true);

    protected override void OnDisabled() => Changed?.Invoke(false);
}
