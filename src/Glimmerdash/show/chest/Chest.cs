/*
 * Moves a pooled chest sideways from Init until DeActive hands it back to ChestPool, either past
 * the screen's edge or through OpenChestPopup, whose event opens ChestBonusPanel.
 */
namespace Glimmerdash;

/// <summary>A treasure chest that flies across the lobby and can be tapped.</summary>
public sealed class Chest : Component
{
    /// <summary>
    /// Has to exceed ChestController's SpawnMargin, or a chest would retire on its first frame: at
    /// camera width 20 it starts 12 from the centre and retires at 13.
    /// </summary>
    const float RetireMargin = 3;

    /// <summary>World units a second.</summary>
    public float speedMovement;
    public int direction = 1;
    public bool isInit;

    public void Init(int direction)
    {
        this.direction = direction;
        isInit = true;
    }

    public void OpenChestPopup()
    {
        this.PostEvent(EventID.OnOpenChestPopup);
        DeActive();
    }

    public void DeActive()
    {
        isInit = false;
        ChestPool.instance.ReturnPool(Object, 0);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        if (MathF.Abs(Object.Position.X) >= CameraShake.Instance.cameraWidth / 2 + RetireMargin)
            DeActive();
        Object.Position += Vector2.UnitX * direction * speedMovement * Time.Delta;
    }
}
