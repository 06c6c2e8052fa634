/*
 * Shows full-screen sheets one at a time and lowers the game's volume under ads and jingles.
 * Present queues a sheet, OpenNext builds the first one waiting, and the close action handed to
 * its builder discards it and opens the next. AddLayer gives other drawing its own layer, ordered
 * below the sheets by the constants here.
 */
namespace Glimmerdash.Platform;

/// <summary>The canvas above every scene on which services draw. Sheets take all input, one at a time.</summary>
sealed class Overlay : Component
{
    public const int BannerOrder = 1000;
    public const int CollapsibleOrder = 1010;
    public const int AudioIconOrder = 1020;

    const int SheetOrder = 1100;
    const float VolumeUnderAd = 0.1f;
    const float VolumeUnderJingle = 0.3f;

    readonly Queue<Sheet> waiting = [];
    (Sheet Sheet, SceneObject Root)? current;

    public Canvas Canvas => field ??= Object.Child("Overlay").Add<Canvas>();

    public bool HasSheet => current is not null;

    public bool IsJinglePlaying
    {
        get;
        set
        {
            field = value;
            SetGameVolume();
        }
    }

    public SceneObject AddLayer(string name, int order)
    {
        var layer = Canvas.Object.Child(name).Sized(Screen.Size.X, Screen.Size.Y);
        layer.Add<Layer>().Order = order;
        return layer;
    }

    public void Present(Sheet sheet)
    {
        waiting.Enqueue(sheet);
        if (!HasSheet)
            OpenNext();
    }

    void OpenNext()
    {
        current = null;
        if (waiting.TryDequeue(out var sheet))
        {
            var root = AddLayer(sheet.Name, SheetOrder).Tappable();
            // Set before Build runs, so a builder that closes at once, or presents another sheet,
            // finds this one as current.
            current = (sheet, root);
            sheet.Build(root, () => Close(root));
        }
        SetGameVolume();
    }

    void Close(SceneObject root)
    {
        root.Discard();
        // Closing the same sheet twice must not close its successor, so only the current root
        // moves the queue on.
        if (current?.Root == root)
            OpenNext();
    }

    /// <summary>
    /// An ad outranks a jingle: both together give 0.1, a jingle alone 0.3, neither 1.
    /// </summary>
    void SetGameVolume() =>
        Audio.Ducking = current is { Sheet.Quietens: true } ? VolumeUnderAd : IsJinglePlaying ? VolumeUnderJingle : 1;
}

/// <summary>A full-screen ad or form. <paramref name="Build"/> gets its root and the way to close it.</summary>
sealed record Sheet(string Name, bool Quietens, Action<SceneObject, Action> Build);
