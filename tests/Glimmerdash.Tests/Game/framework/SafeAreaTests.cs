/*
 * Raises the bottom of the safe area by an inset and measures how far the lobby's controls then
 * stay from both screen edges.
 */
namespace Glimmerdash.Tests;

public sealed class SafeAreaTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(102, 102, 52)]
    public void The_lobby_buttons_keep_out_of_a_tall_bottom_inset(float inset, float bottom, float top)
    {
        // The height shrinks by as much as the origin rises, so the area's top edge stays at the
        // screen's top.
        var safeArea = new Rect(new Vector2(0, inset), Screen.Size - new Vector2(0, inset));
        using var game = Play.InLobby(options: new() { SafeArea = safeArea });
        var screen = game.Find("Lobby").WorldRect;
        var buttons = game.Find("Lobby/Controls").WorldRect;
        var canvasUnit = screen.Height / Screen.Height;

        Assert.Equal(bottom, (buttons.Min.Y - screen.Min.Y) / canvasUnit, tolerance: 0.01);
        Assert.Equal(top, (screen.Max.Y - buttons.Max.Y) / canvasUnit, tolerance: 0.01);
    }
}
