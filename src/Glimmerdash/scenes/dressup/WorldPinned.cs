namespace Glimmerdash.Scenes;

/// <summary>Keeps scenery on a canvas where the wide view shows it, so that it zooms with the character.</summary>
public sealed class WorldPinned : Component
{
    protected override void OnLateFrame()
    {
        var camera = Camera.Main!;
        var canvasUnits = Screen.Size.Y / (2 * camera.Size);
        Object.LocalPosition = (CharacterManager.WideViewCentre - camera.Object.Position) * canvasUnits;
        Object.Scale = new Vector2(CharacterManager.WideViewSize / camera.Size);
    }
}
