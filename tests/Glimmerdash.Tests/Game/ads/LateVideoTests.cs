/*
 * Checks that a rewarded video which opens late still pays for what was asked, once, even though
 * the player has since left that screen. The constructor stalls the showing of videos, the test
 * asks for one and moves on, and WatchLateVideo then lets it open and be watched.
 */
using static Glimmerdash.Tests.FeatureTesting;

namespace Glimmerdash.Tests;

/// <summary>A rewarded video that is slow to open, so that the player has moved on by the time it pays.</summary>
public sealed class LateVideoTests : IDisposable
{
    readonly Play game = Play.InLobby();

    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own lobby and begins with videos
    /// stalled.
    /// </summary>
    public LateVideoTests() => game.Services.Mediation.Rewarded.Showing.Mode = ServiceMode.Stalls;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_closed_wheel_comes_back_for_its_spin_and_returns_the_gold_counter()
    {
        game.Tap("Lobby/Spin");
        game.TapWhenReady("Wheel/Spin");
        game.TapWhenReady("GiftReward/Close");
        // The first spin was free, so this one waits for a video, and the wheel is closed before
        // it opens.
        game.TapWhenReady("Wheel/Spin");
        game.Tap("Wheel/Close");

        WatchLateVideo();
        Assert.True(game.IsShown("Wheel/Needle"));
        game.GoHome();

        Assert.Equal($"{GameController.Instance.gold}", game.Text("GoldSlot/Gold"));
    }

    [Theory]
    [InlineData("GiftReward/Collect")]
    [InlineData("GiftReward/Close")]
    public void Gold_left_meanwhile_is_doubled_all_the_same_and_the_counter_stays_in_the_lobby(string button)
    {
        game.Tap("Lobby/Spin");
        var popup = game.Find("Main").GetInChildren<CollectGiftPanel>()!;
        var gold = GameController.Instance.gold;
        // Opening the popup directly fixes the reward at 50, where a real spin could give
        // something else.
        popup.ShowPanel(50, null, isLuckySpin: true, isDay7: false, GiftRewardType.Coins);
        game.TapWhenReady("GiftReward/Double");
        game.TapWhenReady(button);
        game.WaitUntil(() => !game.IsShown("GiftReward"));
        game.Tap("Wheel/Close");

        WatchLateVideo();
        game.Wait(2);

        Assert.True(game.IsShown("GoldSlot/Gold"));
        game.AssertGold(gold + 50);
    }

    [Fact]
    public void The_item_asked_for_is_unlocked_although_its_cell_shows_another()
    {
        game.Tap("Create");
        game.Wait(1);
        game.Pick(0);
        var asked = ShopController.Instance.bodies.First(item => item.IsAdLocked);
        game.TapItem(asked.id);
        // The next step fills the cells with other items, so the reward has to follow the item
        // that was asked for and not the cell that was tapped.
        game.Tap("Steps/Next");

        WatchLateVideo();

        Assert.True(asked.IsOwned);
        Assert.DoesNotContain(game.Cells(), cell => cell.fill.Active);
    }

    [Fact]
    public void An_item_tapped_while_the_video_of_another_is_slow_to_open_stays_locked()
    {
        game.Tap("Create");
        game.Wait(1);
        game.Pick(0);
        // The list is fixed with ToList because unlocking changes IsAdLocked; a query run again
        // later would no longer find the first item.
        var locked = ShopController.Instance.bodies.Where(item => item.IsAdLocked).Take(2).ToList();
        game.TapItem(locked[0].id);
        game.TapItem(locked[1].id);
        game.Wait(1);

        WatchLateVideo();
        game.Wait(2);

        Assert.Equal([true, false], locked.Select(item => item.IsOwned));
    }

    [Fact]
    public void A_decoration_bought_meanwhile_gives_its_bonus_once()
    {
        var lamp = FeatureTables.Decorations.AllItems().First();
        // The cash covers the price, so the lamp can be bought while its video is still pending.
        // Both ways then pay for the same lamp, and the boost must count one buffValue.
        game.Show.InitOrUpdatePlayerCash(lamp.price, false);
        game.Tap("Lobby/Store");
        game.TapWhenReady("Item_0/Free");
        game.Tap("Item_0/Buy");

        WatchLateVideo();

        Assert.Equal(lamp.buffValue, game.Show.ShowData.percentBoost);
    }

    /// <summary>
    /// Call this only after the player has moved on, since setting the mode to Works is what
    /// releases the waiting video.
    /// </summary>
    void WatchLateVideo()
    {
        game.Services.Mediation.Rewarded.Showing.Mode = ServiceMode.Works;
        game.WatchAd();
    }
}
