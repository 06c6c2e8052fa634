/*
 * Follows a dancer from the last step of the wizard through reveal and result to the lobby, the
 * stage or the next dancer. Most tests start a Play by way of the Wizard helpers, finish a dancer,
 * tap a way on, and let a measured time pass before looking at what is shown and what can be
 * tapped. The lessons are the delicate part: they appear after a delay and lock other buttons, so
 * several tests leave a screen before, during or after that delay. Others cover prices, ads, the
 * review request and what a returning player is offered.
 */
using static Glimmerdash.Tests.Wizard;

namespace Glimmerdash.Tests;

public sealed class DoneFlowTests
{
    [Fact]
    public void The_tutorial_leads_the_first_dancer_from_the_result_onto_the_stage()
    {
        using var game = FirstRun();
        game.FinishDancer();
        game.Wait(seconds: 1);
        Assert.Equal("Zerotwo_1", Screens.bodyAnim.Animation);
        Assert.False(game.CanTap("Result/Replay"));

        // The spot is measured on the result and used again in the lobby, even after a relaunch,
        // as the place the drag starts from.
        var queue = game.PlaceOf(Screens.uI_Result.characterPreviewParent);
        game.TapAt(queue);
        game.Wait(seconds: 1);
        Assert.True(game.IsShown("Lobby") && game.IsShown("Tutorial/Hand"));
        Assert.False(game.IsShown("Result") || game.IsShown("TopBar") || game.IsShown("StageVideo"));

        // The drag has not been made yet, so the lesson must come back after a restart and keep
        // Lobby/Create locked until it is.
        game.Relaunch();
        game.Wait(seconds: 1);
        Assert.False(game.CanTap("Lobby/Create"));
        game.Drag(queue, to: new Vector2(0, -200));
        Assert.False(game.IsShown("Tutorial"));
        Assert.Equal(1, DataPlayer.GetModule<ShowData>().GetSlotDancer());
    }

    [Fact]
    public void The_lobby_is_clear_and_ready_for_the_first_drag_as_soon_as_the_ad_before_it_closes()
    {
        using var game = Play.Fresh();
        game.FinishDancer();
        game.Wait(seconds: 1);
        var queue = game.PlaceOf(Screens.uI_Result.characterPreviewParent);
        // A count of 2 is set here so that leaving the result brings an interstitial before the
        // lobby.
        AdTesting.Scheduler.countGame = 2;
        game.TapAt(queue);

        game.TapWhenReady("InterstitialAd/Close");
        game.Frame();
        Assert.False(game.IsShown("Cover"));
        // Half dark just one frame after the ad closes: the lobby may not still be fading in when
        // the player starts to drag.
        Assert.Equal(0.5f, BlackPanel.instance.blackBackground.Alpha, tolerance: 0.01f);
        game.Drag(queue, to: new Vector2(0, -200));

        Assert.Equal(1, DataPlayer.GetModule<ShowData>().GetSlotDancer());
    }

    [Theory]
    [InlineData("TopBar/Home", "Lobby/Create")]
    [InlineData("Result/Replay", "Wizard/Next")]
    public void Leaving_the_first_result_before_the_dimmer_arrives_does_not_lock_the_next_screen(string way, string next)
    {
        using var game = FirstRun();
        game.FinishDancer();

        game.Tap(way);
        // Long enough for a lesson still pending from the result to appear; if it did, it would
        // lock the screen the player has moved to.
        game.Wait(seconds: 2);

        Assert.False(game.IsShown("Tutorial"));
        Assert.True(game.CanTap(next));
    }

    [Fact]
    public void A_tap_on_the_first_result_as_its_lesson_appears_leaves_the_lobby_only_the_drag_lesson()
    {
        using var game = FirstRun();
        game.FinishDancer();
        var queue = game.PlaceOf(Screens.uI_Result.characterPreviewParent);

        // Tapped the moment the card is up, before the tap lesson has dimmed the result.
        game.TapAt(queue);
        var dimming = new List<float>();
        // Looking at each of 90 frames catches advice or a flicker that shows only briefly and
        // that a check at the end would miss.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frame();
            Assert.False(game.IsShown("Tutorial/TapAdvice"), "The tap lesson's advice is over the lobby");
            if (game.Sees(BlackPanel.instance.blackBackground.Object))
                dimming.Add(BlackPanel.instance.blackBackground.Alpha);
        }

        Assert.True(game.IsShown("Lobby") && game.IsShown("Tutorial/DragAdvice"));
        Assert.Equal("Drag your dancer\nonto the stage!", game.Text("Tutorial/DragAdvice"));
        // The lobby darkens once, to half, and never lightens again while its lesson is up.
        Assert.Equal(dimming.Order(), dimming);
        // The last entry exists only if the dimmer was seen at least once, so a lobby that never
        // darkens fails here too.
        Assert.Equal(0.5f, dimming[^1], tolerance: 0.01f);
        game.Drag(queue, to: new Vector2(0, -200));
        Assert.Equal(1, DataPlayer.GetModule<ShowData>().GetSlotDancer());
        Assert.False(game.IsShown("Tutorial"));
    }

    [Fact]
    public void Creating_a_dancer_before_the_drag_lesson_appears_keeps_the_wizard_free_and_the_lesson_for_later()
    {
        using var game = FirstRun();
        game.FinishDancer();
        game.Wait(seconds: 1);
        var queue = game.PlaceOf(Screens.uI_Result.characterPreviewParent);
        game.TapAt(queue);

        // Tapped as soon as it can be, before the hand appears; once the lesson is up this button
        // is locked, as the check after the return home shows.
        game.TapWhenReady("Lobby/Create");
        Assert.False(game.IsShown("Tutorial/Hand"));
        game.Wait(seconds: 2);
        Assert.False(game.IsShown("Tutorial"));
        game.Dress(0, 0);

        game.Tap("TopBar/Home");
        game.Wait(seconds: 1);
        Assert.True(game.IsShown("Tutorial/Hand"));
        Assert.False(game.CanTap("Lobby/Create"));
        game.Drag(queue, to: new Vector2(0, -200));
        Assert.Equal((true, 1), (Tutorials.SecondDone, DataPlayer.GetModule<ShowData>().GetSlotDancer()));
    }

    /// <summary>
    /// The extra is not a plain sum over items: one ad item gives 1500 to 1700, and adding a paid
    /// one changes nothing, but two of the same kind give 1700 to 1900.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1300, 1600)]
    [InlineData(1, 0, 1500, 1700)]
    [InlineData(1, 1, 1500, 1700)]
    [InlineData(2, 0, 1700, 1900)]
    [InlineData(0, 2, 1700, 1900)]
    public void Ad_and_paid_items_raise_a_dancers_value(int adItems, int paidItems, long least, long most)
    {
        using var game = FirstRun();
        Item[] picks =
        [
            .. Shop.bodies.Where(item => item.isAd).Take(adItems),
            .. Shop.eyes.Where(item => item.price > 0).Take(paidItems),
        ];
        // The picks are packed from index 0 whatever body part they belong to, so two eyes fill
        // the first two places. The value has to follow from the items, not from their positions.
        picks.CopyTo(Shop.itemsSellect, 0);

        // The narrowest ranges hold 21 multiples of ten and the widest 31, so a thousand draws can
        // be expected to hit both ends, which the next check needs.
        var values = Enumerable.Range(0, 1000).Select(_ => Screens.GetCashValueCharacter()).ToList();

        Assert.Equal((least, most), (values.Min(), values.Max()));
        Assert.All(values, value => Assert.Equal(0, value % 10));
        // A half goes to the even ten: 1705 becomes 1700, while 1715 becomes 1720.
        Assert.Equal((1700, 1720), (Screens.RandomRoundNumber(1705, 1706), Screens.RandomRoundNumber(1715, 1716)));
    }

    [Theory]
    [InlineData("0", false, 1.7f)]
    [InlineData("1", false, 3f)]
    [InlineData("0", true, 3.7f)]
    public void The_result_follows_the_reveal_even_without_a_stage_clip(string ending, bool noClip, float seconds)
    {
        using var game = Returning(("musicEndgame", ending));
        Screens.uI_Background.isMarketing = noClip;
        game.Dress(0, 0, 0, 0, 0, 0);

        game.Tap("Steps/Done");
        // The change is bracketed by 0.2 s on either side: for 1.7 s the reveal must still be up
        // at 1.5 s and the result at 1.9 s.
        game.Wait(seconds - 0.2f);
        Assert.True(game.IsShown("Reveal") && !game.IsShown("Result"));
        game.Wait(seconds: 0.4f);
        Assert.True(game.IsShown("Result") && !game.IsShown("Reveal"));

        // Single also proves that finishing one dancer queued exactly one, and its value must be
        // the amount on the card.
        var queued = DataPlayer.GetModule<ChacractersQueueData>().GetListCharacterPreviews().Single();
        Assert.Equal($"{queued.cashValue}", game.Text("Result/Earnings/Amount"));
    }

    [Fact]
    public void The_result_names_its_price_its_offers_and_the_way_on()
    {
        using var game = Returning();
        game.FinishDancer();

        var price = game.Text("Result/Earnings/Amount");
        // The price is random, so only its form is checked: a multiple of ten from 1300 to 1690.
        // The exact text is then reused in the ordered list below.
        Assert.Matches(@"^1[3-6]\d0$", price);
        Assert.Equal(
            [price, "EARNS EVERY SECOND", "+50", "STAGE", "NEXT DANCER", "TO THE SHOW", "1"],
            game.Texts("Result"));
    }

    [Theory]
    [InlineData(0, -1.5f)]
    [InlineData(1, 1.1f)]
    public void The_result_stands_the_dancer_on_its_stage_and_seats_one_in_a_toilet_higher(int toilet, float y)
    {
        using var game = Returning();
        game.FinishDancer(toilet: toilet);
        game.Wait(seconds: 1);

        Assert.Equal(y, CharacterManager.Instance.Object.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_results_ads_pay_fifty_gold_and_change_the_stage()
    {
        using var game = Returning();
        game.FinishDancer();

        game.Tap("Result/MoreGold");
        game.WatchAd();
        game.Wait(seconds: 0.6f);
        // The balance waits for the flight: 0.6 s after the ad twenty copies are in the air and
        // gold is still 100; 2 s later it is 150 and they are gone.
        Assert.Equal("100", game.Text("Gold/Amount"));
        Assert.Equal(20, game.FindAll("RewardFlight/Reward(Copy)").Count());
        game.Wait(seconds: 2);
        Assert.Equal("150", game.Text("Gold/Amount"));
        Assert.False(game.IsShown("RewardFlight/Reward(Copy)"));

        var stage = Screens.bg.videoPlayer.Clip;
        game.Tap("Result/OtherStage");
        game.CloseAdEarly();
        // An ad closed early earns nothing, so the very same clip object must still be playing.
        Assert.Same(stage, Screens.bg.videoPlayer.Clip);
        game.Wait(seconds: 3);
        game.Tap("Result/OtherStage");
        game.WatchAd();
        Assert.NotSame(stage, Screens.bg.videoPlayer.Clip);
    }

    [Fact]
    public void The_next_dancer_starts_from_an_empty_podium()
    {
        using var game = Returning();
        // A tall body on a toilet changes placement and camera the most, so anything left over
        // from it would show in the next dancer.
        game.FinishDancer(body: TallBody, toilet: 1);

        game.Tap("Result/Replay");
        game.Wait(seconds: 1.5f);
        Assert.True(game.IsShown("Wizard/Prompt") && game.IsShown("Steps/Next"));
        Assert.False(game.IsShown("Character/Toilet") || game.IsShown("StageVideo") || game.IsShown("Lobby"));
        Assert.Null(Picture(Shop.eye));
        Assert.Equal(CharacterManager.WideViewSize, Camera.Main.Size, tolerance: 0.1f);
        // Only a body is picked, so eyes, mouth or accessory becoming visible now would belong to
        // the previous dancer.
        game.Pick(0);
        Assert.False(game.Sees(Shop.eye) || game.Sees(Shop.mouth) || game.Sees(Shop.acc));

        game.Dress(0, 0, 0, 1);
        Assert.Equal(new Vector2(-0.12f, 2.49f), Shop.acc.LocalPosition);
        Assert.Equal((null, null, null), Hands(Screens.bodyAnim));
        Assert.Equal((1, -4.3f), (Shop.head.Scale.X, MathF.Round(Shop.body.Position.Y, 2)));
    }

    [Theory]
    [InlineData("Result/Replay")]
    [InlineData("TopBar/Home")]
    public void The_camera_holds_still_from_the_result_to_the_next_screen_as_on_a_first_launch(string button)
    {
        using var game = Returning();
        game.FinishDancer(body: TallBody, toilet: 1);
        // The view is split between two objects: the camera's parent holds the centre and the
        // camera itself the size.
        var rig = Camera.Main.Object.Parent!;

        game.Tap(button);
        var views = new List<(Vector2, float)>();
        for (var frame = 0; frame < 90; frame++)
        {
            // Recorded before the frame runs, so the first entry is the view right after the tap.
            // The comparison is exact, so even a slight drift in one frame fails.
            views.Add((rig.Position, Camera.Main.Size));
            game.Frame();
        }

        Assert.All(views, view => Assert.Equal((CharacterManager.WideViewCentre, CharacterManager.WideViewSize), view));
    }

    [Fact]
    public void The_ad_countdown_runs_only_while_dressing_and_only_after_a_first_interstitial()
    {
        using var game = Returning();
        var controller = GameController.Instance;
        // Past the 40 s or so that the countdown takes, yet no ad is ready, because no first
        // interstitial has been recorded.
        game.Wait(seconds: 41);
        Assert.False(controller.InterAdsReady());

        Preferences.SetInt("IsShowFirstAds", 1);
        controller.PostEvent(EventID.AdsInter_InGame);
        // 39 s is too early and 41 s is enough, which places the end of the countdown between
        // them.
        game.Wait(seconds: 39);
        Assert.False(controller.InterAdsReady());
        game.Wait(seconds: 2);
        Assert.True(controller.InterAdsReady());

        game.Tap("TopBar/Home");
        game.Wait(seconds: 41);
        Assert.False(controller.InterAdsReady());
    }

    /// <summary>
    /// The remote switch decides, not the number of games: nine games with "0" bring no ad, none
    /// with "1" bring one, and no setting acts like "0". FirstSession becomes 1 in each case.
    /// </summary>
    [Theory]
    [InlineData("0", 9, false)]
    [InlineData("1", 0, true)]
    [InlineData(null, 0, false)]
    public void The_first_done_ever_brings_an_ad_only_by_remote_switch(string? remote, int games, bool hasAd)
    {
        using var game = Play.Fresh(remote is null ? null : AdTesting.Remote($"Ads_Firstshow={remote}"));
        AdTesting.Scheduler.countGame = games;
        game.Dress(0, 0, 0, 1, 1, 0);

        game.Tap("Steps/Done");
        game.Wait(seconds: 1.5f);

        Assert.Equal((hasAd, 1), (game.IsShown("InterstitialAd"), Preferences.GetInt("FirstSession")));
    }

    /// <summary>
    /// Each case starts two results short of the threshold, so the first result must not ask and
    /// the second must: 0 + 2 = 2, 6 + 2 = 8, and 3 + 2 = 5 where no threshold is set.
    /// </summary>
    [Theory]
    [InlineData("2", 0)]
    [InlineData(null, 3)]
    [InlineData("8", 6)]
    public void The_review_is_asked_for_after_the_result_that_reaches_the_threshold(string? threshold, int seen)
    {
        using var game = threshold is null ? Returning() : Returning(("level_show_rate", threshold));
        game.Services.Review.Requesting.Mode = ServiceMode.Works;
        Preferences.SetInt("TotalShowWin", seen);
        foreach (var isAsked in new[] { false, true })
        {
            game.FinishDancer();
            game.Tap("Result/Replay");
            game.Wait(seconds: 1);
            Assert.Equal(isAsked, game.IsShown("ReviewForm"));
        }
    }

    [Fact]
    public void A_threshold_lowered_below_the_results_already_counted_still_brings_the_review()
    {
        using var game = Returning(("level_show_rate", "2"));
        game.Services.Review.Requesting.Mode = ServiceMode.Works;
        // The next result is the sixth, already past the threshold of 2, so a test for equality
        // would never ask.
        Preferences.SetInt("TotalShowWin", 5);

        game.FinishDancer();
        game.Tap("Result/Replay");
        game.Wait(seconds: 1);

        Assert.True(game.IsShown("ReviewForm"));
    }

    [Theory]
    [InlineData(0, true, true, "Calendar")]
    [InlineData(1, true, true, "Offline")]
    [InlineData(1, false, true, null)]
    [InlineData(1, true, false, null)]
    public void A_player_back_the_next_day_is_offered_one_popup_once_past_the_lessons(
        int dancers, bool dragLearnt, bool newStageLearnt, string? popup)
    {
        using var game = Play.InLobby(dancers);
        Tutorials.SecondDone = dragLearnt;
        Tutorials.NewStageDone = newStageLearnt;

        game.Relaunch(away: TimeSpan.FromDays(1));
        game.Wait(seconds: 1);

        string[] popups = ["Calendar", "Offline"];
        // SingleOrDefault throws if both are shown, so this checks that there is only one popup as
        // well as which one. With a dancer on stage Offline takes the place of Calendar.
        Assert.Equal(popup, popups.SingleOrDefault(game.IsShown));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 10000)]
    public void A_new_player_starts_with_gold(bool unlockAll, int gold)
    {
        using var game = Play.Booting();
        game.Frame();
        // The state must be set after the first frame, when the manager is there, and before
        // loading ends, when the starting gold is read.
        if (unlockAll)
            MasterControl.Instance.adsState = AdsState.UnlockAll;

        game.FinishLoading();

        Assert.Equal(($"{gold}", gold), (game.Text("Gold/Amount"), Preferences.GetInt("Gold")));
    }
}
