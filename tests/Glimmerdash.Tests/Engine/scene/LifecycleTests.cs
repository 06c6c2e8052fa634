/*
 * Checks the order in which a scene's components are started, run and stopped, and how a scene
 * load and the canvas behave from frame to frame. Watch puts a Watcher on an object and hands it
 * the test's own list, to which each lifecycle method adds the object's name and a short suffix.
 * Taken joins that list into one string and empties it, so a test compares a whole sequence at a
 * time.
 */
namespace Glimmerdash.Tests;

public sealed class LifecycleTests
{
    readonly List<string> steps = [];

    [Fact]
    public void A_built_scene_starts_in_three_waves_and_leaves_inactive_objects_asleep()
    {
        using var engine = new BareWorld();
        SceneObject sleeper = null!;
        engine.World.Build(() =>
        {
            // The canvas holds a before b, yet b is watched first, so the expected string shows
            // that the steps follow the tree and not the order of adding.
            var (a, b) = (engine.Canvas.Child("a"), engine.Canvas.Child("b"));
            Watch(b);
            Watch(a);
            sleeper = Watch(a.Child("c")).Hidden().Object;
            engine.Canvas.Add<Button>();
        });
        engine.Frames();
        Assert.Equal("a+ b+ aOn bOn aFirst bFirst aFrame bFrame", Taken());

        // The parent is destroyed before the sleeper has had a frame. Destroy waits for the end of
        // the frame, so c still goes through all its starting steps and one frame before both are
        // switched off.
        sleeper.Active = true;
        sleeper.Parent!.Destroy();
        engine.Frames();
        Assert.Equal("c+ cOn cFirst aFrame bFrame cFrame aOff cOff a- c-", Taken());
    }

    [Fact]
    public void An_exception_in_one_step_is_logged_and_the_frame_goes_on()
    {
        using var engine = new BareWorld();
        // The thrower comes before b, so bFrame can only appear if the frame went on after the
        // exception.
        Watch(engine.Canvas.Child("a")).Throws = true;
        Watch(engine.Canvas.Child("b"));

        engine.Frames();

        Assert.Contains("bFrame", steps);
        Assert.Contains("boom", Assert.Single(engine.Exceptions));
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_the_survivors()
    {
        using var engine = new BareWorld(new SceneRecipe("Next", () => _ = new SceneObject("Newcomer")));
        engine.Canvas.Child("Survivor").KeepAcrossScenes();
        var load = SceneLoader.Load(0);
        load.AllowActivation = false;

        // While activation is held back the load stops at 0.9, and the old scene stays however
        // many frames pass.
        engine.Frames(5);
        Assert.Equal((0.9f, false), (load.Progress, engine.Canvas.IsDestroyed));

        load.AllowActivation = true;
        engine.Frames();
        // Survivor was a child of the canvas and is now a root, so being kept also took it out of
        // its parent, which is gone.
        Assert.Equal(["Survivor", "Newcomer"], engine.World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_canvas_keeps_to_the_screen_while_the_camera_moves_and_zooms()
    {
        using var engine = new BareWorld();
        var camera = new SceneObject("Camera").Add<Camera>();
        var corner = engine.Canvas.Child("Corner").AnchoredTo(Anchor.TopRight).At(-40, -60);

        (camera.Size, camera.Object.Position) = (14.8f, new Vector2(3, -6.5f));
        engine.Frames();

        // The screen is 1080 by 1920 with y upwards, so an offset of (-40, -60) from the top right
        // is (1080 - 40, 1920 - 60) = (1040, 1860).
        Assert.True(Vector2.Distance(new Vector2(1040, 1860), camera.WorldToScreen(corner.Position)) < 0.01f);
        // The way back: placed on the screen's own corner, the object must be at offset zero from
        // its anchor.
        corner.Position = camera.ScreenToWorld(new Vector2(1080, 1920));
        Assert.True(corner.AnchoredPosition.Length() < 0.01f);
    }

    Watcher Watch(SceneObject target)
    {
        var watcher = target.Add<Watcher>();
        watcher.Steps = steps;
        return watcher;
    }

    string Taken()
    {
        var taken = string.Join(' ', steps);
        steps.Clear();
        return taken;
    }

    sealed class Watcher : Component
    {
        /// <summary>
        /// Starts as a private list, so a step noted before Watch assigns the shared one does not
        /// fail, but is not seen by the test either.
        /// </summary>
        public List<string> Steps { get; set; } = [];

        public bool Throws { get; set; }

        protected override void OnCreated() => Note("+");

        protected override void OnEnabled() => Note("On");

        protected override void OnFirstFrame() => Note("First");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a throwing frame leaves no
        /// step in the list.
        /// </summary>
        protected override void OnFrame() => Note(Throws ? throw new InvalidOperationException("boom") : "Frame");

        protected override void OnDisabled() => Note("Off");

        protected override void OnDestroyed() => Note("-");

        void Note(string step) => Steps.Add(Object.Name + step);
    }
}
