/*
 * Hides the cash counter in one way after another and expects that it can then be neither found
 * shown nor read, while a label that merely lies under a popup still can. Each test changes the
 * scene first and draws a frame before it asks, since the answers depend on what was drawn.
 */
namespace Glimmerdash.Tests;

/// <summary>A test reads a label only where the player could: drawn this frame, in view, large and opaque enough.</summary>
public sealed class SightTests
{
    /// <summary>
    /// This is computed when asked for, so it may stand above the dictionary that it reads, which
    /// is filled when the type is initialised.
    /// </summary>
    public static TheoryData<string> Hidings => [.. Hide.Keys];

    static readonly Dictionary<string, Action<Label>> Hide = new()
    {
        ["moved off the screen"] = label => label.Object.At(32, 5000),
        ["moved off the side"] = label => label.Object.At(-1200, 0),
        ["scaled to nothing"] = label => label.Object.Scaled(0),
        ["scaled to a speck"] = label => label.Object.Scaled(0.05f),
        ["lettered at no size"] = label => label.Size = 0,
        ["faded out"] = label => label.Object.Opacity = 0,
        ["made nearly clear"] = label => label.Alpha = 0.05f,
        ["switched off"] = label => label.Enabled = false,
        ["cut off by its frame"] = label =>
        {
            label.Object.Parent!.Clips = true;
            // Clipping alone hides nothing: the label must also leave its parent's rectangle,
            // though it stays on the screen.
            label.Object.At(32, 300);
        },
        ["on a layer that is not drawn"] = label => label.Object.Parent!.GetInParents<Canvas>()!.Enabled = false,
    };

    [Fact]
    public void The_cash_counter_reads_as_the_player_sees_it()
    {
        using var game = Play.InLobby();
        game.Show.InitOrUpdatePlayerCash(1540, false);
        game.Frame();

        Assert.Equal("1540", game.Text("Cash/Amount"));
        Assert.True(game.IsShown("Cash/Amount"));
    }

    [Theory]
    [MemberData(nameof(Hidings))]
    public void A_counter_that_the_player_cannot_see_cannot_be_read(string hiding)
    {
        using var game = Play.InLobby();
        Hide[hiding](game.Find("Cash/Amount").Get<Label>());
        game.Frame();

        Assert.False(game.IsShown("Cash/Amount"));
        Assert.Throws<PlayException>(() => game.Text("Cash/Amount"));
    }

    [Fact]
    public void A_label_covered_by_a_popup_is_still_read()
    {
        using var game = Play.InLobby();
        game.TapThrough("Lobby/Settings");

        // Tapping and reading follow different rules: the popup takes the taps of the button
        // beneath it, but the caption stays readable.
        Assert.False(game.CanTap("Lobby/Create"));
        Assert.Equal("CREATE", game.Text("Lobby/Create"));
    }

    [Fact]
    public void Every_text_of_a_path_is_read_wherever_it_is_drawn()
    {
        using var game = Play.InLobby();
        game.Show.InitOrUpdatePlayerCash(1540, false);
        game.Frame();
        // The short path matches three counters at once: cash, slots and gold.
        Assert.Equal(["1540", "0/8", "100"], game.Texts("Amount"));

        // The cash counter hidden: the slots and the gold still read, by Text, Texts and IsShown alike.
        game.Find("Cash/Amount").Opacity = 0;
        game.Frame();

        Assert.True(game.IsShown("Amount"));
        // Text passes over the hidden match and gives the first that can be seen.
        Assert.Equal("0/8", game.Text("Amount"));
        Assert.Equal(["0/8", "100"], game.Texts("Amount"));
    }
}
