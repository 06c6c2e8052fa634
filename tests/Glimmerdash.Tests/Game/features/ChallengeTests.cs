/*
 * Drives a simulated game through the challenge screens by tapping named controls, then checks
 * screen text, visibility and saved progress. Most tests start from AtSelect, which seeds a number
 * of passed levels and opens the level select, then go through Start, FinishChallenge and a wait
 * for the score to count up. A level has six parts, so matching 4 scores 67/100. Level numbers on
 * screen start at 1, while Progress and the record use indexes from 0. Each test disposes its own
 * Play.
 */
using static Glimmerdash.Tests.FeatureTesting;

namespace Glimmerdash.Tests;

/// <summary>Browsing, playing and scoring the challenges, and their gift box.</summary>
public sealed class ChallengeTests
{
    const int FreeLevels = 8;
    /// <summary>
    /// Long enough for the count-up to end: at 0.3 seconds the score is still climbing, and after
    /// this wait tests read the final figure.
    /// </summary>
    const float ScoringSeconds = 1.5f;

    /// <summary>
    /// Tests filter this list by IsShown and expect a single name, so two screens showing together,
    /// or none, fails the comparison.
    /// </summary>
    static readonly string[] Screens = ["Lobby", "ChallengeSelect", "Wizard", "ChallengeResult", "Result"];

    /// <summary>
    /// Fetched again at each use, so no test holds on to a module from before a later step.
    /// </summary>
    static ChallengeSaveLoadData Progress => DataPlayer.GetModule<ChallengeSaveLoadData>();

    /// <summary>
    /// Runs once per item set, because the outfits must be obtainable with either.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void The_first_levels_take_free_items_only_and_no_level_needs_an_ad_to_be_passed(string itemSet)
    {
        var remote = new Dictionary<string, string> { ["Item_Change"] = itemSet };
        using var game = Play.InLobby(options: new() { Remote = remote });
        // Proves that the remote value took effect; otherwise both cases could check the same set.
        Assert.Equal(itemSet == "1", Item.UsesNewSet);
        var levels = FeatureTables.Challenges;

        foreach (var (index, level) in levels.Index())
        {
            // The position of an id in the outfit is its BodyPart. Single fails if an id is absent
            // from that part's items or appears there twice.
            var items = level.Outfit()
                .Select((id, step) => ShopController.Instance.ItemsOf((BodyPart)step)!.Single(item => item.id == id))
                .ToList();
            // Indexes 0 to 7, shown as levels 1 to 8, must use items that a new player owns; later
            // levels are exempt.
            Assert.True(index >= FreeLevels || items.TrueForAll(item => item.IsOwned), $"level {index + 1}");
            // The parts needed to pass a level are stored on the level after it. The last level
            // has no successor, so 1 is used.
            var toPass = levels.ElementAtOrDefault(index + 1)?.targetCount ?? 1;
            // If the next level asks for 4 parts, at least 4 of this outfit's items must be free
            // of ads.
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
            Assert.Equal(level > 1, game.IsShown("ChallengeSelect/Previous"));
            game.TapThrough("ChallengeSelect/Start");
            game.FinishChallenge();
            game.Wait(ScoringSeconds);
            Assert.Equal("match: 100/100", game.Text("ChallengeResult/Match"));

            // Levels 4, 8 and so on up to 24 bring a gift, and it must be claimed before the loop
            // can go on to Next.
            Assert.Equal(level % 4 == 0, game.IsShown("ChallengeResult/Dim"));
            if (level % 4 == 0)
            {
                // Counted before the claim, so the check below shows that exactly one item was
                // unlocked.
                var locked = AdLockedItems();
                game.TapWhenReady("ChallengeReward/Claim");
                Assert.Equal(locked - 1, AdLockedItems());
            }

            // The count starts over at each gift: level 3 leaves 1 more, level 4 leaves 4, level 5
            // leaves 3.
            Assert.Equal($"{4 - level % 4} more levels", game.Text("GiftBar/Description"));
            game.TapThrough("ChallengeResult/Next");
        }

        // There is no level 25, so Next on the last result comes back to level 24.
        Assert.Equal("level 24", game.Text("ChallengeSelect/Level"));
        Assert.False(game.IsShown("ChallengeSelect/Next"));
    }

    [Fact]
    public void Every_way_through_leaves_exactly_one_screen_showing()
    {
        // Each step starts on the screen where the previous one ended, so the order of the pairs
        // matters. The last step enters the wizard by Create, for contrast with the challenge
        // entries.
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
            // Result buttons exist only after a challenge is finished, so the wizard reached by
            // the previous step is completed first.
            if (button.StartsWith("ChallengeResult", StringComparison.Ordinal))
            {
                game.FinishChallenge();
                Assert.Equal(["ChallengeResult"], Screens.Where(game.IsShown));
            }

            game.TapThrough(button);
            Assert.Equal([screen], Screens.Where(game.IsShown));
            // The target belongs to challenge play only; the wizard opened from Create must not
            // show it.
            Assert.Equal(screen == "Wizard" && button != "Lobby/Create", game.IsShown("Wizard/Target"));
            Assert.Equal(screen == "Wizard", game.CanTap("TopBar/Home"));
            if (screen == "Lobby")
                Assert.True(game.IsShown("Lobby/Cash") && game.IsShown("GoldSlot/Gold"));
        }
    }

    [Fact]
    public void A_level_stays_a_silhouette_until_the_one_before_is_matched_well_enough()
    {
        // With level 1 passed, level 2 is played. Matching 2 of 6 gives 33/100, short of the 3
        // parts that level 3 asks for and displays as 40/100.
        using var game = AtSelect(passed: 1);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 2);
        game.Wait(ScoringSeconds);
        game.TapThrough("ChallengeResult/Next");

        var target = ChallengeModePanel.instance.characterPreview;
        Assert.EndsWith("40/100</color> to unlock", game.Text("ChallengeSelect/Description"));
        // A locked target is drawn black with its head object switched off.
        Assert.Equal((Color.Black, false), (target.skeletonAnimation.Color, target.head.Active));
        Assert.False(game.IsShown("ChallengeSelect/Start"));

        // After a restart the select opens on level 2, the highest one unlocked, and still shows
        // the best score saved for it.
        game.Relaunch();
        game.TapThrough("Lobby/Challenge");
        Assert.Equal("level 2", game.Text("ChallengeSelect/Level"));
        Assert.Contains("33/100", game.Text("ChallengeSelect/Description"));
    }

    /// <summary>Levels 2, 3, 5, 8 and 9 ask for 2, 3, 4, 5 and 6 parts of the level before.</summary>
    [Theory]
    [InlineData(2, 1, "previous level \n <color=yellow>30/100</color> to unlock")]
    [InlineData(2, 2, "<color=yellow> match: 0/100</color>")]
    [InlineData(3, 2, "previous level \n <color=yellow>40/100</color> to unlock")]
    [InlineData(3, 3, "<color=yellow> match: 0/100</color>")]
    [InlineData(5, 3, "previous level \n <color=yellow>60/100</color> to unlock")]
    [InlineData(8, 4, "previous level \n <color=yellow>80/100</color> to unlock")]
    [InlineData(9, 5, "previous level \n <color=yellow>100/100</color> to unlock")]
    [InlineData(9, 6, "<color=yellow> match: 0/100</color>")]
    public void A_level_opens_once_the_one_before_matched_as_many_parts_as_it_names(
        int level, int matchedBefore, string description)
    {
        // Unlocks up to the level before the one tested, as an index from 0. For level 9 that is
        // 7, so the select opens on level 8 and one tap on Next reaches level 9.
        var record = new ChallengeData { levelUnlock = level - 2 };
        // Earlier levels get a full 6, and only the one just before gets matchedBefore. For level
        // 3 with 2 matched, the counts are 6 and 2.
        for (var before = 0; before < level - 1; before++)
            record.SetCountTarget(before, before == level - 2 ? matchedBefore : 6);
        using var game = Play.InLobby(options: new()
        {
            Save = () => StoredRecord.Write(KeyUtils.ChallengeData, record, SaveJson.Default.ChallengeData),
        });
        game.TapThrough("Lobby/Challenge");

        game.Tap("ChallengeSelect/Next");

        Assert.Equal($"level {level}", game.Text("ChallengeSelect/Level"));
        Assert.Equal(description, game.Text("ChallengeSelect/Description"));
        // Only the open description contains "match", so it also tells whether Start should be
        // offered.
        Assert.Equal(description.Contains("match", StringComparison.Ordinal), game.IsShown("ChallengeSelect/Start"));
    }

    [Fact]
    public void The_score_counts_up_and_a_worse_retry_changes_nothing()
    {
        using var game = AtSelect();
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge(matched: 4);
        game.Wait(0.3f);
        // Accepts 10 to 59 only, so a count that has not begun, or has already jumped to 67,
        // fails.
        Assert.Matches(@"^match: [1-5]\d/100$", game.Text("ChallengeResult/Match"));
        game.Wait(ScoringSeconds);
        Assert.Equal("match: 67/100", game.Text("ChallengeResult/Match"));

        game.TapThrough("ChallengeResult/Retry");
        game.FinishChallenge(matched: 1);
        game.Wait(ScoringSeconds);

        Assert.Equal("match: 17/100", game.Text("ChallengeResult/Match"));
        // The best stays at 4 parts, level 2 stays open as index 1, and the retry does not count
        // as a second advance towards the gift.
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

        // Tapped at once, while the score is still counting. The wait that follows outlasts the
        // count, so a late second recording would show up in Advances.
        game.Tap(button);
        game.Wait(3);

        // The 5 must land on index 1, the level played, and not on index 2, which Next moves to.
        Assert.Equal([6, 5, 0], Enumerable.Range(0, 3).Select(Progress.GetCountTargetLevel));
        Assert.Equal((2, 2), (Progress.GetLevelUnlock(), Advances()));
        Assert.Equal(button == "ChallengeResult/Next", game.IsShown("ChallengeSelect/Start"));
    }

    [Fact]
    public void The_wizard_shows_the_target_that_the_level_select_showed()
    {
        using var game = AtSelect(passed: 3);
        // Taken before Start, while the select's preview is still the one on show.
        var shown = Look(ChallengeModePanel.instance.characterPreview);

        game.TapThrough("ChallengeSelect/Start");

        Assert.True(game.IsShown("Wizard/Target"));
        Assert.Equal(shown, Look(UIHandler.Instance.uI_Ingame.previewCharacterChallenge));

        // Collects face pictures, skin, both weapon attachments and the toilet's visibility in a
        // tuple, so one Equal compares them by value.
        static (string?, string?, string?, string, string?, string?, bool) Look(CharacterChallengePreview view) => (
            Wizard.Picture(view.eye), Wizard.Picture(view.mouth), Wizard.Picture(view.acc), view.skeletonAnimation.Skin,
            view.skeletonAnimation.FindSlot(PropHands.wpLeft).Attachment,
            view.skeletonAnimation.FindSlot(PropHands.wpRight).Attachment, view.toiletItem.Object.ActiveInScene);
    }

    [Fact]
    public void The_gift_bar_shows_the_levels_gathered_and_fills_a_quarter_for_a_new_one()
    {
        using var game = AtSelect(passed: 1);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();
        var bar = UIHandler.Instance.uI_Result_Challenge.rewardProgress;
        // Read before the count-up ends, so the bar still stands at one level of four.
        Assert.Equal(0.25f, bar.Fill);

        game.Wait(ScoringSeconds);

        Assert.Equal(0.5f, bar.Fill);
        Assert.Equal("2 more levels", game.Text("GiftBar/Description"));
    }

    [Fact]
    public void The_gift_box_grants_the_very_item_that_it_shows()
    {
        // Three passed levels make this play the fourth advance, which brings the box.
        using var game = AtSelect(passed: 3);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();
        game.WaitUntil(() => game.CanTap("ChallengeReward/Claim"));

        Assert.True(game.IsShown("ChallengeReward/Item/Icon"));
        // The prize is identified by its picture alone. Single requires exactly one item among the
        // body parts to have that preview.
        var picture = game.Find("ChallengeReward/Item/Icon").Get<Image>().Sprite;
        var prize = Enum.GetValues<BodyPart>().SelectMany(part => ShopController.Instance.ItemsOf(part)!)
            .Single(item => item.preview == picture);
        // Checked before the claim, so that ownership afterwards can only come from the box.
        Assert.True(prize.IsAdLocked);

        game.Tap("ChallengeReward/Claim");

        Assert.True(prize.IsOwned);
    }

    [Fact]
    public void A_gift_box_left_unopened_comes_with_the_next_advance()
    {
        using var game = AtSelect(passed: 3);
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();
        // Leaves level 4's result without claiming. Level 5 then makes five advances, and the bar
        // reads 4 - 5 % 4 = 3 while the box is still owed.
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
        // The level is earned on the select screen, so the lobby must pick up the newly opened
        // stage on return.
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

        // Saving by hand keeps the higher count but opens nothing: the unlocked index stays 0,
        // although 4 matched parts would open level 2 in normal play.
        Assert.Equal((4, 0), (new ChallengeSaveLoadData().GetCountTargetLevel(0), Progress.GetLevelUnlock()));
    }

    /// <summary>
    /// Counts levels newly passed towards the gift box; retries leave it alone.
    /// </summary>
    static int Advances() => Progress.GetCountLevelTakeReward();

    /// <summary>
    /// Seeds the save before the game loads, so the select opens on level passed + 1. The caller
    /// disposes the returned game.
    /// </summary>
    static Play AtSelect(int passed = 0)
    {
        var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(passed) });
        game.TapThrough("Lobby/Challenge");
        return game;
    }
}
