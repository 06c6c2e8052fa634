namespace Glimmerdash.Tests;

/// <summary>The welcome-back offer when the game was killed: while it is on screen, and before it.</summary>
public sealed class WelcomeBackTests
{
    [Theory]
    [InlineData(1, "756k", false, false)]
    [InlineData(3, "828k", true, false)]
    [InlineData(1, "756k", false, true)]
    [InlineData(3, "828k", true, true)]
    public void An_offer_killed_on_screen_comes_back_once_for_the_whole_time_away_and_never_after_its_claim(
        int kills, string reward, bool doubled, bool minimisedFirst)
    {
        // One dancer of 1500 a second: a fifth of that is 300 for each second away.
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Relaunch(away: TimeSpan.FromMinutes(40));
        Assert.Equal("720k", game.Text("Offline/Reward"));

        for (var kill = 0; kill < kills; kill++)
        {
            game.Wait(1);
            // On a phone the usual kill is of a game put in the background, which has paused and saved first.
            if (minimisedFirst)
                game.World.SetPaused(true);
            game.Kill(away: TimeSpan.FromMinutes(2));
            game.FinishLoading();
        }

        // Away since it was left, counted once: 40 minutes and 2 for each kill, 42 pay 756,000 and 46 pay 828,000.
        Assert.Equal(reward, game.Text("Offline/Reward"));
        if (doubled)
        {
            game.TapWhenReady("Offline/Double");
            game.WatchAd();
        }
        else
        {
            game.TapWhenReady("Offline/Claim");
        }

        game.FrameSeconds = 0.25f;
        game.Wait(31 * 60);
        game.Kill(away: TimeSpan.FromMinutes(10));
        game.FinishLoading();

        Assert.False(game.IsShown("Offline"));
    }

    [Theory]
    [InlineData("killed", 0, "720k")]
    [InlineData("closed", 0, "720k")]
    [InlineData("killed", 20, "1M")]
    [InlineData("closed", 5, "810k")]
    [InlineData("minimised", 5, "810k")]
    public void Time_played_with_the_offer_open_is_not_time_away(string leftBy, int minutesAway, string reward)
    {
        // One dancer of 1500 a second: a fifth of that is 300 for each second away.
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Relaunch(away: TimeSpan.FromMinutes(40));
        Assert.Equal("720k", game.Text("Offline/Reward"));

        // Ten minutes in the game with the offer open, while the show earns.
        game.FrameSeconds = 0.25f;
        var away = TimeSpan.FromMinutes(minutesAway);
        if (leftBy == "minimised")
        {
            game.Wait(5 * 60);
            game.Minimise(away);
            game.Wait(5 * 60);
            game.Kill();
        }
        else
        {
            game.Wait(10 * 60);
            if (leftBy == "closed")
                game.Reboot(away);
            else
                game.Kill(away);
        }

        game.FinishLoading();

        // The 40 minutes it was opened for and those away since: 45 minutes pay 810,000, and 60 pay 1,080,000.
        Assert.Equal(reward, game.Text("Offline/Reward"));
    }

    [Fact]
    public void The_seconds_spent_on_the_doubling_video_before_switching_away_are_played_not_away()
    {
        // One dancer of 1500 a second: a fifth of that is 300 for each second away, 18,000 for each minute.
        using var game = Play.InLobby(dancers: 1, level: 7);
        var left = game.Clock.GetUtcNow();
        game.Relaunch(away: TimeSpan.FromMinutes(40));
        Assert.Equal("720k", game.Text("Offline/Reward"));
        // Nor are the seconds of loading played, and the next launch loads as long again.
        var loading = game.Clock.GetUtcNow() - left - TimeSpan.FromMinutes(40);

        // Four seconds into the video that doubles the offer, which stops the show's pay and with it the saves, the
        // player switches away, and the phone closes the game in the background.
        game.TapWhenReady("Offline/Double");
        game.WaitUntil(() => game.IsShown("RewardedAd"), seconds: 2);
        game.Wait(4);
        game.World.SetPaused(true);
        // It is launched again when the player has been away 44 minutes and 58 seconds in all.
        game.Kill(away: TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(2) - (2 * loading));
        game.FinishLoading();

        // 44 whole minutes pay 792,000. With the seconds of the video taken for time away, 45 would pay 810,000.
        Assert.Equal("792k", game.Text("Offline/Reward"));
    }

    [Fact]
    public void An_offer_left_open_comes_back_from_the_save_in_its_stored_form()
    {
        // As the game stores an open offer: its time away began at 8:10, and ten minutes were played with it open, while
        // one dancer earned 1500 a second.
        using var game = Play.InLobby(dancers: 1, level: 7, options: new PlayOptions
        {
            Save = () =>
            {
                Preferences.SetString("KeyUtils.LastSeenData", """{"runStartTime":"2027-03-10T08:10:00+01:00"}""");
                Preferences.SetInt("KeyUtils.LastSeenSeconds", 600);
                Preferences.SetInt("KeyUtils.OfflineOfferOpen", 1);
                new ShowData().SetCashOnOneSecond(1500);
            },
        });

        // Launched at nine: 40 minutes away, at a fifth of that for each second.
        Assert.Equal("720k", game.Text("Offline/Reward"));
    }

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
