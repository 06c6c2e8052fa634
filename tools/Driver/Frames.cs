namespace Glimmerdash.Driver;

/// <summary>Looks at the game as it is now, under the state's name.</summary>
public delegate void Look(Play game, string state);

/// <summary>Where a walk stops: it lets the screen settle, then looks.</summary>
public sealed class FrameStop(Look look)
{
    /// <summary>Long enough for a popup to finish popping and a screen's cover to lift.</summary>
    public const float Settle = 1.2f;

    public void At(Play game, string state, float after = Settle)
    {
        game.Wait(after);
        look(game, state);
    }
}

/// <summary>One playthrough from a fixed seed and clock, which stops at states of the game along the way.</summary>
public sealed record FrameWalk(string Name, Action<FrameStop> Take)
{
    public override string ToString() => Name;
}

/// <summary>
/// The game's screens and popups in their main states, each reached by play. The tests hold each one to its approved
/// record, and <c>Playtest shots</c> draws the same ones as pictures.
/// </summary>
public static class Frames
{
    /// <summary>The invented products that the rewarded videos take turns to show.</summary>
    const int AdProducts = 5;

    static readonly PlayOptions NoInterruptions = new() { Services = Play.WithoutInterruptions };

    static readonly Dictionary<string, string> EveryAdOn = new()
    {
        ["HLW_Event"] = "1",
        ["Native_Ads"] = "1",
        ["collapsible_banner_ad"] = "1",
        ["AudioAd_Time"] = "1",
    };

    public static IReadOnlyList<FrameWalk> Walks { get; } =
    [
        new("first-run", FirstRun),
        new("returning", Returning),
        new("level-3", LevelThree),
        new("new-stage", NewStage),
        new("gift", Gift),
        new("wheel", Wheel),
        new("challenge", Challenge),
        new("ads", Ads),
        new("wizard-again", WizardAgain),
        new("popups-again", PopupsAgain),
        new("results-again", ResultsAgain),
        new("native-ads", NativeAds),
        new("halloween", Halloween),
        new("new-catalogue", NewCatalogue),
        new("other-ending", OtherEnding),
        new("no-new-stage-hint", NoNewStageHint),
    ];

    /// <summary>A new player through the loading screen, the wizard, the first dancer's lessons and a second dancer.</summary>
    static void FirstRun(FrameStop stop)
    {
        using var game = Play.Booting(NoInterruptions);
        stop.At(game, "loading", after: 0.5f);
        game.FinishLoading();
        stop.At(game, "first-run");

        var priced = ShopController.Instance.bodies.Where(item => item.IsPriceLocked).ToList();
        game.TapItem(priced[0].id);
        stop.At(game, "buy");
        game.Tap("Confirm/Buy");
        game.TapItem(priced[1].id);
        game.TapWhenReady("Confirm/Buy");
        stop.At(game, "need-gold");
        game.Tap("NeedGold/Ok");
        UIHandler.Instance.internetMessagePanel.Active = true;
        stop.At(game, "no-internet");
        game.Tap("NoInternet/Ok");

        // Each step picks twice, so that the first pick must let go of its highlight.
        foreach (var (step, first, then) in new[]
        {
            ("body", 2, 1), ("eyes", 1, 0), ("mouth", 2, 1), ("hat", 2, 1), ("prop", 2, 1), ("toilet", 1, 2),
        })
        {
            game.Pick(first);
            game.Pick(then);
            stop.At(game, $"wizard-{step}");
            if (step != "toilet")
                game.Tap("Steps/Next");
        }

        game.Tap("Steps/Done");
        stop.At(game, "reveal", after: 1);
        stop.At(game, "lesson-tap", after: 2);
        game.TapAt(game.PlaceOf(UIHandler.Instance.uI_Result.characterPreviewParent));
        stop.At(game, "lesson-drag", after: 1.4f);
        game.Drag(game.PlaceOf(UIHandler.Instance.uI_Lobby.characterPreviewParent), Vector2.Zero);
        stop.At(game, "first-dancer");

        game.Tap("Lobby/Settings");
        stop.At(game, "settings");
        game.Tap("Settings/Close");
        game.TapWhenReady("Lobby/Create");
        game.Wait(1);
        game.FinishDancer(body: 6, eye: 4, mouth: 3, acc: 5, prop: 3, toilet: 3);
        stop.At(game, "result");

        // A dancer to match, shown in the corner of the wizard and enlarged.
        game.Tap("Result/Replay");
        game.Wait(1);
        game.Dress(2, 2);
        UIHandler.Instance.uI_Ingame.SetupCharaterPreview(bodyId: 4, 5, 8, 6, 12, toiletId: 4);
        TabMenuHandler.Instance.HideTutDrag();
        stop.At(game, "wizard-target");
        game.Tap("Wizard/Target");
        stop.At(game, "wizard-target-enlarged");
    }

    /// <summary>A returning player at level 1: both stages, the store's tabs and the lobby's popups.</summary>
    static void Returning(FrameStop stop)
    {
        using var game = Play.InLobby(dancers: 3, queued: 1);
        stop.At(game, "returning");
        game.Swipe(1);
        stop.At(game, "lobby-1-stage-2");
        game.Swipe(-1);

        StoreAndSlots(game, stop);

        game.Tap("FourFold");
        game.WatchAd();
        stop.At(game, "booster");

        game.EarnLevel();
        stop.At(game, "level-up");
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(2);

        game.Relaunch(away: TimeSpan.FromMinutes(30));
        stop.At(game, "offline");
    }

    /// <summary>The store on its first stage and on the second, still locked, then the popup that offers more slots.</summary>
    static void StoreAndSlots(Play game, FrameStop stop, string prefix = "")
    {
        game.TapThrough("Lobby/Store");
        stop.At(game, $"{prefix}store-stage-1");
        game.TapThrough("DecorationStore/Stage2");
        stop.At(game, $"{prefix}store-stage-2-locked");
        game.TapThrough("DecorationStore/Close");

        game.Tap("Lobby/Slots");
        stop.At(game, $"{prefix}slots");
        game.Tap("MoreSlots/Close");
    }

    /// <summary>A player at level 3, with the second stage open.</summary>
    static void LevelThree(FrameStop stop)
    {
        using var game = Play.InLobby(dancers: 6, level: 3, queued: 1);
        stop.At(game, "lobby-3");
        game.Swipe(1);
        stop.At(game, "lobby-3-stage-2");
        game.Swipe(-1);
        game.TapThrough("Lobby/Store");
        game.TapThrough("DecorationStore/Stage2");
        stop.At(game, "store-stage-2");
        game.TapThrough("DecorationStore/Stage1");
        game.Tap("Item_0/Free");
        game.WatchAd();
        stop.At(game, "decoration-bought");
        game.TapThrough("Lobby/Store");
        stop.At(game, "store-owned");
        game.TapThrough("DecorationStore/Close");

        game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 40);
        stop.At(game, "chest-flying", after: 1);
        game.Tap("Chest(Copy)");
        stop.At(game, "chest");
    }

    /// <summary>The lessons of the lobby for a player who has not yet placed a dancer or seen the second stage.</summary>
    static void NewStage(FrameStop stop)
    {
        using var game = Play.InLobby(queued: 2, options: new PlayOptions
        {
            Save = () => Tutorials.SecondDone = Tutorials.NewStageDone = false,
        });
        stop.At(game, "lesson-place", after: 1.6f);
        game.Place(new Vector2(0, 150));
        stop.At(game, "lesson-swipe", after: 0.75f);
        game.Swipe(1);
        stop.At(game, "new-stage");
    }

    /// <summary>The calendar on its third day, and on its seventh, which gives gold and an item together.</summary>
    static void Gift(FrameStop stop)
    {
        foreach (var (claimed, day) in new[] { (2, ""), (6, "-day-7") })
        {
            using var game = Play.InLobby(dancers: 3, options: new() { Save = () => SideFeatures.SaveCalendar(claimed) });
            game.WaitUntil(() => game.CanTap("Calendar/Claim"));
            stop.At(game, $"gift{day}");
            game.Tap("Calendar/Claim");
            game.WaitUntil(() => game.CanTap("GiftReward/Double"));
            stop.At(game, $"gift-reward{day}");
        }
    }

    /// <summary>The wheel from its free spin, through prizes for ads until an item comes up, to its countdown.</summary>
    static void Wheel(FrameStop stop)
    {
        using var game = Play.InLobby(dancers: 5, level: 4);
        game.TapThrough("Lobby/Spin");
        stop.At(game, "wheel");
        game.Tap("Wheel/Spin");
        stop.At(game, "wheel-spinning", after: 4);
        game.WaitUntil(() => game.CanTap("GiftReward/Double"));
        stop.At(game, "wheel-reward", after: 0);
        game.CollectReward();
        stop.At(game, "wheel-after-spin");

        game.SpinWheel();
        while (!game.IsShown("GiftReward/Take"))
        {
            game.CollectReward();
            game.SpinWheel();
        }

        stop.At(game, "wheel-item", after: 0.3f);
        game.Tap("GiftReward/Double");
        game.WatchAd();
        stop.At(game, "wheel-second-item", after: 1);
        game.CollectReward();
        stop.At(game, "wheel-countdown", after: 0);
    }

    /// <summary>The challenges: one to play and one locked, the target, the count-up, its gift, and a perfect match.</summary>
    static void Challenge(FrameStop stop)
    {
        using var game = Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(passed: 3) });
        game.TapThrough("Lobby/Challenge");
        stop.At(game, "challenge");
        game.TapThrough("ChallengeSelect/Next");
        stop.At(game, "challenge-locked");
        game.Tap("ChallengeSelect/Previous");
        game.TapThrough("ChallengeSelect/Start");
        stop.At(game, "challenge-wizard");
        game.TapThrough("Wizard/Target");
        stop.At(game, "challenge-enlarged");
        game.TapThrough("EnlargedTarget");

        game.FinishChallenge(matched: 5);
        stop.At(game, "challenge-counting", after: 0.5f);
        game.WaitUntil(() => game.IsShown("GiftGlow"));
        stop.At(game, "challenge-gift-box", after: 0.45f);
        game.WaitUntil(() => game.CanTap("ChallengeReward/Claim"));
        stop.At(game, "challenge-gift", after: 0.3f);
        game.TapThrough("ChallengeReward/Claim");
        stop.At(game, "challenge-result");
        game.TapThrough("ChallengeResult/Next");
        stop.At(game, "challenge-next");
        for (var level = 5; level > 1; level--)
            game.Tap("ChallengeSelect/Previous");
        game.TapThrough("ChallengeSelect/Start");
        game.FinishChallenge();
        stop.At(game, "challenge-perfect", after: 2);
    }

    /// <summary>Every kind of ad, and the forms of the outside services.</summary>
    static void Ads(FrameStop stop)
    {
        using var game = Play.Booting(new PlayOptions { Region = "IE", Remote = EveryAdOn });
        stop.At(game, "consent");
        game.Tap("ConsentForm/Accept");
        stop.At(game, "loading-after-consent");
        game.FinishLoading();
        stop.At(game, "ad-banner");

        MasterControl.Instance.adsController.countGame = 2;
        MasterControl.Instance.ShowInterstitialAd(InterstitialPlacement.Done);
        stop.At(game, "ad-interstitial");
        game.SkipAds();
        stop.At(game, "ad-audio");
        for (var product = 1; product <= AdProducts; product++)
        {
            MasterControl.Instance.ShowRewardedAd(_ => { });
            stop.At(game, $"ad-rewarded-{product}");
            game.WatchAd();
        }

        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, true);
        stop.At(game, "ad-break", after: 0.6f);
        GameReviewController.Instance.ShowReview();
        game.WaitUntil(() => game.CanTap("ReviewForm/Star4"));
        stop.At(game, "review");
        game.Tap("ReviewForm/Star4");

        game.Reboot();
        stop.At(game, "loading-halloween");
        game.FinishLoading();
        stop.At(game, "ad-app-open");
        game.SkipAds();
        game.Tap("Home");
        stop.At(game, "ad-collapsible");
        game.Tap("CollapsibleBanner/Collapse");
        game.TapWhenReady("Lobby/Settings");
        stop.At(game, "ad-native");
    }

    /// <summary>
    /// The wizard's steps entered a second time: back to a step that has its pick and on again without a new one, back
    /// to a step between others, and back to a new item that an ad has unlocked since.
    /// </summary>
    static void WizardAgain(FrameStop stop)
    {
        using var game = Returning();
        game.Pick(2);
        game.Tap("Steps/Next");
        game.Tap("Steps/Previous");
        stop.At(game, "wizard-body-again");
        game.Tap("Steps/Next");
        stop.At(game, "wizard-eyes-again");
        game.Pick(1);
        game.Tap("Steps/Next");
        game.Tap("Steps/Previous");
        stop.At(game, "wizard-eyes-back");
        game.Tap("Steps/Previous");
        var unlocked = ShopController.Instance.bodies.First(item => item is { isAd: true, isNew: true });
        game.TapItem(unlocked.id);
        game.WatchAd();
        game.Pick(3);
        game.Tap("Steps/Next");
        game.Tap("Steps/Previous");
        stop.At(game, "wizard-new-unlocked");
    }

    /// <summary>
    /// Each popup of the lobby opened again after it was left in another state: the sound switched off, the store on
    /// its locked stage, the challenges on a locked level. Then the store's first tab after its second.
    /// </summary>
    static void PopupsAgain(FrameStop stop)
    {
        using var game = Play.InLobby(dancers: 3, queued: 1, options: new() { Save = () => SideFeatures.SaveChallenges(passed: 3) });
        foreach (var (open, meanwhile, close, state) in new[]
        {
            ("Lobby/Settings", "Settings/Sound", "Settings/Close", "settings"),
            ("Lobby/Store", "DecorationStore/Stage2", "DecorationStore/Close", "store"),
            ("Lobby/Slots", null, "MoreSlots/Close", "slots"),
            ("Lobby/Gift", null, "Calendar/Close", "gift"),
            ("Lobby/Spin", null, "Wheel/Close", "wheel"),
            ("Lobby/Challenge", "ChallengeSelect/Next", "ChallengeSelect/Close", "challenge"),
        })
        {
            game.TapThrough(open);
            game.Wait(FrameStop.Settle);
            if (meanwhile is not null)
                game.TapThrough(meanwhile);
            game.TapThrough(close);
            game.Wait(FrameStop.Settle);
            game.TapThrough(open);
            stop.At(game, $"{state}-again");
            if (state == "store")
            {
                game.TapThrough("DecorationStore/Stage2");
                game.TapThrough("DecorationStore/Stage1");
                stop.At(game, "store-stage-1-again");
            }
            game.TapThrough(close);
        }
        stop.At(game, "lobby-after-popups");
    }

    /// <summary>
    /// The lobby after a dancer's result, and after the next one's, with the wizard in between: its first step, and its
    /// second before anything is picked there. The second result comes after the first's offers were taken.
    /// </summary>
    static void ResultsAgain(FrameStop stop)
    {
        using var game = Returning();
        foreach (var (dancer, lobby, wizard) in new[]
        {
            (1, "lobby-after-result", "wizard-second-dancer"), (2, "lobby-after-second-result", "wizard-third-dancer"),
        })
        {
            game.FinishDancer(body: dancer, eye: dancer, mouth: dancer, acc: dancer, prop: dancer, toilet: dancer);
            if (dancer == 1)
            {
                // Both offers taken, so that the next result must bring them back.
                game.TapWhenReady("Result/MoreGold");
                game.WatchAd();
                game.TapWhenReady("Result/OtherStage");
                game.WatchAd();
            }
            else
            {
                stop.At(game, "result-second");
            }
            game.Wait(FrameStop.Settle);
            game.TapThrough("Home");
            stop.At(game, lobby);
            game.TapWhenReady("Lobby/Create");
            stop.At(game, wizard);
            game.Pick(0);
            game.Tap("Steps/Next");
            stop.At(game, $"{wizard}-eyes");
            game.Tap("Steps/Previous");
        }
    }

    /// <summary>With native ads switched on, every popup that makes room for one.</summary>
    static void NativeAds(FrameStop stop)
    {
        var nativeAds = NoInterruptions with { Remote = new Dictionary<string, string> { ["Native_Ads"] = "1" } };
        using var game = Play.InLobby(dancers: 3, queued: 1, options: nativeAds);
        StoreAndSlots(game, stop, "native-");
        game.Tap("Lobby/Gift");
        stop.At(game, "native-gift");
        game.Tap("Calendar/Close");

        // Reached while the gift folds away, its ad takes the banner's place all the same.
        game.EarnLevel();
        stop.At(game, "native-level-up");
        game.TapWhenReady("LevelUp/Claim");
        game.Wait(2);
        game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 60);
        game.Tap("Chest(Copy)");
        stop.At(game, "native-chest");
        game.Tap("Treasure/Close");

        game.Relaunch(away: TimeSpan.FromMinutes(30));
        stop.At(game, "native-offline");
    }

    /// <summary>With the seasonal theme switched on, both stages as a player at level 3 sees them.</summary>
    static void Halloween(FrameStop stop)
    {
        var season = new PlayOptions { Remote = new Dictionary<string, string> { ["HLW_Event"] = "1" } };
        using var game = Play.InLobby(dancers: 6, level: 3, queued: 1, options: season);
        stop.At(game, "halloween-lobby-3");
        game.Swipe(1);
        stop.At(game, "halloween-lobby-3-stage-2");
    }

    /// <summary>With the New catalogue switched on, from the launch after it came, each step of the wizard.</summary>
    static void NewCatalogue(FrameStop stop)
    {
        using var game = Returning(new Dictionary<string, string> { ["Item_Change"] = "1" });
        game.Tap("Home");
        game.Relaunch();
        game.TapWhenReady("Lobby/Create");
        foreach (var step in new[] { "body", "eyes", "mouth", "hat", "prop", "toilet" })
        {
            if (step != "body")
                game.Tap("Steps/Next");
            stop.At(game, $"wizard-new-catalogue-{step}");
            game.Pick(ShopController.Instance.ItemsOf(ShopController.Instance.bodyPart)![1].id);
        }
    }

    /// <summary>With the other ending switched on, its reveal outlasts the usual one.</summary>
    static void OtherEnding(FrameStop stop)
    {
        using var game = Returning(new Dictionary<string, string> { ["musicEndgame"] = "1" });
        game.Dress(6, 4, 3, 5, 3, 3);
        game.Tap("Steps/Done");
        stop.At(game, "reveal-other-ending", after: 2.4f);
        game.WaitUntil(() => game.IsShown("Result/Earnings"));
        stop.At(game, "result-other-ending");
    }

    /// <summary>With the new-stage hint switched off, a first placing brings no lesson to swipe.</summary>
    static void NoNewStageHint(FrameStop stop)
    {
        using var game = Play.InLobby(queued: 2, options: new PlayOptions
        {
            Remote = new Dictionary<string, string> { ["NewStage_Direction"] = "0" },
            Save = () => Tutorials.SecondDone = Tutorials.NewStageDone = false,
        });
        game.Place(new Vector2(0, 150));
        stop.At(game, "no-lesson-swipe", after: 0.75f);
    }

    /// <summary>A player past both lessons who has just tapped CREATE.</summary>
    static Play Returning(IReadOnlyDictionary<string, string>? remote = null)
    {
        var game = Play.InLobby(dancers: 2, options: NoInterruptions with { Remote = remote });
        game.TapWhenReady("Lobby/Create");
        game.Wait(1);
        return game;
    }
}
