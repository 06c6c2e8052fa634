/*
 * Plays short journeys through the game and compares the events they send, word for word and in
 * order. Journeys holds how to start and play each one, Rows holds the expected words under the
 * same name, and the theory joins the two by that name. A row whose name has no journey fails on
 * the lookup, and a journey without a row is not run. Most journeys repeat an act, to show that
 * the later times send their words as the first did.
 */
using System.Numerics;

namespace Glimmerdash.Tests;

/// <summary>The words that each act of the player sends to analytics, the first time and the times after.</summary>
public sealed class EventWordsTests
{
    /// <summary>The reports of ad revenue and of the social network, which have their own tests.</summary>
    static readonly string[] Reports =
        ["ad_impression", "ad_revenue_sdk", "attribution_ad_revenue", "cc_openad_native_revenue"];

    /// <summary>
    /// Start is a function, so a game is built only when its row runs and no state passes from one
    /// journey to another.
    /// </summary>
    static readonly Dictionary<string, (Func<Play> Start, Action<Play> Play)> Journeys = new()
    {
        ["two levels, the second doubled"] = (() => Play.InLobby(), game =>
        {
            game.EarnLevel();
            game.TapWhenReady("LevelUp/Claim");
            game.Wait(2);
            game.EarnLevel();
            // Doubling replaces the plain claim: the second level sends ADS_REWARDED and
            // LEVEL_UP_REWARD_2, and no LEVEL_UP_2.
            game.WatchAdFor("LevelUp/Double");
        }
        ),
        ["two dancers placed"] = (() => Play.InLobby(queued: 2), game =>
        {
            // The number in SHOW is the count of dancers on the stage after placing, in two
            // digits: 01 and then 02 on an empty stage.
            game.Place(new Vector2(-150, 0));
            game.Place(new Vector2(150, 0));
        }
        ),
        ["the last free slot, a slot upgrade, and the three dancers it makes room for"] = (
            () => Play.InLobby(dancers: 7, queued: 4), game =>
            {
                // Seven dancers already stand, so this one is SHOW_08 and takes the last slot. The
                // upgrade must come before the next three, which become SHOW_09 to SHOW_11 and use
                // up the queue of four.
                game.Place(new Vector2(-300, 250));
                game.Tap("Slots");
                game.WatchAdFor("MoreSlots/Upgrade");
                game.Place(new Vector2(-150, 250));
                game.Place(new Vector2(150, 250));
                game.Place(new Vector2(300, 250));
            }
        ),
        ["three spins, the last two for an ad and one doubled"] = (() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Spin");
            game.SpinWheel();
            game.CollectReward();
            // SpinWheel deals with the ad itself. The first spin is free, and this one and the
            // next each send ADS_REWARDED between the click and the prize.
            game.SpinWheel();
            game.CollectReward();
            game.SpinWheel();
            // The plain prize has already been reported by now, so doubling adds
            // SPIN_DOUBLE_REWARD_3, ADS_SPIN and ADS_REWARDED after SPIN_REWARD_3.
            game.WatchAdFor("GiftReward/Double");
        }
        ),
        ["two days of the calendar, the second doubled"] = (
            () => Play.InLobby(options: new() { Save = () => SideFeatures.SaveCalendar(claimed: 0) }), game =>
            {
                game.TapWhenReady("Calendar/Claim");
                game.CollectReward();
                // A full day away makes the second gift claimable, which is reported as
                // DAILY_REWARD_2.
                game.Relaunch(away: TimeSpan.FromDays(1));
                game.TapWhenReady("Calendar/Claim");
                // The claim has sent its own word before the gift can be taken. Doubling then adds
                // three more, as it does for the wheel.
                game.WaitUntil(game.CanTakeReward);
                game.WatchAdFor("GiftReward/Double");
            }
        ),
        ["decorations for cash and for ads on both stages"] = (() => Play.InLobby(level: 3), game =>
        {
            // Pays for Item_0, the one item bought with cash, which therefore sends no
            // ADS_REWARDED.
            game.Show.InitOrUpdatePlayerCash(250_000, false);
            game.TapThrough("Lobby/Store");
            game.Tap("Item_0/Buy");
            game.TapThrough("Lobby/Store");
            // Items count from 0 and the words from 1, so Item_1 is reported as
            // STORE_STAGE1_REWARD_2 and Item_2 of the second stage as STORE_STAGE2_REWARD_3.
            game.WatchAdFor("Item_1/Free");
            game.TapThrough("Lobby/Store");
            game.TapThrough("DecorationStore/Stage2");
            game.WatchAdFor("Item_2/Free");
        }
        ),
        ["two chests"] = (() => Play.InLobby(dancers: 1, level: 7), game =>
        {
            for (var chest = 0; chest < 2; chest++)
            {
                // A chest turns up only after some play, so the wait is long.
                game.WaitUntil(() => game.CanTap("Chest(Copy)"), seconds: 40);
                game.Tap("Chest(Copy)");
                game.WatchAdFor("Treasure/Claim");
                // The next chest is looked for only once this one's popup has gone.
                game.WaitUntil(() => !game.IsShown("Treasure"));
            }
        }
        ),
        ["slots twice"] = (() => Play.InLobby(), game =>
        {
            for (var upgrade = 0; upgrade < 2; upgrade++)
            {
                game.Tap("Slots");
                game.WatchAdFor("MoreSlots/Upgrade");
            }
        }
        ),
        ["two welcomes back, the second doubled"] = (() => Play.InLobby(dancers: 1, level: 7), game =>
        {
            // Long enough away to be offered offline earnings on return.
            game.Relaunch(away: TimeSpan.FromMinutes(40));
            game.TapWhenReady("Offline/Claim");
            game.Wait(2);
            game.Relaunch(away: TimeSpan.FromMinutes(40));
            // As with levels, doubling sends the ad's word and OFFLINE_REWARD in place of
            // OFFLINE_CLAIM.
            game.WatchAdFor("Offline/Double");
        }
        ),
        ["both boosters, and the first again while it runs"] = (() => Play.InLobby(dancers: 1), game =>
        {
            game.WatchAdFor("FourFold");
            game.WatchAdFor("AutoTap");
            // The booster from the first line is still running, yet a further ad for it must send
            // the same two words again.
            game.WatchAdFor("FourFold");
        }
        ),
        ["the controls hidden and shown twice"] = (() => Play.InLobby(), game =>
        {
            // Four taps are two rounds: odd taps send HIDE_CLICK_1 and even ones HIDE_CLICK_2.
            for (var tap = 0; tap < 4; tap++)
            {
                game.Tap("HideControls");
                game.Wait(0.5f);
            }
        }
        ),
        ["two challenges and their gift box"] = (
            () => Play.InLobby(options: new() { Save = () => SideFeatures.SaveChallenges(3) }), game =>
            {
                // With three challenges saved as passed, this starts the fourth, and finishing it
                // brings the gift box. The six USE_SKIN words come between CHALLENGE_LEVEL_4 and
                // CHALLENGE_REWARD.
                game.TapThrough("Lobby/Challenge");
                game.TapThrough("ChallengeSelect/Start");
                game.FinishChallenge();
                game.TapWhenReady("ChallengeReward/Claim");
                game.WaitUntil(() => game.CanTap("ChallengeResult/Next"), seconds: 5);
                game.TapThrough("ChallengeResult/Next");
                // Starting is enough to send CHALLENGE_LEVEL_5, so the second challenge is not
                // played to its end.
                game.TapThrough("ChallengeSelect/Start");
            }
        ),
        ["bodies bought for gold and for an ad, and worn"] = (() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Create");
            // Body 7 costs gold and asks for confirmation, while body 6 goes straight to an ad.
            // Here the numbers in the words equal the item indices, unlike in the store.
            game.TapItem(7);
            game.TapWhenReady("Confirm/Buy");
            game.TapItem(6);
            game.WatchAd();
            // Now owned, so this tap wears the body and sends USE_SKIN_BODY_7; the purchase itself
            // sent only COIN_SKIN_BODY_7.
            game.TapItem(7);
        }
        ),
        ["the result's offers, each twice"] = (() => Play.InLobby(), game =>
        {
            game.TapThrough("Lobby/Create");
            game.FinishDancer();
            // The outfit's six words are sent once, when the dancer is finished. Only the offers
            // repeat, each time with the same two words.
            for (var time = 0; time < 2; time++)
            {
                game.WatchAdFor("Result/OtherStage");
                game.WatchAdFor("Result/MoreGold");
            }
        }
        ),
    };

    /// <summary>
    /// Words stand in the order sent, parted by single spaces, so an extra, missing or swapped
    /// event fails the comparison.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        { "two levels, the second doubled", "LEVEL_UP_1 ADS_REWARDED LEVEL_UP_REWARD_2" },
        { "two dancers placed", "SHOW_01 SHOW_02" },
        {
            "the last free slot, a slot upgrade, and the three dancers it makes room for",
            "SHOW_08 ADS_REWARDED UPGRADE_REWARD SHOW_09 SHOW_10 SHOW_11"
        },
        {
            "three spins, the last two for an ad and one doubled",
            "SPIN_CLICK SPIN_REWARD_2 SPIN_CLICK ADS_REWARDED SPIN_REWARD_1 SPIN_CLICK ADS_REWARDED SPIN_REWARD_3 SPIN_DOUBLE_REWARD_3 ADS_SPIN ADS_REWARDED"
        },
        {
            "two days of the calendar, the second doubled",
            "DAILY_REWARD_1 DAILY_REWARD_2 DAILY_DOUBLE_REWARD_2 ADS_DAILY_GIFT ADS_REWARDED"
        },
        {
            "decorations for cash and for ads on both stages",
            "STORE_STAGE1_1 ADS_REWARDED STORE_STAGE1_REWARD_2 ADS_REWARDED STORE_STAGE2_REWARD_3"
        },
        { "two chests", "ADS_REWARDED TREASURE_REWARD ADS_REWARDED TREASURE_REWARD" },
        { "slots twice", "ADS_REWARDED UPGRADE_REWARD ADS_REWARDED UPGRADE_REWARD" },
        { "two welcomes back, the second doubled", "OFFLINE_CLAIM ADS_REWARDED OFFLINE_REWARD" },
        {
            "both boosters, and the first again while it runs",
            "ADS_REWARDED BOOSTER_X4_CASH ADS_REWARDED BOOSTER_AUTO_CLICK ADS_REWARDED BOOSTER_X4_CASH"
        },
        { "the controls hidden and shown twice", "HIDE_CLICK_1 HIDE_CLICK_2 HIDE_CLICK_1 HIDE_CLICK_2" },
        {
            "two challenges and their gift box",
            "CHALLENGE_LEVEL_4 USE_SKIN_BODY_10 USE_SKIN_EYE_18 USE_SKIN_MOUTH_5 USE_SKIN_ACC_18 USE_SKIN_HEAD_12 USE_SKIN_TOILET_5 CHALLENGE_REWARD CHALLENGE_LEVEL_5"
        },
        {
            "bodies bought for gold and for an ad, and worn",
            "COIN_SKIN_BODY_7 ADS_REWARDED ADS_SKIN_BODY_6 USE_SKIN_BODY_7"
        },
        {
            "the result's offers, each twice",
            "USE_SKIN_BODY_0 USE_SKIN_EYE_0 USE_SKIN_MOUTH_0 USE_SKIN_ACC_1 USE_SKIN_HEAD_1 USE_SKIN_TOILET_0 ADS_REWARDED ADS_REWARD_CHANGE_BG ADS_REWARDED ADS_REWARD_COIN ADS_REWARDED ADS_REWARD_CHANGE_BG ADS_REWARDED ADS_REWARD_COIN"
        },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_act_sends_its_own_words_every_time(string journey, string events)
    {
        var (start, play) = Journeys[journey];
        using var game = start();
        // Lets the launch's own events leave, so that they fall before the mark.
        game.Wait(2);
        var before = game.Journal().Count;

        play(game);
        // Events are held for about a second before they leave, so the journey's last ones need
        // this wait to reach the journal.
        game.Wait(2);

        // Revenue reports and social events are dropped, but ADS_REWARDED stays, since it belongs
        // to the words under test.
        var sent = game.Journal()[before..]
            .Where(line => !Reports.Contains((string)line["name"]!) && !((string)line["name"]!).StartsWith("social_", StringComparison.Ordinal))
            .ToList();
        // These events carry nothing besides their name, which is why numbers such as a level or
        // an item are part of the word.
        Assert.All(sent, line => Assert.Empty(line["parameters"]!.AsObject()));
        Assert.Equal(events, string.Join(' ', sent.Select(line => (string)line["name"]!)));
    }
}
