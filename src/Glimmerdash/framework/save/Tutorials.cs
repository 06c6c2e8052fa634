namespace Glimmerdash;

/// <summary>How far the player has come through the three lessons.</summary>
public static class Tutorials
{
    /// <summary>The player has tapped the first finished dancer.</summary>
    public static bool FirstDone
    {
        get => IsSet(KeyUtils.Tutorial1Complete);
        set => Set(KeyUtils.Tutorial1Complete, value);
    }

    /// <summary>The player has picked a dancer up in the lobby.</summary>
    public static bool SecondDone
    {
        get => IsSet(KeyUtils.Tutorial2Complete);
        set => Set(KeyUtils.Tutorial2Complete, value);
    }

    /// <summary>The player has been told how the next stage is unlocked.</summary>
    public static bool NewStageDone
    {
        get => IsSet(KeyUtils.NewStageTurotialCompleted);
        set => Set(KeyUtils.NewStageTurotialCompleted, value);
    }

    /// <summary>The new-stage lesson is switched on and still to come.</summary>
    public static bool NewStageDue => IsSet(KeyUtils.RemoteNewStage) && !NewStageDone;

    static bool IsSet(string key) => Preferences.GetInt(key) == 1;

    static void Set(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
