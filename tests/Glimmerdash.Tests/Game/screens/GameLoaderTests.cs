/*
 * Boots the game with Play and steps it through its loading screen, reading the bar, caption and
 * picture from the scene. Time passes only through the game's own waits and frames, so the waits
 * within a test add up: 1.1, 1.25 and 0.25 s reach 2.6 s, by which time the main scene must be
 * open.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class GameLoaderTests
{
    [Fact]
    public void The_bar_fills_over_two_seconds_and_each_launch_is_counted()
    {
        using var game = Play.Booting();
        game.Wait(seconds: 1.1f);
        // A bar filling evenly over two seconds would stand at 0.55 here, so this range also holds
        // it to its faster start.
        Assert.InRange(game.Get<GameLoader>().loadingBar.Fill, 0.7f, 0.75f);
        Assert.StartsWith("LOADING", game.Text("Loading/Caption"));
        game.Wait(seconds: 1.25f);
        Assert.Equal(1, game.Get<GameLoader>().loadingBar.Fill);
        game.Wait(seconds: 0.25f);
        Assert.Equal(Game.MainSceneName, game.World.SceneName);

        game.Relaunch();

        Assert.Equal(2, Preferences.GetInt(KeyUtils.PlayerOpenGameCount));
        Assert.Equal(2, Preferences.GetInt(AdKeys.LaunchCount));
    }

    [Fact]
    public void The_caption_counts_its_dots_up_to_three()
    {
        using var game = Play.Booting();
        List<string> captions = [];

        for (var frames = 0; frames < 60; frames++)
        {
            game.Frame();
            captions.Add(game.Text("Loading/Caption"));
        }

        Assert.Equal(["LOADING", "LOADING.", "LOADING..", "LOADING..."], captions.Distinct().Order());
    }

    [Fact]
    public void The_seasonal_picture_comes_with_the_launch_after_its_fetch()
    {
        using var game = Play.Booting(Remote("HLW_Event=1"));
        game.Wait(seconds: 1);
        Assert.Equal("loading", game.Get<GameLoader>().bgLoading.Sprite?.Name);

        // The first launch still shows the plain picture after a second; the remote value only
        // takes effect from this second boot.
        game.Reboot();
        game.Frame();

        Assert.Equal("loading-halloween", game.Get<GameLoader>().bgLoading.Sprite?.Name);
    }
}
