/*
 * Pictures the lobby from the first dancer to a full stage, along with its popups. Take runs each
 * part in a game of its own, started with the dancers, level and queue that the part needs, so the
 * parts do not depend on each other. Within a part the order and the waits matter, since many
 * pictures catch an animation halfway. FullStage and Popups run again with a remote switch on,
 * which leads them down a shorter path, and the name or suffix keeps the pictures apart.
 */
namespace Glimmerdash.Playtest;

/// <summary>The show: from a first dancer to a full stage, with every popup on the way.</summary>
sealed class LobbyTour : Tour
{
    public override void Take(Album album)
    {
        FirstDancer(album);
        SecondStage(album);
        Party(album);
        FullStage(album, "full", remote: null);
        FullStage(album, "halloween", KeyUtils.RemoteHLW);
        Popups(album, "", remote: null);
        Popups(album, "-native-ad", KeyUtils.RemoteNativeAds);
        Popups(album, "-native-ad-2", KeyUtils.RemoteNativeAds, value: 2);
    }

    static void FirstDancer(Album album)
    {
        // Both tutorials are marked as not done before the game starts, so that their hints come
        // up.
        using var game = Play.InLobby(queued: 2, options: new PlayOptions
        {
            Save = () => Tutorials.SecondDone = Tutorials.NewStageDone = false,
        });
        game.Wait(1.6f);
        album.Add(game, "lobby-tutorial");
        // The drag is split into press, move and release, so that a picture can be taken while the
        // dancer is still held.
        game.Press(game.PlaceOf(game.Find("Queue/Preview")));
        game.Move(new Vector2(-150, -200));
        album.Add(game, "lobby-drag");
        game.Release(new Vector2(0, 150));
        game.Wait(0.75f);
        album.Add(game, "lobby-swipe-hint");
        // Swiping to the locked stage brings up the popup. Once that is closed the stage itself
        // can be pictured, before the swipe back.
        game.Swipe(1);
        game.Wait(0.4f);
        album.Add(game, "lobby-how-to-unlock");
        game.Tap("HowToUnlock/Ok");
        album.Add(game, "lobby-locked-stage");
        game.Swipe(-1);
        game.Wait(0.6f);
        game.Drag(new Vector2(0, 150), new Vector2(-230, -150));
        game.Wait(1.2f);
        album.Add(game, "lobby-moved");
    }

    static void SecondStage(Album album)
    {
        using var game = Play.InLobby(dancers: 7, level: 2, queued: 6);
        game.Wait(1.2f);
        game.TapAt(new Vector2(0, 680));
        game.Wait(0.3f);
        album.Add(game, "lobby-tap");
        game.EarnLevel();
        game.Wait(0.5f);
        game.Tap("LevelUp/Claim");
        game.Wait(0.6f);
        album.Add(game, "lobby-level-up-paying");
        // The waits add up from the tap on Claim: the payment is pictured at 0.6 seconds, the
        // first unlock at 2.6 and the second at 3.5.
        game.Wait(2);
        album.Add(game, "lobby-unlock-1");
        game.Wait(0.9f);
        album.Add(game, "lobby-unlock-2");
        game.Wait(1);
        // Places five of the six queued dancers in a zigzag: x runs from -260 to 260 in steps of
        // 130, while y alternates between 180 and -150.
        for (var i = 0; i < 5; i++)
            game.Place(new Vector2(i * 130 - 260, i % 2 * -330 + 180));
        Decorate(game);
        game.Wait(2);
        album.Add(game, "lobby-stage-2");
    }

    static void Party(Album album)
    {
        using var game = Play.InLobby(dancers: 11, level: 4, queued: 3);
        Decorate(game);
        game.Wait(2.5f);
        album.Add(game, "lobby-party");
    }

    static void FullStage(Album album, string name, string? remote)
    {
        using var game = Play.InLobby(dancers: 32, level: 7, queued: 1, options: With(remote));
        Decorate(game);
        game.Wait(2.5f);
        album.Add(game, $"lobby-{name}");
        // With a remote switch on, the second stage is all that is left to picture; the boosters
        // are covered by the plain run.
        if (remote is not null)
        {
            game.Swipe(1);
            album.Add(game, $"lobby-{name}-stage-2");
            return;
        }

        // Each booster is paid for with an ad, which has to be watched to the end before the next
        // can be tapped.
        foreach (var booster in new[] { "FourFold", "AutoTap" })
        {
            game.Tap(booster);
            game.WatchAd();
        }

        game.Wait(8);
        album.Add(game, "lobby-boosters");
        // Waits for the auto tap to run out, so that the picture without controls shows the stage
        // at rest.
        game.WaitUntil(() => !GameUpdate.instance.isUsingAutoClick, seconds: 60);
        game.Tap("HideControls");
        game.Wait(1);
        album.Add(game, "lobby-controls-hidden");
    }

    /// <summary>
    /// Goes through the popups in the order in which the lobby can show them. The plain run also
    /// pictures what follows a choice, such as a raised limit or a doubled reward; a run with
    /// native ads closes the popups instead and stops after the offline one.
    /// </summary>
    static void Popups(Album album, string suffix, string? remote, int value = 1)
    {
        using var game = Play.InLobby(dancers: 3, options: With(remote, value));
        game.Wait(3);
        // The settings are pictured just for the native ads here.
        if (remote is not null)
        {
            game.Tap("Lobby/Settings");
            Shoot("settings");
            game.Tap("Settings/Close");
            game.Wait(1);
        }

        game.Tap("Slots");
        Shoot("more-slots");
        if (remote is null)
        {
            game.Tap("MoreSlots/Upgrade");
            game.WatchAd();
            Shoot("more-slots-raised");
        }
        else
        {
            game.Tap("MoreSlots/Close");
        }

        // The chest turns up in its own time, so the tour waits until it can be tapped, and then
        // two seconds more before the picture.
        game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 40);
        game.Wait(2);
        if (remote is null)
            album.Add(game, "lobby-chest");
        game.Tap("Chest(Copy)");
        Shoot("treasure");
        game.Tap("Treasure/Close");

        game.EarnLevel();
        Shoot("level-up");
        if (remote is null)
        {
            game.TapWhenReady("LevelUp/Double");
            game.WatchAd();
            game.Wait(0.3f);
            Shoot("level-up-doubled");
            game.Wait(2);
            Shoot("before-closing");
        }
        else
        {
            // A popup left open would be owed again at the launch, in front of the one to be pictured.
            game.TapWhenReady("LevelUp/Claim");
            game.Wait(2);
        }

        // The offline popup needs time away, so the game is launched again as if half an hour had
        // passed.
        game.Relaunch(away: TimeSpan.FromMinutes(30));
        Shoot("offline");
        if (remote is not null)
            return;

        game.Tap("Offline/Claim");
        Shoot("offline-paying");
        game.Wait(2);
        // The calendar is closed if it has opened, so the last picture shows the lobby either way.
        if (game.IsShown("Calendar"))
            game.Tap("Calendar/Close");
        Shoot("back-after-half-an-hour");

        // The suffix goes last, so "offline" becomes "lobby-offline-native-ad-2" in the third run.
        void Shoot(string popup)
        {
            game.Wait(0.7f);
            album.Add(game, $"lobby-{popup}{suffix}");
        }
    }

    /// <summary>
    /// Shows each decoration in the table directly, without buying any.
    /// </summary>
    static void Decorate(Play game)
    {
        foreach (var decoration in FeatureTables.Decorations.AllItems())
            game.Show.showDanceUI.ShowItem(decoration.id);
    }

    /// <summary>A remote switch that an earlier run has left on.</summary>
    static PlayOptions With(string? remote, int value = 1) =>
        new() { Save = remote is null ? null : () => Preferences.SetInt(remote, value) };
}
