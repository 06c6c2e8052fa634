/*
 * Checks the life of the singletons through a booting game: one is created on first access,
 * survives a scene load and destroys a rival, while another stays gone once destroyed. Both tests
 * read Instance again after the event that could have replaced or revived it.
 */
namespace Glimmerdash.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_made_on_demand_outlives_scenes_and_rivals_and_is_gone_after_quitting()
    {
        using var game = Play.Booting();
        var first = ZenvoltManager.Instance;
        var rival = new SceneObject("Rival").Add<ZenvoltManager>();
        // Loading comes after both objects exist, so the checks below cover the rival's removal
        // and the first one's survival together.
        game.FinishLoading();

        Assert.Equal("Temp Instance of ZenvoltManager", first.Object.Name);
        Assert.True(rival.IsDestroyed);
        Assert.Same(first, ZenvoltManager.Instance);

        game.World.Quit();
        Assert.Null(ZenvoltManager.Instance);
    }

    [Fact]
    public void A_locked_singleton_does_not_come_back_once_destroyed()
    {
        using var game = Play.Booting();

        MessageSystem.Instance!.Object.DestroyNow();

        Assert.Null(MessageSystem.Instance);
    }
}
