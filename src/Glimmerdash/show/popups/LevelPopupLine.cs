namespace Glimmerdash;

/// <summary>
/// The completed levels whose popups, and with them their slots and rewards, are still to come. The popup that is open
/// stays owed until it is claimed, so that closing the game on it loses nothing; its slots were given when it opened.
/// </summary>
public sealed class LevelPopupLine
{
    public const string OwedKey = "LevelPopupsOwed";
    public const string OpenKey = "LevelPopupOpen";

    readonly Queue<int> levels = new();
    bool isOpen;
    bool firstWasOpen;

    int Owed => levels.Count + (isOpen ? 1 : 0);

    public void Add(int completedLevel)
    {
        levels.Enqueue(completedLevel);
        Save();
    }

    /// <summary>
    /// Opens the next popup in line, which settles the one before; <paramref name="slotsGiven"/> tells that it was open
    /// when the game was last closed, and so has had its slots.
    /// </summary>
    public bool TryTake(out int completedLevel, out bool slotsGiven)
    {
        slotsGiven = firstWasOpen;
        firstWasOpen = false;
        isOpen = levels.TryDequeue(out completedLevel);
        Save();
        return isOpen;
    }

    /// <summary>The open popup has been claimed, and its reward is owed elsewhere: the next launch leaves it out.</summary>
    public void Settle()
    {
        isOpen = false;
        Save();
    }

    /// <summary>Keeps a place, should the game be closed, for a level that has yet to join the line.</summary>
    public void Reserve() => Preferences.SetInt(OwedKey, Owed + 1);

    /// <summary>Lines up what the last run still owed: the latest levels below the present one.</summary>
    public void Restore(int presentLevel)
    {
        for (var owed = Math.Min(Preferences.GetInt(OwedKey), presentLevel - 1); owed > 0; owed--)
            levels.Enqueue(presentLevel - owed);
        firstWasOpen = levels.Count > 0 && Preferences.GetInt(OpenKey) == 1;
    }

    void Save()
    {
        Preferences.SetInt(OwedKey, Owed);
        Preferences.SetInt(OpenKey, isOpen ? 1 : 0);
    }
}
