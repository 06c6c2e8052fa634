namespace Glimmerdash.Desktop;

/// <summary>Starts the game in a window, or says in one line why it cannot.</summary>
static class Program
{
    static int Main()
    {
        using var signals = new QuitSignals();
        try
        {
            Play(signals);
            return 0;
        }
        catch (Exception exception)
            when (exception is SdlException or AlreadyRunningException or UnreadableSaveException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static void Play(QuitSignals signals)
    {
        NativeHeap.GiveLargeBlocksBack();
        var loading = Task.Run(() => ContentLibrary.Load(Path.Combine(AppContext.BaseDirectory, "content")));

        // The window stays hidden until its first frame, so a start that fails shows nothing and counts as no launch.
        using var window = new GameWindow();
        var content = loading.Result;
        using var world = Game.Launch(new Host(content, TimeProvider.System, new Random(), DataFolder()));
        using var loop = new FrameLoop(window, world, content);
        loop.Run(signals);
    }

    static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);
}
