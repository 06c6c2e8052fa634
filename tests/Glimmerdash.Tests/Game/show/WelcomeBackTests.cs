namespace Glimmerdash.Tests;

/// <summary>The welcome-back offer when the game was killed: while it is on screen, and before it.</summary>
public sealed class WelcomeBackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_kill_the_offer_pays_for_the_dancers_who_were_earning(bool minimisedBefore)
    {
        using var game = Play.InLobby(dancers: 1, queued: 2, level: 7);
        if (minimisedBefore)
            game.Minimise(TimeSpan.FromMinutes(1));
        game.Place(new Vector2(200, 0));
        game.Place(new Vector2(-200, 0));
        game.Wait(20);

        game.Kill(away: TimeSpan.FromHours(5));
        game.FinishLoading();

        // Three dancers of 1500 a second, a fifth of it for the three hours that count: 9,720,000.
        Assert.Equal("9.7M", game.Text("Offline/Reward"));
    }
}
