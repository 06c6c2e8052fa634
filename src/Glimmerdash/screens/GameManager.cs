/*
 * Sets the world's target of 60 frames per second on creation and answers whether a UI element
 * lies under the pointer.
 */
namespace Glimmerdash;

/// <summary>Fixes the frame rate.</summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    const int FramesPerSecond = 60;

    protected override void OnCreated()
    {
        base.OnCreated();
        World.Current.TargetFrameRate = FramesPerSecond;
    }

    public bool IsPointerOverUIObject() => Pointer.HitTest(Pointer.Position) is not null;
}
