/*
 * Checks how presses, moves and releases become clicks, and what takes them when objects overlap,
 * scroll or are clipped. Button makes a button that adds its name to clicks, so the list shows
 * both which were clicked and in what order. Stroke counts points from the centre of the screen,
 * where the buttons stand.
 */
namespace Glimmerdash.Tests;

public sealed class PointerTests : IDisposable
{
    readonly BareWorld engine = new();
    readonly List<string> clicks = [];

    [Fact]
    public void Fifty_instant_clicks_are_fifty_clicks()
    {
        Button(engine.Canvas, "Button");
        // All presses and releases arrive before a single frame has run, so the input has to keep
        // them in order instead of only its latest state.
        for (var i = 0; i < 50; i++)
        {
            engine.World.Input.Press(Screen.Size / 2);
            engine.World.Input.Release(Screen.Size / 2);
        }

        engine.Frames(100);
        Assert.Equal(50, clicks.Count);
    }

    [Fact]
    public void The_nearest_layer_takes_the_tap_unless_it_lets_input_through()
    {
        var front = Button(engine.Canvas, "Front").OnLayer(5);
        Button(engine.Canvas, "Back");

        engine.Stroke(Vector2.Zero);
        // The front button still covers the other, but its layer now lets the second tap through.
        front.Object.Get<Layer>().ReceivesInput = false;
        engine.Stroke(Vector2.Zero);

        Assert.Equal(["Front", "Back"], clicks);
    }

    [Fact]
    public void Sliding_off_a_button_or_minimising_in_mid_press_is_no_click()
    {
        Button(engine.Canvas, "Button");
        // The button reaches 100 units from its centre, so the release at 300 is outside it.
        engine.Stroke(Vector2.Zero, new Vector2(300, 0));

        engine.World.Input.Press(Screen.Size / 2);
        engine.Frames();
        // Pausing in mid press must drop the press, since the release may never arrive; after the
        // pause the pointer is up without one.
        engine.World.SetPaused(true);
        engine.World.SetPaused(false);
        engine.Frames(2);

        Assert.Empty(clicks);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void A_drag_on_a_button_in_a_list_scrolls_it_and_what_is_clipped_cannot_be_tapped()
    {
        var view = engine.Canvas.Child("View").Sized(400, 400).Add<ScrollView>();
        view.Content = view.Object.Child("Content").Sized(400, 2000);
        Button(view.Content, "Inside").Sized(400, 2000);

        engine.Stroke(Vector2.Zero, new Vector2(0, 120));
        // The button is 2000 tall and lies under this point, but the view ends 200 from its
        // centre, so the tap falls on a clipped part.
        engine.Stroke(new Vector2(0, 400));

        Assert.Empty(clicks);
        // The content moved by at least the 120 of the drag; it may glide on after the release.
        Assert.True(view.Content.AnchoredPosition.Y >= 120);
    }

    public void Dispose() => engine.Dispose();

    Button Button(SceneObject parent, string name)
    {
        var button = parent.Child(name).Sized(200, 200).Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
