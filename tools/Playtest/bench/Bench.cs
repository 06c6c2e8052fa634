/*
 * Measures the game's speed and memory and prints a line with a name and a value for each figure.
 * Measure times whole frames in a window, then the game and its draw list without one at two crowd
 * sizes, and last looks at allocated bytes and heap growth. The lobby measurements start from
 * BusyLobby, run WarmFrames unmeasured frames, and end with CheckBoosters, which throws if the
 * load had dropped meanwhile. An SdlException becomes a message and exit code 1; a PlayException
 * is not caught here.
 */
namespace Glimmerdash.Playtest;

/// <summary>Measures the real lobby, fully decorated and with both boosters running.</summary>
static class Bench
{
    const int Width = 540;
    const int Height = 960;
    /// <summary>
    /// Run before any sample is taken, so that one-time work such as JIT compilation stays out of
    /// the figures. These frames use up booster time too, so raising this number may make
    /// CheckBoosters throw.
    /// </summary>
    const int WarmFrames = 600;

    /// <summary>With the warm-up this stays within the boosters' minute, and takes in a chest's flight.</summary>
    const int MeasuredFrames = 2700;
    /// <summary>
    /// Rounds played before the first heap reading, so that what the game fills once and then keeps
    /// does not count as growth.
    /// </summary>
    const int EarlyRounds = 50;
    const int AllRounds = 500;

    public static int Run()
    {
        try
        {
            Measure();
            return 0;
        }
        catch (SdlException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static void Measure()
    {
        var (frame, floor) = WholeFrames(dancers: 32);
        Report("frame_p99_ms_32", frame.Percentile(99));
        Report("frame_median_ms_32", frame.Median);
        // The cost of a frame as a multiple of merely replaying its draw list; at 1, updating and
        // drawing the game would add nothing to it.
        Report("floor_ratio_32", frame.Median / floor.Median);

        var (crowd, drawCalls) = WithoutRenderer(dancers: 200);
        var (throng, _) = WithoutRenderer(dancers: 1000);
        Report("cpu_ms_200", crowd.Median);
        Report("cpu_mean_ms_200", crowd.Mean);
        // The second crowd is five times the first, so a ratio near 5 means that the cost follows
        // the number of dancers, and one well above 5 that it grows faster.
        Report("growth_200_to_1000", throng.Median / crowd.Median);
        Report("draw_calls_200", drawCalls);
        Report("idle_bytes_per_frame", IdleBytes(dancers: 32));
        // The cast makes this a floating-point division; dividing the integers would cut the
        // result to whole megabytes.
        Report("heap_growth_mb", HeapGrowth() / (double)(1 << 20));
    }

    /// <summary>Each frame is timed whole, then its finished draw list is timed again on its own.</summary>
    static (Samples Frame, Samples Floor) WholeFrames(int dancers)
    {
        // Disposal runs in reverse order of declaration, so the game goes before the window.
        using var window = new GameWindow(Height);
        using var game = BusyLobby(dancers);
        var renderer = window.Renderer;
        window.Show();
        Repeat(WarmFrames, Frame);

        var (frame, floor) = (new Samples(), new Samples());
        // Taking turns puts both timings under the same conditions. Replay must follow its Frame
        // directly, because it repeats what was drawn last.
        Repeat(MeasuredFrames, () =>
        {
            frame.Time(Frame);
            floor.Time(Replay);
        });
        CheckBoosters();
        return (frame, floor);

        void Frame()
        {
            game.Frame();
            renderer.Draw(game.World);
            renderer.Present();
        }

        void Replay()
        {
            renderer.Replay();
            renderer.Present();
        }
    }

    /// <summary>
    /// Times the game's frame together with filling a draw list, and sends nothing to a renderer.
    /// The batches are counted outside the timed action, and the highest count of any measured
    /// frame is returned.
    /// </summary>
    static (Samples Frame, int MostDrawCalls) WithoutRenderer(int dancers)
    {
        using var game = BusyLobby(dancers);
        var (list, frame, drawCalls) = (new DrawList(), new Samples(), 0);
        Repeat(WarmFrames, () => Frame(game, list));
        Repeat(MeasuredFrames, () =>
        {
            frame.Time(() => Frame(game, list));
            drawCalls = Math.Max(drawCalls, list.Batches.Length);
        });
        CheckBoosters();
        return (frame, drawCalls);
    }

    /// <summary>What the main thread allocates, averaged over every frame in which the balance stands still.</summary>
    static double IdleBytes(int dancers)
    {
        // Warm here means that the lobby's model has tried on every prop.
        using var game = BusyLobby(dancers, quietSeconds: 300);
        var (list, balance, idle) = (new DrawList(), game.Show.PLayerCash, new List<long>());
        Repeat(WarmFrames, () => Frame(game, list));
        Repeat(MeasuredFrames, () =>
        {
            // The tuple is evaluated from left to right, so the byte counter is read last before
            // the frame, and again first thing after it.
            var (cash, before) = (balance.cashValue, GC.GetAllocatedBytesForCurrentThread());
            Frame(game, list);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame that changed the balance is left out, since its allocations are not those of
            // an idle lobby.
            if (balance.cashValue == cash)
                idle.Add(bytes);
        });
        CheckBoosters();
        // Average throws on an empty list, so at least one measured frame must have left the
        // balance alone.
        return idle.Average();
    }

    /// <summary>
    /// Both readings follow a full collection, so the difference is what the 450 rounds between
    /// them have left reachable. It can be negative.
    /// </summary>
    static long HeapGrowth()
    {
        using var game = Play.InLobby(dancers: 8, level: ShowHandle.LastLevel);
        game.Tap("Lobby/Create");
        Repeat(EarlyRounds, Round);
        var early = GC.GetTotalMemory(forceFullCollection: true);
        Repeat(AllRounds - EarlyRounds, Round);
        return GC.GetTotalMemory(forceFullCollection: true) - early;

        // Ends where the next round begins: Lobby/Create opens the wizard for the first round, and
        // Result/Replay for those after it.
        void Round()
        {
            game.Wait(1);
            game.FinishDancer(body: Dice.Range(0, 12), eye: Dice.Range(0, 12), toilet: Dice.Range(0, 6));
            game.TapWhenReady("Result/Replay");
        }
    }

    /// <summary>
    /// The boosters start last, after the quiet wait, so that a long wait such as the 300 seconds
    /// of IdleBytes takes nothing from their time.
    /// </summary>
    static Play BusyLobby(int dancers, float quietSeconds = 2)
    {
        var game = Play.InLobby(dancers, ShowHandle.LastLevel, queued: 1);
        foreach (var decoration in FeatureTables.Decorations.AllItems())
            game.Show.showDanceUI.ShowItem(decoration.id);

        game.Wait(quietSeconds);
        game.Show.autoClick.Action();
        game.Show.x5Cash.Action();
        return game;
    }

    /// <summary>
    /// Both boosters must still be running once the samples are in, or the last frames were
    /// measured under a lighter load. A missing GameUpdate fails the check too.
    /// </summary>
    static void CheckBoosters()
    {
        if (GameUpdate.instance is not { isUsingAutoClick: true, isUsingX5Cash: true })
            throw new PlayException("A booster ran out before the measuring was over.");
    }

    static void Frame(Play game, DrawList list)
    {
        game.Frame();
        game.World.Draw(list, Width, Height);
    }

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
