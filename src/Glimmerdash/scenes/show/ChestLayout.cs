namespace Glimmerdash.Scenes;

/// <summary>The chests that fly across the lobby.</summary>
static class ChestLayout
{
    const float WorldUnitsPerSecond = 2.2f;

    public static void AddFlights(SceneObject lobby, SceneObject managers)
    {
        // Over the controls, so that a chest can be caught anywhere on its way.
        managers.Add<ChestController>().container = lobby.Child("Chests").OnLayer(LayerOrder.Screens + 1);
        managers.Child("ChestPool").Add<ChestPool>().chest = new("Chest", FlyingChest);
    }

    static Chest FlyingChest(SceneObject root)
    {
        var chest = root.Sized(240, 220).Add<Chest>();
        chest.speedMovement = WorldUnitsPerSecond;
        root.Clip("Flight", "chest").Scaled(0.85f);
        root.Sparkles(260, 200, Palette.Sun, Color.White);
        root.Add<Button>().OnTap(chest.OpenChestPopup);
        return chest;
    }
}
