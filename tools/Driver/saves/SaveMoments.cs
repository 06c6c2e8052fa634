namespace Glimmerdash.Driver;

/// <summary>The three files of the save as one moment of play left them, and when that was.</summary>
public sealed record SaveMoment(string Name, DateTimeOffset At, IReadOnlyDictionary<string, byte[]> Files)
{
    public override string ToString() => Name;
}

/// <summary>
/// One player's first hours, played through the real screens, with the save's files taken at the moments that a
/// damaged save must not mix up: a settled game, and just after a buy, a placing, a gift, a spin, a challenge, a level
/// and a kill. Each moment opens a run of its own, so that the file this run started from is older than the one
/// before the save, and that one is older than the save.
/// </summary>
public static class SaveMoments
{
    public const string Save = "preferences.json";
    public const string Previous = "preferences.previous.json";
    public const string Start = "preferences.start.json";

    /// <summary>Newest first, the order in which they rotate.</summary>
    public static readonly string[] Names = [Save, Previous, Start];

    static readonly TimeSpan Between = TimeSpan.FromMinutes(3);
    static readonly Vector2[] Spots = [new(-150, 140), new(150, 140), new(0, 260)];

    public static List<SaveMoment> PlayThrough()
    {
        var moments = new List<SaveMoment>();
        using var game = Play.InLobby(dancers: 2, queued: 3);
        WriteEachSnapshot(game);
        game.Wait(3);

        Begin(game, Between);
        game.Wait(5);
        moments.Add(Take(game, "settled"));

        Begin(game, Between);
        game.Show.InitOrUpdatePlayerCash(FeatureTables.Decorations.AllItems().First().price, true);
        game.Wait(1);
        Settle(game);
        game.TapThrough("Lobby/Store");
        game.Tap("Item_0/Buy");
        moments.Add(Take(game, "buy"));
        game.GoHome();

        Begin(game, Between);
        Settle(game);
        game.Place(Spots[0]);
        moments.Add(Take(game, "placing"));

        // A day away brings the next gift, and the free spin with it.
        Begin(game, TimeSpan.FromDays(1), home: false);
        // The day away pays offline, and those earnings may bring a level, before the calendar can be reached.
        game.WaitUntil(() => ClaimAny(game, "Offline/Claim", "LevelUp/Claim") && game.CanTap("Calendar/Claim"));
        Settle(game);
        game.Tap("Calendar/Claim");
        game.CollectReward();
        moments.Add(Take(game, "gift"));
        game.GoHome();

        Begin(game, Between);
        game.TapThrough("Lobby/Spin");
        Settle(game);
        game.SpinWheel();
        game.CollectReward();
        moments.Add(Take(game, "spin"));
        game.GoHome();

        Begin(game, Between);
        game.TapThrough("Lobby/Challenge");
        game.TapThrough("ChallengeSelect/Start");
        Settle(game);
        game.FinishChallenge();
        game.WaitUntil(() => game.CanTap("ChallengeResult/Next"));
        moments.Add(Take(game, "challenge"));
        game.TapThrough("ChallengeResult/Next");
        game.GoHome();

        Begin(game, Between);
        Settle(game);
        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.WaitUntil(() => !game.IsShown("LevelUp"));
        game.Wait(2);
        moments.Add(Take(game, "level"));

        // Killed in the second after a placing and some taps: what was not yet handed to the disk is lost.
        Begin(game, Between);
        Settle(game);
        game.Place(Spots[1]);
        game.Wait(1);
        for (var tap = 0; tap < 3; tap++)
            game.TapAt(new Vector2(0, 0));
        game.Wait(0.2f);
        game.World.Store.Abandon();
        moments.Add(new SaveMoment("kill", game.Clock.GetUtcNow(), FilesOf(game)));
        game.Kill();
        game.FinishLoading();
        return moments;
    }

    /// <summary>Closes the game, stays away, and opens it again as far as the lobby.</summary>
    static void Begin(Play game, TimeSpan away, bool home = true)
    {
        game.Relaunch(away);
        game.Wait(FrameStop.Settle);
        if (home)
            game.GoHome();
    }

    /// <summary>
    /// Writes each snapshot before the next frame, as a disk keeps up with the game. The driver plays faster than the
    /// writer rests between two writes, which would fold a moment's writes into as many as the machine's speed allows.
    /// </summary>
    static void WriteEachSnapshot(Play game)
    {
        World? watched = null;
        var isTaken = false;
        game.Stepped += () =>
        {
            if (watched != game.World)
                (watched = game.World).Store.Snapshotting += () => isTaken = true;
            if (isTaken)
                game.World.Store.Flush();
            isTaken = false;
        };
    }

    /// <summary>Hands what is played so far to the disk, so that the file before the save holds the moment before.</summary>
    static void Settle(Play game)
    {
        game.Frame();
        game.World.Store.Flush();
    }

    /// <returns>Whether none of them was there to be claimed.</returns>
    static bool ClaimAny(Play game, params string[] claims)
    {
        if (claims.FirstOrDefault(game.CanTap) is not { } claim)
            return true;
        game.Tap(claim);
        return false;
    }

    static SaveMoment Take(Play game, string name)
    {
        Settle(game);
        return new SaveMoment(name, game.Clock.GetUtcNow(), FilesOf(game));
    }

    static Dictionary<string, byte[]> FilesOf(Play game) => Names
        .Select(name => (name, path: Path.Combine(game.DataFolder, name)))
        .Where(file => File.Exists(file.path))
        .ToDictionary(file => file.name, file => File.ReadAllBytes(file.path));
}
