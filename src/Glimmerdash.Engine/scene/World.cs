using System.Collections.Concurrent;

namespace Glimmerdash.Engine;

/// <summary>One run of the engine: the scene, the frame loop and all state that outlives a scene.</summary>
public sealed class World : IDisposable
{
    const string LogFile = "game.log";

    readonly IReadOnlyList<SceneRecipe> scenes;
    readonly ConcurrentQueue<Action> posted = [];
    readonly Painter painter = new();
    SceneLoad? loading;
    bool isDisposed;

    /// <exception cref="AlreadyRunningException">Another copy holds the data folder.</exception>
    /// <exception cref="UnreadableSaveException">A file of the save is there but cannot be read.</exception>
    /// <param name="form">What the game keeps under its keys, so that damage inside the save is found.</param>
    public World(Host host, IReadOnlyList<SceneRecipe> scenes, SaveForm? form = null)
    {
        this.scenes = scenes;
        Host = host;

        // The form reads the stored records as the store opens, and a stored time is read into this host's zone.
        var before = Current;
        Current = this;
        try
        {
            Store = PreferenceStore.Open(host.DataFolder, Log, host.ReadFile, form);
        }
        catch
        {
            Current = before;
            throw;
        }

        Log.WriteTo(Path.Combine(host.DataFolder, LogFile));
        Input = new PointerInput(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
    }

    /// <summary>The host ran short of memory.</summary>
    public event Action? LowMemory;

    public static World Current { get; private set; } = null!;

    public Host Host { get; }

    public TimeProvider Clock => Host.Clock;

    public string DataFolder => Host.DataFolder;

    public EngineLog Log { get; } = new();

    public PreferenceStore Store { get; }

    public PointerInput Input { get; }

    public AudioQueue Audio { get; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    public string SceneName { get; internal set; } = "";

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How many pulses the game has asked for in this run.</summary>
    public int HapticPulses { get; internal set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    /// <summary>The part of the screen that nothing hides. On a desktop that is all of it.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    internal List<SceneObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; } = new();

    internal FrameClock Time { get; } = new();

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal LayerStack Layers { get; } = new();

    internal List<VideoPlayer> Videos { get; } = [];

    internal Dictionary<string, object> Tables { get; } = [];

    internal Camera? Camera { get; set; }

    /// <summary>Runs a layout with every component step held back until it is done.</summary>
    public void Build(Action layout) => Lifecycle.Build(layout);

    public SceneLoad Load(int index) => loading = new SceneLoad(scenes[index]);

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The first running component of a kind, in tree order.</summary>
    public T? Find<T>()
        where T : Component =>
        ActiveComponents().OfType<T>().FirstOrDefault(component => component.Enabled);

    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);

        if (loading is not null)
            AdvanceLoad(loading);

        Lifecycle.StartNewcomers();
        Layers.FollowCamera();
        Input.Dispatch();
        Lifecycle.StartNewcomers();
        while (Time.TakePhysicsStep())
            Lifecycle.Physics.Run();

        Lifecycle.Frame.Run();
        Routines.Run();
        Tweens.Run();
        Lifecycle.StartNewcomers();
        Layers.FollowCamera();
        Lifecycle.LateFrame.Run();
        Lifecycle.DestroyDoomed();
        Audio.EndFrame();
        Store.EndFrame(Time.RealDelta);
    }

    /// <summary>Fills a draw list with the current frame, for a view of that many pixels.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        painter.Begin(list, new Vector2(width, height));
        foreach (var video in Videos)
            video.Render(painter);

        painter.Aim(null, Engine.Camera.View);
        Layers.Paint(painter);
    }

    /// <summary>The window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Input.Cancel();
        Broadcast(paused ? Engine.Step.FocusLost : Engine.Step.Resumed);
        Broadcast(paused ? Engine.Step.Paused : Engine.Step.FocusGained);
        if (paused)
            Store.Flush();
    }

    /// <summary>A pause and then a quit, with everything saved.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;

        SetPaused(true);
        IsQuitting = true;
        Broadcast(Engine.Step.Quit);
        Store.Flush();
    }

    public void ReportLowMemory() => Guard(LowMemory);

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = IsQuitting = true;
        foreach (var root in RootList.ToArray())
            root.DestroyNow();

        Log.Dispose();
        Store.Dispose();
    }

    /// <summary>Runs a callback; an exception is logged and the frame goes on.</summary>
    internal void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void AdvanceLoad(SceneLoad load)
    {
        loading = null;
        try
        {
            if (!load.Advance(this))
                loading = load;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    IEnumerable<Component> ActiveComponents() =>
        RootList.SelectMany(root => root.Tree()).Where(each => each.ActiveInScene).SelectMany(each => each.Components);

    void Broadcast(Step step)
    {
        foreach (var component in ActiveComponents().ToList())
        {
            if (component.IsRunning)
                component.Call(step);
        }
    }
}
