using static Glimmerdash.Tests.FeatureTesting;

namespace Glimmerdash.Tests;

/// <summary>Browsing, playing and scoring the challenges, and their gift box.</summary>
public sealed class ChallengeTests
{
    const int FreeLevels = 8;
    const float ScoringSeconds = 1.5f;

    static readonly string[] Screens = ["Lobby", "ChallengeSelect", "Wizard", "ChallengeResult", "Result"];

    static ChallengeSaveLoadData Progress => DataPlayer.GetModule<ChallengeSaveLoadData>();

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void The_first_levels_take_free_items_only_and_no_level_needs_an_ad_to_be_passed(string itemSet)
    {
        var remote = new Dictionary<string, string> { ["Item_Change"] = itemSet };
        using var game = Play.InLobby(options: new() { Remote = remote });
        Assert.Equal(itemSet == "1", Item.UsesNewSet);
        var levels = FeatureTables.Challenges;

        foreach (var (index, level) in levels.Index())
        {
            var items = level.Outfit()
                .Select((id, step) => ShopController.Instance.ItemsOf((BodyPart)step)!.Single(item => item.id == id))
                .ToList();
            Assert.True(index >= FreeLevels || items.TrueForAll(item => item.IsOwned), $"level {index + 1}");
            var toPass = levels.ElementAtOrDefault(index + 1)?.targetCount ?? 1;
            Assert.InRange(toPass, 1, items.Count(item => !item.AdFlag));
            Assert.NotEqual(0, level.weaponIdTarget);
        }
    }

    [Fact]
    public void All_levels_can_be_played_to_100_with_a_gift_at_every_fourth()
    {
        using var game = AtSelect();
        game.FrameSeconds = 0.05f;

        for (var level = 1; level <= 24; level++)
        {
            Assert.Equal($"level {level}", game.Text("ChallengeSelect/Level"));
            game.TapThrough("ChallengeSelect/Start");
            game.FinishChallenge();
            game.Wait(ScoringSeconds);
            Assert.Equal("match: 100/100", game.Text("ChallengeResult/Match"));

            Assert.Equal(level % 4 == 0, game.IsShown("ChallengeResult/Dim"));
            if (level % 4 == 0)
            {
                var locked = AdLockedItems();
                game.TapWhenReady("ChallengeReward/Claim");
                Assert.Equal(locked - 1, AdLockedItems());
            }

            Assert.Equal($"{4 - level % 4} more levels", game.Text("GiftBar/Description"));
            game.TapThrough("ChallengeResult/Next");
        }

        Assert.Equal("level 24", game.Text("ChallengeSelect/Level"));
        Assert.False(game.IsShown("ChallengeSelect/Next"));
    }

    [Fact]
    public void Every_way_through_leaves_exactly_one_screen_showing()
    {
        using var game = Play.InLobby();
        (string Button, string Screen)[] walk =
        [
            ("Lobby/Challenge", "ChallengeSelect"), ("ChallengeSelect/Close", "Lobby"),
            ("Lobby/Challenge", "ChallengeSelect"), ("ChallengeSelect/Start", "Wizard"), ("TopBar/Home", "Lobby"),
            ("Lobby/Challenge", "ChallengeSelect"), ("ChallengeSelect/Start", "Wizard"),
            ("ChallengeResult/Retry", "Wizard"), ("ChallengeResult/Next", "ChallengeSelect"),
            ("ChallengeSelect/Start", "Wizard"), ("ChallengeResult/Next", "ChallengeSelect"),
            ("ChallengeSelect/Close", "Lobby"), ("Lobby/Create", "Wizard"),
        ];

        foreach (var (button, screen) in walk)
        {
            if (button.StartsWith("ChallengeResult", StringComparison.Ordinal))
            {
                game.FinishChallenge();
                Assert.Equal(["ChallengeResult"], Screens.Where(game.IsShown));
            }

            game.TapThrough(button);
            Assert.Equal([screen], Screens.Where(game.IsShown));
            Assert.Equal(screen == "Wizard" && button != "Lobby/Create", game.IsShown("Wizard/Target"));
            Assert.Equal(screen == "Wizard", game.CanTap("TopBar/Home"));
            if (screen == "Lobby")
                Assert.True(game.IsShown("Lobby/Cash") && game.IsShown("GoldSlot/Gold"));
        }
    }

    [Fact]
    public void A_level_stays_a_silhouette_until_the_one_before_is_matched_well_enough()
    {
        using var game = AtSelect(passed: 1);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 2);
        game.Wait(ScoringSeconds);
        game.TapThrough("ChallengeResult/Next");

        var target = ChallengeModePanel.instance.characterPreview;
        Assert.EndsWith("40/100</color> to unlock", game.Text("ChallengeSelect/Description"));
        Assert.Equal((Color.Black, false), (target.skeletonAnimation.Color, target.head.Active));
        Assert.False(game.IsShown("ChallengeSelect/Start"));

        game.Relaunch();
        game.TapThrough("Lobby/Challenge");
        Assert.Equal("level 2", game.Text("ChallengeSelect/Level"));
        Assert.Contains("33/100", game.Text("ChallengeSelect/Description"));
    }

    [Fact]
    public void The_score_counts_up_and_a_worse_retry_changes_nothing()
    {
        using var game = AtSelect();
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 4);
        game.Wait(0.3f);
        Assert.Matches(@"^match: [1-5]\d/100$", game.Text("ChallengeResult/Match"));
        game.Wait(ScoringSeconds);
        Assert.Equal("match: 67/100", game.Text("ChallengeResult/Match"));

        game.TapThrough("ChallengeResult/Retry");
        game.FinishChallenge(matched: 1);
        game.Wait(ScoringSeconds);

        Assert.Equal("match: 17/100", game.Text("ChallengeResult/Match"));
        Assert.Equal((4, 1, 1), (Progress.GetCountTargetLevel(0), Progress.GetLevelUnlock(), Advances()));
    }

    [Theory]
    [InlineData("ChallengeResult/Next")]
    [InlineData("ChallengeResult/Retry")]
    [InlineData("TopBar/Home")]
    public void Leaving_during_the_count_up_records_the_score_once_against_the_level_played(string button)
    {
        using var game = AtSelect(passed: 1);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 5);

        game.Tap(button);
        game.Wait(3);

        Assert.Equal([6, 5, 0], Enumerable.Range(0, 3).Select(Progress.GetCountTargetLevel));
        Assert.Equal((2, 2), (Progress.GetLevelUnlock(), Advances()));
        Assert.Equal(button == "ChallengeResult/Next", game.IsShown("ChallengeSelect/Start"));
    }

    [Fact]
    public void A_gift_box_left_unopened_comes_with_the_next_advance()
    {
        using var game = AtSelect(passed: 3);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();
        game.TapThrough("ChallengeResult/Next");
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();

        game.TapWhenReady("ChallengeReward/Claim");

        Assert.Equal("3 more levels", game.Text("GiftBar/Description"));
        Assert.True(game.CanTap("TopBar/Home") && game.CanTap("GiftBar/Gift"));
    }

    [Fact]
    public void A_stage_earned_while_browsing_is_open_back_in_the_lobby()
    {
        using var game = Play.InLobby(level: 2);
        game.TapThrough("Lobby/Challenge");

        game.EarnLevel();
        game.TapWhenReady("LevelUp/Claim");
        game.TapWhenReady("ChallengeSelect/Close");

        game.WaitUntil(() => !game.Show.showDanceUI.danceShow2Lock.Active && game.CanTap("Lobby/Store"));
        Assert.True(game.IsShown("Lobby/Cash"));
    }

    [Fact]
    public void A_score_saved_by_hand_never_lowers_the_best()
    {
        using var game = AtSelect();

        ChallengeModePanel.instance.SaveTargetLevel(4);
        ChallengeModePanel.instance.SaveTargetLevel(2);

        Assert.Equal((4, 0), (new ChallengeSaveLoadData().GetCountTargetLevel(0), Progress.GetLevelUnlock()));
    }

    static int Advances() => Progress.GetCountLevelTakeReward();

    static Play AtSelect(int passed = 0)
    {
        var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(passed) });
        game.TapThrough("Lobby/Challenge");
        return game;
    }
}
