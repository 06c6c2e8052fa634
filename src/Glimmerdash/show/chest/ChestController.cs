/*
 * Counts down only in the menu state, then takes a chest from ChestPool, places it just outside a
 * random side and starts it with Init.
 */
namespace Glimmerdash;

/// <summary>Sends a chest across the screen for every half minute spent in the lobby.</summary>
public sealed class ChestController : Component
{
    const float SpawnMargin = 2;
    const float LowestFlight = -15;
    const float HighestFlight = 2;

    public float timeDelaySpawn = 30;
    public float timeCountDown = 30;
    public SceneObject container = null!;

    public void SpawnChest()
    {
        var direction = Dice.Range(0, 2) == 1 ? -1 : 1;
        var edge = CameraShake.Instance.cameraWidth / 2 + SpawnMargin;
        var chest = ChestPool.instance.GetChestPooling(0, container);
        // The side opposite the heading: direction 1 starts at the left edge and flies right.
        chest.Object.Position = new Vector2(-direction * edge, Dice.Range(LowestFlight, HighestFlight));
        chest.Object.Scale = Vector2.One;
        chest.Init(direction);
    }

    protected override void OnFrame()
    {
        // With the lobby hidden and no dancer placed, both the countdown and a spawn already due
        // wait.
        if (GameUpdate.instance.updateCashNoHomeState && ShowHandle.instance.ShowData.slotDancer < 1)
            return;

        // Tested before the game state, so a countdown that has run out spawns its chest even
        // outside the menu.
        if (timeCountDown <= 0)
        {
            SpawnChest();
            timeCountDown = timeDelaySpawn;
        }
        else if (GameController.Instance.gameState == GameState.Menu)
        {
            timeCountDown -= Time.Delta;
        }
    }
}
