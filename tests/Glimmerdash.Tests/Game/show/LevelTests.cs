/*
 * Follows a level from the experience that earns it, through its popup and reward, to the slots
 * and the second stage it opens. Slots arrive with the level itself, while the reward waits for a
 * tap on Claim or a watched ad. Much of this guards the bookkeeping: popups that wait behind
 * another, that are held back by the wizard or that are cut off by closing the game must each pay
 * once and only once. Relaunch is what proves that, because it reads everything back from the
 * save.
 */
namespace Glimmerdash.Tests;

/// <summary>Levels, their popups and the second stage.</summary>
public sealed class LevelTests
{
    [Fact]
    public void A_level_adds_slots_at_once_and_two_quick_taps_on_claim_pay_once()
    {
        using var game = Play.InLobby();
        game.EarnLevel();
        var before = game.Cash;
        Assert.Equal("8 > <color=green>12</color>", game.Text("LevelUp/Raise"));
        // The slots are counted before anything is claimed, so they do not depend on the reward.
        Assert.Equal("0/12", game.Text("Lobby/Slots/Amount"));
        Assert.True(game.IsShown("LevelUp/Cash"));

        game.Wait(0.5f);
        game.Tap("LevelUp/Claim");
        // The popup is still open after the first tap, so a second can reach the button before it
        // closes.
        game.Tap("LevelUp/Claim");
        game.Wait(2);

        Assert.Equal(before + Reward(1), game.Cash);
        Assert.True(game.IsShown("Lobby/Cash"));
        Assert.Single(game.Events(), "LEVEL_UP_1");
    }

    [Fact]
    public void Only_a_watched_ad_doubles_the_reward()
    {
        using var game = Play.InLobby();
        game.EarnLevel();
        var before = game.Cash;

        // An ad closed early must pay nothing and leave the popup open, so that the button can be
        // tried again.
        game.TapWhenReady("LevelUp/Double");
        game.CloseAdEarly();
        game.Wait(5);
        Assert.Equal(before, game.Cash);
        game.Tap("LevelUp/Double");
        game.WatchAd();
        game.Wait(2);

        Assert.Equal(before + 2 * Reward(1), game.Cash);
    }

    [Fact]
    public void Levels_gained_behind_the_popup_or_by_its_own_reward_each_get_their_popup()
    {
        using var game = Play.InLobby();
        game.EarnLevel();
        game.EarnLevel();
        // Leaves level 3 one point short of its end, so the first reward claimed, which also
        // counts as experience, earns the third level while popups are still waiting.
        game.Show.InitOrUpdatePlayerCash(ShowTables.Levels.GetLevelData(3).expToNextLevel - 1, true);
        var before = game.Cash;

        for (var level = 1; level <= 3; level++)
        {
            Assert.Equal(ShowHandle.FormatMoney(Reward(level)), game.Text("LevelUp/Reward"));
            game.TapWhenReady("LevelUp/Claim");
            game.Wait(1.5f);
        }

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal(before + Reward(1) + Reward(2) + Reward(3), game.Cash);
        Assert.Equal("0/20", game.Text("Slots/Amount"));
        // The second stage opens only after the popups are done, so the lock is waited for and not
        // checked at once.
        game.WaitUntil(() => !game.IsShown("Stage2/Lock"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Levels_gained_in_the_wizard_share_one_popup_on_return_to_either_stage(int stage)
    {
        using var game = Play.InLobby(level: 3);
        if (stage == 2)
            game.Swipe(1);
        game.Tap("Create");
        game.EarnLevel();
        game.EarnLevel();
        Assert.False(game.IsShown("LevelUp"));

        game.TapWhenReady("TopBar/Home");
        game.Wait(1);
        // Two levels were gained, from 3 to 5, but just the last one's reward is offered, and
        // after it no further popup may follow.
        Assert.Equal(ShowHandle.FormatMoney(Reward(4)), game.Text("LevelUp/Reward"));
        game.Tap("LevelUp/Claim");
        game.Wait(2);

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal("0/20", game.Text("Slots/Amount"));
    }

    /// <summary>
    /// The numbers at the end are the levels whose rewards are still owed. In the wizard one level
    /// is gained, giving 12 slots. Behind a popup there are two, one on show and one waiting,
    /// giving 16, and each must get its popup after the launch.
    /// </summary>
    [Theory]
    [InlineData("in the wizard", "0/12", 1)]
    [InlineData("behind a popup", "0/16", 1, 2)]
    public void A_level_whose_popup_had_not_opened_gets_it_once_at_launch(
        string where, string slots, params int[] levels)
    {
        using var game = Play.InLobby();
        if (where == "in the wizard")
            game.Tap("Create");
        else
            game.EarnLevel();
        game.EarnLevel();
        var before = game.Cash;

        game.Relaunch();
        foreach (var _ in levels)
        {
            game.TapWhenReady("LevelUp/Claim");
            game.Wait(2);
        }

        // A second launch shows that claimed popups are remembered and come back neither as popups
        // nor as cash.
        game.Relaunch();

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal((before + levels.Sum(Reward), slots), (game.Cash, game.Text("Slots/Amount")));
    }

    [Theory]
    [InlineData("unclaimed")]
    [InlineData("paying")]
    [InlineData("paid")]
    public void A_level_up_popup_open_when_the_game_closes_pays_once_and_gives_its_slots_once(string popup)
    {
        using var game = Play.InLobby();
        game.EarnLevel();
        var before = game.Cash;
        if (popup != "unclaimed")
        {
            game.TapWhenReady("LevelUp/Claim");
            // Half a second leaves the payment under way, and two seconds let it finish.
            game.Wait(popup == "paid" ? 2 : 0.5f);
        }

        game.Relaunch();
        // A claimed reward is owed from the tap on, so only a popup left unclaimed comes back.
        if (popup == "unclaimed")
        {
            Assert.Equal("8 > <color=green>12</color>", game.Text("LevelUp/Raise"));
            game.TapWhenReady("LevelUp/Claim");
            game.Wait(2);
        }

        // Run in all three cases, to catch a reward or slots handed out again from the save.
        game.Relaunch();

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal((before + Reward(1), "0/12"), (game.Cash, game.Text("Slots/Amount")));
    }

    [Fact]
    public void A_level_gained_by_the_offline_reward_is_claimed_before_the_daily_gift()
    {
        using var game = Play.InLobby(dancers: 1);
        // A day away brings both the offline reward and a new daily gift, so the two compete for
        // the screen.
        game.Relaunch(away: TimeSpan.FromDays(1));

        game.TapWhenReady("Offline/Claim");
        game.Wait(2);
        // The gift must stay out of reach while the level's popup is open; it becomes tappable
        // only after the claim.
        Assert.False(game.CanTap("Calendar/Claim"));
        game.Tap("LevelUp/Claim");

        game.WaitUntil(() => game.CanTap("Calendar/Claim"));
    }

    [Fact]
    public void A_level_gained_in_the_store_shows_over_it_and_hands_the_cash_counter_back()
    {
        using var game = Play.InLobby();
        game.Tap("Lobby/Store");

        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(2);

        // The popup shows a cash counter of its own, so the store has to get its counter back once
        // the popup closes.
        Assert.True(game.IsShown("DecorationStore/Cash"));
    }

    [Fact]
    public void The_level_bar_fills_with_what_is_earned_and_starts_empty_at_the_next_level()
    {
        using var game = Play.InLobby();
        var needed = ShowTables.Levels.GetLevelData(1).expToNextLevel;
        Assert.Equal(0, Bar());

        game.Show.InitOrUpdatePlayerCash(needed / 4, true);
        // A quarter of the level's experience fills a quarter of the bar; the half added next
        // makes 0.75. The gains add up and do not replace each other.
        Assert.Equal(0.25f, Bar(), tolerance: 0.001f);
        game.Show.InitOrUpdatePlayerCash(needed / 2, true);
        Assert.Equal(0.75f, Bar(), tolerance: 0.001f);

        game.EarnLevel();
        Assert.Equal(0, Bar());

        float Bar() => game.Find("Level/Fill").Get<Image>().Fill;
    }

    /// <summary>
    /// One point short of the experience must open nothing, and the last point must open the popup.
    /// The bar's two numbers move on with the level except after level 6, where they stay at 6 and
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(1, 340_000, "150k", "2 3")]
    [InlineData(2, 4_500_000, "1M", "3 4")]
    [InlineData(3, 16_000_000, "3M", "4 5")]
    [InlineData(4, 45_000_000, "8M", "5 6")]
    [InlineData(5, 100_000_000, "16M", "6 7")]
    [InlineData(6, 200_000_000, "40M", "6 7")]
    public void Each_level_is_gained_at_its_experience_and_pays_its_reward(
        int level, long experience, string reward, string bar)
    {
        using var game = Play.InLobby(level: level);

        game.Show.InitOrUpdatePlayerCash(experience - 1, true);
        game.Frame();
        Assert.False(game.IsShown("LevelUp"));
        game.Show.InitOrUpdatePlayerCash(1, true);
        game.Frame();

        Assert.Equal(reward, game.Text("LevelUp/Reward"));
        Assert.Equal(bar, $"{game.Text("Level/Current")} {game.Text("Level/Next")}");
    }

    [Fact]
    public void The_last_level_is_the_last()
    {
        using var game = Play.InLobby(level: 6);
        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(2);

        // An enormous gain past the last level may neither open another popup nor move the
        // numbers; the bar just stays full.
        game.Show.InitOrUpdatePlayerCash(long.MaxValue / 2, true);

        Assert.False(game.IsShown("LevelUp"));
        Assert.Equal(("6", "7", 1), (game.Text("Level/Current"), game.Text("Level/Next"), game.Show.expFill.Fill));
    }

    [Theory]
    [InlineData("watches")]
    [InlineData("quits")]
    [InlineData("leaves the lobby")]
    public void The_second_stage_opens_at_level_three_whatever_the_player_does_meanwhile(string player)
    {
        using var game = Play.InLobby(level: 2, queued: 1);
        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(2);
        // The lock is still there after the claim, so quitting or leaving below happens before the
        // opening has finished.
        Assert.True(game.IsShown("Stage2/Lock"));

        if (player == "quits")
        {
            game.Relaunch();
        }
        else if (player == "leaves the lobby")
        {
            game.Tap("Create");
            game.TapWhenReady("TopBar/Home");
        }

        game.Wait(3);
        game.Place(Vector2.Zero);
        Assert.False(game.IsShown("Stage2/Lock"));
        // The dancer was placed without a swipe, so finding it in the second container shows that
        // the opening left the second stage in view.
        Assert.Single(game.Show.charactersDanceContainer[1].characterDances);
        game.Swipe(-1);
        Assert.Equal(0, game.Show.showIndex);

        // Seen to its end, the opening never plays again: neither at the next level nor after a relaunch.
        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        // Marks a point in the sounds played, so that HeardSince looks only at those after it and
        // not at the first opening.
        var claimed = game.Played;
        game.Wait(4);
        // Stage1 still at X 0 means that the view was not moved to the second stage again.
        Assert.Equal(0, game.PlaceOf(game.Find("Stage1")).X, tolerance: 0.5f);
        Assert.DoesNotContain("effects/next", game.HeardSince(claimed));
        game.Relaunch();
        var back = game.Played;
        game.Wait(4);
        Assert.False(game.IsShown("Stage2/Lock"));
        Assert.Equal(0, game.PlaceOf(game.Find("Stage1")).X, tolerance: 0.5f);
        Assert.DoesNotContain("effects/next", game.HeardSince(back));
        Assert.DoesNotContain("effects/congrate", game.HeardSince(back));
        game.Swipe(1);
        Assert.False(game.IsShown("Stage2/Lock"));
    }

    [Fact]
    public void The_swipe_lesson_can_still_be_ended_once_the_second_stage_is_open()
    {
        // Saves the lesson as not done, so that the opening of the second stage brings up its
        // hint.
        using var game = Play.InLobby(level: 2, options: new() { Save = () => Tutorials.NewStageDone = false });
        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(5);
        Assert.True(game.IsShown("NewStageHint"));

        game.Swipe(1);
        game.TapWhenReady("HowToUnlock/Ok");

        Assert.False(game.IsShown("NewStageHint"));
        Assert.True(Tutorials.NewStageDone);
    }

    [Fact]
    public void A_level_without_a_row_takes_the_first()
    {
        // The ids are in reverse order to tell a search by id from one by position: level 1 finds
        // the second row. Level 9 has no row and gets the first in the list, whose id is 2.
        var table = new LevelDanceShowData { danceShowSubDatas = [new() { id = 2 }, new() { id = 1 }] };

        Assert.Equal((1, 2), (table.GetLevelData(1).id, table.GetLevelData(9).id));
    }

    /// <summary>
    /// Reads the reward from the game's own table, so most expected sums here follow a change to
    /// it; the rows with written amounts do not.
    /// </summary>
    static long Reward(int level) => ShowTables.Levels.GetLevelData(level).cashRewardLevelUp;
}
