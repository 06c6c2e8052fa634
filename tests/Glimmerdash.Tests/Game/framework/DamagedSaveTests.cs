namespace Glimmerdash.Tests;

/// <summary>Damage inside a save that still reads: the show comes back as the newest backup holds it whole.</summary>
public sealed class DamagedSaveTests
{
    const string Save = "preferences.json";

    [Theory]
    [InlineData("\\\"xPosition\\\":", "\\\"xPosition\\\"")]
    [InlineData(null, "{}")]
    public void A_show_damaged_on_disk_stands_on_the_stage_again_and_stays(string? part, string damage)
    {
        using var game = Play.InLobby(dancers: 2);

        Damage(game, save => part is null ? damage : save.Replace(part, damage));
        game.Relaunch();
        game.Wait(seconds: 1);
        Assert.Equal((2, "2/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));

        game.Relaunch();
        Assert.Equal((2, "2/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));
    }

    [Fact]
    public void A_damaged_store_comes_back_bought_with_the_bonus_it_gave_once()
    {
        using var game = Play.InLobby(dancers: 1);
        BuyTheLavaLamp(game);

        Damage(game, save => save.Replace("false", "falre"));
        game.Relaunch();
        game.Wait(seconds: 1);
        game.Tap("Lobby/Store");

        Assert.False(game.IsShown("Item_0/Buy"));
        Assert.Equal(1650, game.Show.GetTotalCashOnSecond());
    }

    [Fact]
    public void A_show_that_no_file_holds_whole_starts_afresh_with_all_its_slots_free()
    {
        using var game = Play.InLobby(dancers: 2, queued: 1);

        Damage(game, save => save.Replace("\\\"xPosition\\\":", "\\\"xPosition\\\""), everywhere: true);
        game.Relaunch();
        game.Wait(seconds: 1);
        Assert.Equal((0, "0/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));

        game.Place(Vector2.Zero);
        Assert.Equal((1, "1/8"), (game.Dancers.Count, game.Text("Lobby/Slots/Amount")));
    }

    [Fact]
    public void A_store_that_no_file_holds_whole_starts_afresh_and_takes_its_bonus_with_it()
    {
        using var game = Play.InLobby(dancers: 1);
        BuyTheLavaLamp(game);
        game.Wait(seconds: 1);
        Assert.Equal("1650/s", game.Text("Lobby/Income"));

        Damage(game, save => save.Replace("false", "falre"), everywhere: true);
        game.Relaunch();
        game.Wait(seconds: 1);
        Assert.Equal("1500/s", game.Text("Lobby/Income"));

        // Bought again, the lamp gives its tenth once.
        BuyTheLavaLamp(game);
        game.Wait(seconds: 1);
        Assert.Equal("1650/s", game.Text("Lobby/Income"));
    }

    [Theory]
    [InlineData("\"150\"")]
    [InlineData("1.5")]
    [InlineData("null")]
    [InlineData("[150]")]
    public void Gold_of_the_wrong_kind_comes_back_from_the_backup(string damage)
    {
        using var game = Play.InLobby();

        Damage(game, save => save.Replace("\"Gold\": 100", $"\"Gold\": {damage}"));
        game.Relaunch();

        Assert.Equal("100", game.Text("Gold/Amount"));
    }

    /// <summary>Earns the first decoration's price and buys it, which closes the store.</summary>
    static void BuyTheLavaLamp(Play game)
    {
        game.Show.InitOrUpdatePlayerCash(FeatureTables.Decorations.AllItems().First().price, false);
        game.Tap("Lobby/Store");
        game.Tap("Item_0/Buy");
    }

    /// <summary>Lets the backups catch up with the show, quits, and damages the save on disk.</summary>
    static void Damage(Play game, Func<string, string> damage, bool everywhere = false)
    {
        game.Relaunch();
        game.World.Quit();
        string[] files = everywhere ? [Save, "preferences.previous.json", "preferences.start.json"] : [Save];
        foreach (var path in files.Select(file => Path.Combine(game.DataFolder, file)))
            File.WriteAllText(path, damage(File.ReadAllText(path)));
    }
}
