namespace Glimmerdash.Tests;

/// <summary>The engine with the real content but no game. Without a camera, a world unit is a canvas unit.</summary>
sealed class BareWorld : IDisposable
{
    readonly ScratchFolder folder = new();

    public BareWorld(params SceneRecipe[] scenes)
    {
        World = new World(new Host(Play.BakedContent, TimeProvider.System, new Random(1), folder.Root), scenes);
        World.Log.Written += (level, line) =>
        {
            if (level == LogLevel.Exception)
                Exceptions.Add(line);
        };
        Canvas = new SceneObject("Canvas").Add<Canvas>().Object;
    }

    public World World { get; }

    public SceneObject Canvas { get; }

    public List<string> Exceptions { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Step(1 / 60f);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * 60));

    /// <summary>Presses at the first point, moves through the others and lets go at the last, all at once.</summary>
    public void Stroke(params Vector2[] points)
    {
        World.Input.Press(points[0] + Screen.Size / 2);
        foreach (var point in points)
            World.Input.Move(point + Screen.Size / 2);
        World.Input.Release(points[^1] + Screen.Size / 2);
        Frames(2);
    }

    public DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list, 1080, 1920);
        return list;
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Dispose();
    }
}
