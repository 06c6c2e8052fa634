/*
 * Plants a stored time at the last second of the year 9999 and checks that the launch after it
 * still works: the free spin comes back, and no offline pay is offered.
 */
namespace Glimmerdash.Tests;

/// <summary>Stored times at the far end of the calendar, as a damaged save or a clock run wild may leave them.</summary>
public sealed class CalendarEndTests
{
    /// <summary>
    /// DateTime ends less than a second later, so adding a whole second to this moment throws.
    /// </summary>
    const string LastMoment = "9999-12-31T23:59:59";

    [Fact]
    public void A_last_seen_moment_at_the_end_of_time_still_brings_the_free_spin_back()
    {
        using var game = Play.InLobby();
        game.TapThrough("Lobby/Spin");
        game.SpinWheel();
        game.CollectReward();
        // Written over the record of the running game, for the relaunch to read. The 25 hours away
        // are one more than the wait for a spin.
        Preferences.SetString(KeyUtils.LastSeenData, $$"""{"runStartTime":"{{LastMoment}}"}""");
        Preferences.SetInt(KeyUtils.LastSeenSeconds, 30);

        game.Relaunch(away: TimeSpan.FromHours(25));
        game.TapWhenReady("Calendar/Close");
        game.TapWhenReady("Lobby/Spin");

        Assert.Equal("free spin", game.Text("Wheel/Spin"));
        Assert.True(game.IsShown("Spin/Alert"));
    }

    [Fact]
    public void A_last_left_time_at_the_end_of_time_pays_nothing()
    {
        using var game = Play.InLobby(dancers: 2, level: 7, options: new PlayOptions
        {
            Save = () =>
            {
                // Single braces are JSON here and double ones insert the constant. The rate of
                // 3000 saved next to it gives the show an income that offline pay could be
                // reckoned from.
                var farAhead = $$"""{"0":"{{LastMoment}}","1":0,"2":"{{LastMoment}}"}""";
                Preferences.SetString(KeyUtils.DateTimeData, farAhead);
                new ShowData().SetCashOnOneSecond(3000);
            },
        });

        Assert.False(game.IsShown("Offline"));
    }
}
