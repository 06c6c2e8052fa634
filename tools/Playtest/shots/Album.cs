/*
 * Saves pictures of a game's world as PNG files and counts them. One Snapshot serves for as long
 * as the size stays the same; another size replaces it, and Dispose releases the last one.
 */
namespace Glimmerdash.Playtest;

/// <summary>The folder that pictures are saved in.</summary>
sealed class Album(string folder) : IDisposable
{
    Snapshot? camera;
    (int Width, int Height) size;

    public int Count { get; private set; }

    public void Add(Play game, string name, int width = 540, int height = 960)
    {
        if (camera is null || size != (width, height))
        {
            camera?.Dispose();
            (camera, size) = (new Snapshot(width, height), (width, height));
        }

        var file = Path.Combine(folder, $"{name}.png");
        // A name can contain a folder, as in "frames/wizard", so the directory is taken from the
        // whole path.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        camera.Save(game.World, file);
        Count++;
    }

    public void Dispose() => camera?.Dispose();
}
