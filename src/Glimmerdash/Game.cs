using Glimmerdash.Scenes;

namespace Glimmerdash;

/// <summary>Starts a run of the game for a host: the desktop window, a test or a playtest.</summary>
public static class Game
{
    public const string BootSceneName = "Boot";
    public const string MainSceneName = "Main";

    static readonly SceneRecipe[] Scenes = [new(BootSceneName, BootScene.Build), new(MainSceneName, MainScene.Build)];

    public static string Version => typeof(Game).Assembly.GetName().Version!.ToString(3);

    /// <summary>The outside services, each behind its guard: no call into them throws.</summary>
    public static PlatformServices Services { get; private set; } = null!;

    /// <summary>One run at a time: dispose a world before launching the next.</summary>
    /// <param name="services">Makes the outside services; the local ones when left out.</param>
    /// <exception cref="AlreadyRunningException">Another copy holds the data folder.</exception>
    /// <exception cref="UnreadableSaveException">A file of the save is there but cannot be read.</exception>
    public static World Launch(Host host, Func<World, PlatformServices>? services = null)
    {
        var world = new World(host, Scenes, SavedKinds.Form);
        Statics.Reset();
        world.Build(() =>
            Services = GuardedServices.Around(services?.Invoke(world) ?? new LocalServices(world).Services));
        world.Load(0);
        return world;
    }
}
