/*
 * Checks what the world promises at its edges: work posted from other threads, objects destroyed
 * for good or from within their own destruction, and saving on pause or quit. xUnit makes a new
 * instance for each test case, so each has its own BareWorld, which Dispose ends.
 */
namespace Glimmerdash.Tests;

public sealed class WorldTests : IDisposable
{
    readonly BareWorld engine = new();

    [Fact]
    public void Work_posted_from_other_threads_runs_once_on_the_next_frame_past_one_that_throws()
    {
        var threads = new List<int>();
        engine.World.Post(() => throw new InvalidOperationException());
        // A List is not made for adding from several threads, so this holds together only because
        // the world runs the posted work on a single thread.
        Parallel.For(0, 500, _ => engine.World.Post(() => threads.Add(Environment.CurrentManagedThreadId)));
        Assert.Empty(threads);

        engine.Frames();

        // Exactly 500 entries with this thread's number mean that nothing was lost or run twice,
        // though the first piece of work threw.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 500), threads);
        Assert.Single(engine.Exceptions);
    }

    [Fact]
    public void A_destroyed_object_cannot_be_brought_back()
    {
        var popup = engine.Canvas.Child("Popup").Add<Mourner>();
        var child = popup.Object.Child("Child").Add<Mourner>();
        popup.Object.DestroyNow();

        popup.Object.Active = true;
        // The child went down with the popup, so a new, living parent must neither wake it nor
        // list it among its children.
        child.Object.SetParent(engine.Canvas);

        Assert.False(popup.Object.ActiveInScene || popup.IsRunning || child.IsRunning);
        Assert.Empty(engine.Canvas.Children);
    }

    [Fact]
    public void A_component_that_takes_its_parent_with_it_is_destroyed_once()
    {
        var parent = engine.Canvas.Child("Parent");
        var child = parent.Child("Child").Add<Mourner>();
        var times = 0;
        // Destroying the parent from here reaches the child again while its own destruction is
        // still under way.
        child.Destroyed = () =>
        {
            times++;
            parent.DestroyNow();
        };

        child.Object.DestroyNow();

        Assert.Equal(1, times);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_or_a_quit_puts_the_save_on_disk_before_it_returns(bool quits)
    {
        var save = Path.Combine(engine.World.DataFolder, "preferences.json");
        engine.Frames();
        Preferences.SetInt("gold", 7);

        if (quits)
            engine.World.Quit();
        else
            engine.World.SetPaused(true);

        // Read with no flush or further frame in between, so the call itself must have waited for
        // the write.
        Assert.Contains("\"gold\": 7", File.ReadAllText(save));
    }

    public void Dispose() => engine.Dispose();

    sealed class Mourner : Component
    {
        public Action? Destroyed { get; set; }

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
