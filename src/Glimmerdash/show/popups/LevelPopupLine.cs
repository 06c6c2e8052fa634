namespace Glimmerdash;

/// <summary>The completed levels whose popups, and with them their slots and rewards, are still to come.</summary>
public sealed class LevelPopupLine
{
    const string OwedKey = "LevelPopupsOwed";

    readonly Queue<int> levels = new();

    public void Add(int completedLevel)
    {
        levels.Enqueue(completedLevel);
        Save();
    }

    public bool TryTake(out int completedLevel)
    {
        if (!levels.TryDequeue(out completedLevel))
            return false;

        Save();
        return true;
    }

    /// <summary>Keeps a place, should the game be closed, for a level that has yet to join the line.</summary>
    public void Reserve() => Preferences.SetInt(OwedKey, levels.Count + 1);

    /// <summary>Lines up what the last run still owed: the latest levels below the present one.</summary>
    public void Restore(int presentLevel)
    {
        for (var owed = Math.Min(Preferences.GetInt(OwedKey), presentLevel - 1); owed > 0; owed--)
            levels.Enqueue(presentLevel - owed);
    }

    void Save() => Preferences.SetInt(OwedKey, levels.Count);
}
