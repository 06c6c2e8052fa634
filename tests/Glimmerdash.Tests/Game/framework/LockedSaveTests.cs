/*
 * Each test plays a lobby with two dancers, disturbs the reading or the content of its save,
 * relaunches and expects both dancers back. A refused read must either stop the launch with the
 * folder unchanged or, when the refusal passes, load with no damaged copy made. Only a file that
 * reads but does not parse is put aside, and the show then comes from a backup.
 */
namespace Glimmerdash.Tests;

/// <summary>A save that the disk does not let the game read is not a damaged one: no show may seem wiped.</summary>
public sealed class LockedSaveTests
{
    const string Save = "preferences.json";

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_launch_and_the_show_is_back_once_it_can_be()
    {
        using var game = Play.InLobby(dancers: 2);
        game.Relaunch();
        var disk = new RefusingDisk(name => name == Save);
        game.ReadFile = disk.Read;

        var refused = Assert.Throws<UnreadableSaveException>(() => game.Relaunch());

        var path = Path.Combine(game.DataFolder, Save);
        Assert.Equal(
            $"Glimmerdash cannot read its save and has left it untouched: Access to the path '{path}' is denied.",
            refused.Message);
        // Both backups are in the folder, yet the launch must not fall back on them while the
        // newest save exists and merely refuses to open.
        Assert.Contains("preferences.previous.json", disk.Found!.Keys);
        Assert.Contains("preferences.start.json", disk.Found.Keys);
        Assert.Equal(disk.Found, RefusingDisk.FilesIn(game.DataFolder));

        // Only the reader is put back and no file is mended, so the two dancers must come from the
        // save that was refused.
        game.ReadFile = File.ReadAllBytes;
        game.Relaunch();
        Assert.Equal(2, game.Dancers.Count);
    }

    [Fact]
    public void A_save_locked_for_a_moment_loads_the_show_as_it_was()
    {
        using var game = Play.InLobby(dancers: 2);
        game.ReadFile = new RefusingDisk(RefusingDisk.IsSaveFile, tries: 2, inUse: true).Read;

        game.Relaunch();
        game.Wait(seconds: 1);

        Assert.Equal(2, game.Dancers.Count);
        Assert.DoesNotContain(RefusingDisk.FilesIn(game.DataFolder).Keys, name => name.Contains("damaged"));
    }

    [Fact]
    public void A_save_cut_short_is_kept_aside_and_the_show_comes_back_from_its_backup()
    {
        using var game = Play.InLobby(dancers: 2);
        game.Relaunch();
        // Quitting comes before the write, or saving by the running game could replace the cut
        // text.
        game.World.Quit();
        const string CutShort = """{"KeyUtils.ShowData":""";
        File.WriteAllText(Path.Combine(game.DataFolder, Save), CutShort);

        game.Relaunch();
        game.Wait(seconds: 1);

        Assert.Equal(2, game.Dancers.Count);
        Assert.Equal(CutShort, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.damaged-1.json")));
    }
}
