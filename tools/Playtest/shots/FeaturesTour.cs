/*
 * Pictures the gift calendar, the wheel's item prize, the decoration store and the challenge
 * targets. Each method starts a game of its own with the save, level and remote values that its
 * pictures need, so nothing carries over between them. Calendar and Store run once for each way of
 * showing native ads, and the name passed in keeps their pictures apart.
 */
namespace Glimmerdash.Playtest;

/// <summary>The calendar with its native ads, the wheel's last item, the store, and every challenge's target.</summary>
sealed class FeaturesTour : Tour
{
    /// <summary>
    /// Also a marker: Calendar and Store compare their options with it, and take one extra picture
    /// in the plain run, so that later runs do not save over it.
    /// </summary>
    static readonly PlayOptions Plain = new();
    static readonly PlayOptions NativeAds = new() { Remote = new Dictionary<string, string> { ["Native_Ads"] = "1" } };
    static readonly PlayOptions NativeAdsEverywhere = new() { Remote = new Dictionary<string, string> { ["Native_Ads"] = "2" } };

    public override void Take(Album album)
    {
        // The number claimed decides the day on offer: after 2 it is the third, after 6 the
        // seventh.
        Calendar(album, "gift", Plain, claimed: 2);
        Calendar(album, "gift-day-7", NativeAds, claimed: 6);
        Calendar(album, "gift-native-2", NativeAdsEverywhere, claimed: 2);
        LastItem(album);
        Store(album, "store", Plain);
        Store(album, "store-native", NativeAds);
        Store(album, "store-native-2", NativeAdsEverywhere);
        SecondStageStore(album);
        Targets(album);
    }

    static void Calendar(Album album, string name, PlayOptions options, int claimed)
    {
        // The copy leaves the shared options unchanged. The comparison with Plain below has to use
        // the parameter, since the copy has a Save of its own.
        var waiting = options with { Save = () => SideFeatures.SaveCalendar(claimed) };
        using var game = Play.InLobby(dancers: 5, options: waiting);
        // The calendar opens by itself at launch. It is closed first for a view of the lobby, and
        // then opened again from its button.
        game.TapWhenReady("Calendar/Close");
        game.Wait(1);
        if (options == Plain)
            album.Add(game, "lobby-badges");

        game.TapThrough("Lobby/Gift");
        album.Add(game, name);
        game.Tap("Calendar/Claim");
        game.Wait(0.8f);
        album.Add(game, $"{name}-reward");
        game.Wait(2);
        game.Tap("GiftReward/Double");
        game.WatchAd();
        game.Wait(0.7f);
        album.Add(game, $"{name}-doubled");
        // Opened once more after the doubled reward, to show the day as claimed.
        game.TapWhenReady("Lobby/Gift");
        game.Wait(1);
        album.Add(game, $"{name}-claimed");
    }

    // The wheel's item prize that takes the last item the wardrobe has to give: no ad is offered for another.
    static void LastItem(Album album)
    {
        using var game = Play.InLobby(dancers: 5);
        game.TapThrough("Lobby/Spin");
        // Unlocks every item gift but the first, leaving one for the prize to take. The list is
        // made beforehand, because unlocking can change what ItemGifts returns.
        foreach (var item in ShopController.Instance.ItemGifts().Skip(1).ToList())
            item.UnlockAd();
        var popup = game.Find("Main").GetInChildren<CollectGiftPanel>()!;
        var prize = FeatureTables.Wheel.luckySpinRewardDatas.First(row => row.rewardType == GiftRewardType.Skin);

        // The panel is opened straight from a reward row, since a spin could land on another
        // prize.
        popup.ShowPanel(prize.value, prize.icon, isLuckySpin: true, isDay7: false, prize.rewardType);
        game.WaitUntil(game.CanTakeReward);
        game.Wait(0.3f);
        album.Add(game, "wheel-last-item");
    }

    /// <summary>
    /// Takes the free item by watching an ad, then opens the store again, so that the main picture
    /// shows it with one item already bought. The second stage is pictured locked here.
    /// </summary>
    static void Store(Album album, string name, PlayOptions options)
    {
        using var game = Play.InLobby(dancers: 5, options: options);
        game.TapThrough("Lobby/Store");
        game.Tap("Item_1/Free");
        game.WatchAd();
        game.Wait(0.4f);
        if (options == Plain)
            album.Add(game, "store-bought");

        game.TapThrough("Lobby/Store");
        album.Add(game, name);
        game.TapThrough("DecorationStore/Stage2");
        album.Add(game, $"{name}-locked");
    }

    /// <summary>
    /// Starts at level 3, where the second stage is pictured open rather than locked.
    /// </summary>
    static void SecondStageStore(Album album)
    {
        using var game = Play.InLobby(dancers: 5, level: 3);
        game.TapThrough("Lobby/Store");
        game.TapThrough("DecorationStore/Stage2");
        album.Add(game, "store-stage-2");
    }

    static void Targets(Album album)
    {
        var levels = 0;
        // Save sets levels as it runs, before the loop below reads it. With 10 challenges it marks
        // 9 as passed, which leaves the tenth open to play.
        using var game = Play.InLobby(options: new()
        {
            Save = () => SideFeatures.SaveChallenges(passed: (levels = FeatureTables.Challenges.Count) - 1),
        });
        game.TapThrough("Lobby/Challenge");
        // Runs backwards because the screen opens on the newest challenge. There is nothing before
        // the first, so Previous is not tapped there.
        for (var level = levels; level >= 1; level--)
        {
            album.Add(game, $"challenge-target-{level:00}", width: 270, height: 480);
            if (level > 1)
                game.Tap("ChallengeSelect/Previous");
        }
    }
}
