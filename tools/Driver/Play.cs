using System.Text.Json;

namespace Glimmerdash.Driver;

/// <summary>One player on one machine: launches the real game, lets time pass, and launches it again.</summary>
public sealed partial class Play : IDisposable
{
    const float LongestWait = 30;

    static readonly Lazy<ContentLibrary> Library =
        new(() => ContentLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content")));

    readonly PlayOptions options;
    readonly Queue<string> faults = [];

    Play(PlayOptions options)
    {
        this.options = options;
        Dice = new LoadedDice(options.Seed);
        Clock = new ManualClock(options.Start);
        Throws = options.Throws;
        if (options.Remote is not null)
            File.WriteAllText(Path.Combine(DataFolder, "remote-config.json"), JsonSerializer.Serialize(options.Remote));
        options.Folder?.Invoke(DataFolder);
        try
        {
            Launch();
        }
        catch
        {
            Directory.Delete(DataFolder, recursive: true);
            throw;
        }

        options.Save?.Invoke();
    }

    /// <summary>Raised for every line that the game logs.</summary>
    public event Action<string>? Logged;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public static ContentLibrary BakedContent => Library.Value;

    public World World { get; private set; } = null!;

    public LocalServices Services { get; private set; } = null!;

    public ManualClock Clock { get; }

    /// <summary>The chance that the game draws on, which a test may load.</summary>
    public LoadedDice Dice { get; }

    public InstantNetwork Network { get; } = new();

    /// <summary>Picks the calls into the services that throw; null, as it starts unless the options set it, picks none.</summary>
    public Func<OutsideCall, bool>? Throws { get; set; }

    /// <summary>The lines that the game logged as errors, over all launches.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The notifications that reached the desktop.</summary>
    public List<Notification> Notified { get; } = [];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("glimmerdash-").FullName;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Reads a file of the save at each launch: the disk itself, unless a test makes it refuse.</summary>
    public Func<string, byte[]> ReadFile { get; set; } = File.ReadAllBytes;

    /// <summary>How long the game has been run for, over all launches.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>A new install, just launched: not one frame has run.</summary>
    public static Play Booting(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>A new install, with the main scene just up.</summary>
    public static Play Fresh(PlayOptions? options = null)
    {
        var game = Booting(options);
        game.FinishLoading();
        return game;
    }

    public void FinishLoading()
    {
        WaitUntil(() => World.SceneName == Game.MainSceneName);
        Frame();
    }

    public void Frame()
    {
        var length = TimeSpan.FromSeconds(FrameSeconds);
        Played += length;
        Clock.Advance(length);
        World.Step(FrameSeconds);
        Listen();
        sight.Forget();
        ThrowIfFaulted();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = LongestWait,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new PlayException($"Waited {seconds} s in vain for {what}");
            Frame();
        }
    }

    public void Minimise(TimeSpan away)
    {
        World.SetPaused(true);
        Clock.Advance(away);
        World.SetPaused(false);
        Frame();
    }

    /// <summary>Closes the window, stays away, and opens the game again as far as the main scene.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Reboot(away);
        FinishLoading();
    }

    /// <summary>As <see cref="Relaunch"/>, but stops before the first frame of the loading screen.</summary>
    public void Reboot(TimeSpan away = default)
    {
        World.Quit();
        LaunchAgain(away);
    }

    /// <summary>As <see cref="Reboot"/>, but the game is given no chance to save.</summary>
    public void Kill(TimeSpan away = default)
    {
        World.Store.Abandon();
        LaunchAgain(away);
    }

    /// <summary>The running component of a kind.</summary>
    public T Get<T>() where T : Component =>
        World.Find<T>() ?? throw new PlayException($"No {typeof(T).Name} is running.");

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    void Launch()
    {
        var machine = new LocalMachine(Region: options.Region, "Playtest", options.Network ?? Network, Notified.Add);
        World = Game.Launch(
            new Host(BakedContent, Clock, Dice, DataFolder) { ReadFile = ReadFile },
            world => Outside((Services = new LocalServices(world, machine)).Services));
        World.Log.Written += OnLogged;
        World.SafeArea = options.SafeArea ?? World.SafeArea;
        options.Services?.Invoke(Services);
    }

    PlatformServices Outside(PlatformServices local)
    {
        var services = options.Replace?.Invoke(local) ?? local;
        // Always laid over, so that a pick made after the launch takes effect.
        return ThrowingServices.Around(services, call => Throws?.Invoke(call) == true);
    }

    void LaunchAgain(TimeSpan away)
    {
        World.Dispose();
        voices.Clear();
        ThrowIfFaulted();
        Clock.Advance(away);
        Launch();
    }

    void OnLogged(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
            faults.Enqueue(line);
        else if (level == LogLevel.Error)
            Errors.Add(line);
        Logged?.Invoke(line);
    }

    void ThrowIfFaulted()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new PlayException($"The game logged an exception: {first}");
    }
}
