namespace Glimmerdash.Driver;

/// <summary>How a player gets back to the lobby from anywhere, by taps alone.</summary>
public static class WayHome
{
    const float GlanceSeconds = 0.3f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>In order of preference.</summary>
    static readonly string[] WaysOut =
    [
        "Accept", "Later", "Close", "Ok", "Collect", "Take", "LevelUp/Claim", "Offline/Claim", "ChallengeReward/Claim",
        "EnlargedTarget", "Collapse", "Home", "Tutorial/Preview",
    ];

    /// <summary>Closes, claims and leaves whatever is up, until the lobby's controls can be used.</summary>
    /// <param name="tapping">Hears of each tap before it is made.</param>
    public static void GoHome(this Play game, Action<SceneObject>? tapping = null)
    {
        for (var giveUpAt = game.Played + Patience; !IsHome(game); game.Wait(GlanceSeconds))
        {
            if (game.Played > giveUpAt)
                throw new PlayException($"No tap leads back to the lobby from {game.HitAt(Vector2.Zero)?.Path}.");
            var ways = game.IsShown("Lobby/Controls") ? WaysOut : [.. WaysOut, "HideControls"];
            if (ways.SelectMany(game.FindAll).FirstOrDefault(game.CanTap) is not { } way)
                continue;
            tapping?.Invoke(way);
            game.Tap(way);
        }
    }

    static bool IsHome(Play game) =>
        game.CanTap("Lobby/Create") && game.CanTap("Lobby/Stages")
        && GameController.Instance.gameState == GameState.Menu;
}
