namespace Glimmerdash.Engine;

/// <summary>A scene by name, and the layout that makes its objects.</summary>
public sealed record SceneRecipe(string Name, Action Layout);

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(SceneRecipe recipe)
{
    /// <summary>Where <see cref="Progress"/> waits while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Moves on by a frame; true once the scene has replaced the one before it.</summary>
    internal bool Advance(World world)
    {
        Progress = ReadyProgress;
        if (!AllowActivation)
            return false;

        foreach (var root in world.Roots.Where(root => !root.SurvivesLoads).ToList())
            root.DestroyNow();

        world.Build(recipe.Layout);
        world.SceneName = recipe.Name;
        world.Log.Info($"Scene loaded: {recipe.Name}");
        Progress = 1;
        return true;
    }
}

/// <summary>Replaces the current scene, from the next frame on.</summary>
public static class SceneLoader
{
    public static SceneLoad Load(int index) => World.Current.Load(index);
}
