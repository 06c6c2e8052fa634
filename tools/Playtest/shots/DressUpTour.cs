/*
 * Plays a new player's first dancer from the empty wizard to the lobby, then a second dancer up to
 * its result, and last a wizard with a target. One game runs through it all, so gold, tutorials
 * and open popups carry over from step to step and the order has to stay. The local Shoot waits
 * and then takes the picture.
 */
namespace Glimmerdash.Playtest;

/// <summary>A new player's first dancer: the wizard, its popups, the result, the tutorials and the settings.</summary>
sealed class DressUpTour : Tour
{
    public override void Take(Album album)
    {
        using var game = Play.Fresh(new PlayOptions { Services = Play.WithoutInterruptions });
        Shoot("wizard-empty");

        // The first purchase leaves too little gold for the second, which brings up the need-gold
        // popup. The list is made before buying, so priced[1] stays the same item even if the
        // first loses its lock.
        var priced = ShopController.Instance.bodies.Where(item => item.IsPriceLocked).ToList();
        game.TapItem(priced[0].id);
        Shoot("wizard-confirm");
        game.Tap("Confirm/Buy");
        game.TapItem(priced[1].id);
        game.TapWhenReady("Confirm/Buy");
        Shoot("wizard-need-gold");
        game.Tap("NeedGold/Ok");

        // Switched on by hand, so no connection has to fail for the picture.
        UIHandler.Instance.internetMessagePanel.Active = true;
        Shoot("no-internet");
        game.Tap("NoInternet/Ok");

        // Each picture comes after the pick and before Next, so it shows the item worn on its own
        // step.
        foreach (var (step, id) in new[] { ("body", 1), ("eyes", 0), ("mouth", 1), ("hat", 1), ("prop", 1) })
        {
            game.Pick(id);
            Shoot($"wizard-{step}");
            game.Tap("Steps/Next");
        }

        // Toilet 2 is worn for the picture alone; the dancer is finished with 0.
        game.Pick(2);
        Shoot("wizard-toilet", after: 1);
        game.Pick(0);
        game.Tap("Steps/Done");
        Shoot("reveal", after: 1);
        Shoot("tutorial-tap", after: 2);
        // The two lessons are passed by doing what they teach: a tap on the dancer, then a drag of
        // it to the middle.
        game.TapAt(game.PlaceOf(UIHandler.Instance.uI_Result.characterPreviewParent));
        Shoot("tutorial-drag", after: 1.4f);
        game.Drag(game.PlaceOf(UIHandler.Instance.uI_Lobby.characterPreviewParent), Vector2.Zero);

        game.Tap("Lobby/Settings");
        Shoot("settings");
        game.Tap("Settings/Close");
        game.TapWhenReady("Lobby/Create");
        game.Wait(1);
        game.FinishDancer(body: 6, eye: 4, mouth: 3, acc: 5, prop: 3, toilet: 3);
        Shoot("result");
        game.Tap("Result/Replay");

        game.Wait(1);
        game.Dress(2, 2);
        // The target is set directly, so no challenge has to be started. The drag hint is hidden
        // to keep it out of both pictures.
        UIHandler.Instance.uI_Ingame.SetupCharaterPreview(bodyId: 4, 5, 8, 6, 12, toiletId: 4);
        TabMenuHandler.Instance.HideTutDrag();
        Shoot("wizard-target");
        game.Tap("Wizard/Target");
        Shoot("wizard-target-enlarged");

        void Shoot(string name, float after = 0.6f)
        {
            game.Wait(after);
            album.Add(game, name);
        }
    }
}
