/*
 * Lets seeded monkeys play and expects them to find no fault, then turns the question round: a
 * running game is damaged in one chosen way, and a PlayException that names the damage must come
 * while time passes or on the way home.
 */
namespace Glimmerdash.Tests;

/// <summary>A few short monkeys, and proof that they would notice a broken game.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is both the name of a test case and a text that the exception's message must
    /// contain, so the two have to be reworded together.
    /// </summary>
    static readonly Dictionary<string, Action<Play>> Damage = new()
    {
        ["exception"] = game => game.World.Post(() => throw new InvalidOperationException()),
        ["negative balance"] = _ => GameController.Instance.PurchaseItem(-101),
        ["not the 0 queued"] = _ => DataPlayer.GetModule<ChacractersQueueData>().RemoveCharacterData(),
        ["[1 1 2] dance"] = game => game.Show.ShownStage.AddNewCharacterPreview(game.Dancers[0]),
        ["gold counter"] = _ => GameController.Instance.PurchaseGoldNoUpdateUI(5),
        ["frozen"] = _ => Time.Scale = 0,
        ["Lobby and Wizard"] = _ => UIHandler.Instance.uI_Ingame.Object.Active = true,
        ["No screen"] = game => game.Find("Lobby").Active = false,
        ["wrong music"] = _ => MusicManager.instance.PauseBGMusic(),
        ["No tap leads back"] = game =>
        {
            game.Tap("Lobby/Settings");
            game.Find("Settings/Close").Active = false;
        },
    };

    public static TheoryData<string> Faults => [.. Damage.Keys];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_monkey_gets_somewhere_and_breaks_nothing(int seed)
    {
        var report = Monkey.Run(seed, minutes: 4);

        Assert.True(report.Fault is null, string.Join('\n', report.Steps.TakeLast(40).Append(report.Fault)));
        // A monkey that got nowhere would break nothing either, so the run must also have won a
        // dancer and seen more than eight things.
        Assert.True(report.Dancers > 0 && report.Seen.Count > 8);
    }

    [Fact]
    public void The_same_seed_is_the_same_run() =>
        Assert.Equal(Monkey.Run(seed: 4, minutes: 2).Steps, Monkey.Run(seed: 4, minutes: 2).Steps);

    [Theory]
    [MemberData(nameof(Faults))]
    public void Damage_is_noticed(string fault)
    {
        using var game = Play.InLobby(dancers: 2, queued: 1);
        _ = new Inspector(game);
        // A fault that is there before the damage throws here, outside Assert.Throws, and so
        // cannot pass for the damage.
        game.Wait(1);

        Damage[fault](game);

        var noticed = Assert.Throws<PlayException>(() =>
        {
            game.Wait(7);
            game.GoHome();
        });
        Assert.Contains(fault, noticed.Message);
    }
}
