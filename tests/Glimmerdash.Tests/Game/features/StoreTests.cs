/*
 * Checks the decoration store through its buttons: paying with cash or an ad, the stage tabs, and
 * what a purchase adds to the show. Expected prices, bonuses and ids come from the catalogue in
 * FeatureTables.Decorations, and the results are read from the running show and the screen. A row
 * such as Item_0 means the row of the tab now open, so the stage in view or the tab tapped last
 * decides which decoration a path reaches.
 */
using System.Numerics;

namespace Glimmerdash.Tests;

/// <summary>Buying decorations, and what they do for the show.</summary>
public sealed class StoreTests
{
    static ItemStoreData First => FeatureTables.Decorations.AllItems().First();

    [Fact]
    public void Every_decoration_appears_on_its_stage_raises_the_income_and_stays()
    {
        using var game = Play.InLobby(dancers: 1, level: ShowHandle.LastLevel);
        var bonus = 0;

        foreach (var stage in FeatureTables.Decorations.stageStoreDatas)
        {
            Assert.Equal(6, stage.itemStoreDatas.Length);
            foreach (var (row, item) in stage.itemStoreDatas.Index())
            {
                // Ids start at 1 and run on through the stages, while itemsDeco is one list from
                // 0: the first decoration of the second stage has id 7 and index 6.
                var decoration = game.Show.showDanceUI.itemsDeco[item.id - 1];
                Assert.False(decoration.icon.Active);
                game.Show.InitOrUpdatePlayerCash(item.price, false);

                game.Tap("Lobby/Store");
                game.Tap(ScrolledTo(game, $"Item_{row}/Buy"));

                Assert.False(game.IsShown("DecorationStore"));
                Assert.True(decoration.icon.ActiveInScene && decoration.effects.All(effect => effect.IsPlaying));
                // Within half of 1080 units from the centre, so the decoration stands on the stage
                // in view and not on a neighbouring one.
                Assert.InRange(game.PlaceOf(decoration.icon).X, -540, 540);
                bonus += item.buffValue;
                // Bonuses add up and do not compound: two of 10% turn 1500 a second into 1800, not
                // 1815.
                Assert.Equal(Play.DancerPayout * (100 + bonus) / 100, game.Show.GetTotalCashOnSecond(), tolerance: 1.0);
            }

            // The store opens on the tab of the stage in view, so the next stage must be swiped in
            // before its rows can be bought.
            game.Swipe(1);
        }

        game.Relaunch();
        Assert.All(game.Show.showDanceUI.itemsDeco, decoration => Assert.True(decoration.icon.Active));
        Assert.Equal(bonus, game.Show.ShowData.percentBoost);
    }

    [Fact]
    public void The_prices_keep_something_to_buy_at_every_level_until_the_last()
    {
        using var game = Play.InLobby();
        var levels = game.Show.levelDanceShowData.danceShowSubDatas;
        // Every payout adds as much experience as cash, so a show at level n has earned at least this much.
        var earnedOnReaching = levels.Select((_, done) => levels.Take(done).Sum(level => level.expToNextLevel))
            .ToList();

        // This query is lazy: the price order asserted inside it is checked only when the last
        // line of the test enumerates it.
        var firstAffordable = FeatureTables.Decorations.stageStoreDatas.SelectMany(stage =>
        {
            var opensAt = stage.id == 1 ? 1 : game.Show.levelUnlockNewShow;
            var prices = stage.itemStoreDatas.Select(item => item.price).ToList();
            Assert.Equal(prices.Order(), prices);
            // Counting the thresholds below the price gives the level at which it is reached. With
            // thresholds 0, 100 and 300, a price of 200 has two below it and is earned during
            // level 2. A stage that opens later pushes that level up.
            return stage.itemStoreDatas.Select(item =>
                Math.Max(opensAt, earnedOnReaching.Count(earned => earned < item.price)));
        });

        // Each level but the last must be the first at which some decoration can be bought; a gap
        // would leave a level with nothing new in reach.
        Assert.Equal(Enumerable.Range(1, ShowHandle.LastLevel - 1), firstAffordable.Distinct().Order());
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Cash_buys_from_the_exact_price_on(long beyondPrice, bool buys)
    {
        using var game = Play.InLobby();
        game.Show.InitOrUpdatePlayerCash(First.price + beyondPrice, false);

        game.Tap("Lobby/Store");
        game.Tap("Item_0/Buy");

        // One short of the price, the cash stays as it was, no event is sent and the store stays
        // open. The exact price leaves zero.
        Assert.Equal(buys ? 0 : First.price + beyondPrice, game.Cash);
        Assert.Equal(buys ? ["STORE_STAGE1_1"] : [], game.EventsLike("STORE_"));
        Assert.Equal(!buys, game.IsShown("DecorationStore/Cash"));
    }

    [Fact]
    public void An_ad_buys_only_when_watched_to_its_end_and_only_once()
    {
        using var game = Play.InLobby(level: 3);
        game.Tap("Lobby/Store");
        game.Tap("DecorationStore/Stage2");
        game.Tap("Item_2/Free");
        game.CloseAdEarly();
        Assert.Equal(0, game.Show.ShowData.percentBoost);

        game.TapWhenReady("Item_2/Free");
        game.WatchAd();
        Assert.Equal(["STORE_STAGE2_REWARD_3"], game.EventsLike("STORE_"));

        game.Tap("Lobby/Store");
        // The store reopens on the first stage, where nothing is owned: the purchase must mark
        // only its own row on the second tab.
        Assert.False(game.IsShown("Owned"));
        game.Tap("DecorationStore/Stage2");
        Assert.True(game.IsShown("Item_2/Owned"));
        Assert.False(game.IsShown("Item_2/Offers"));
    }

    [Theory]
    [InlineData(0, "Stage1", "Stage2", "LAVA LAMP")]
    [InlineData(1, "Stage2", "Stage1", "SURFBOARDS")]
    public void The_store_opens_on_the_tab_of_the_stage_in_view(int swipes, string lit, string unlit, string first)
    {
        using var game = Play.InLobby(level: ShowHandle.LastLevel);
        if (swipes > 0)
            game.Swipe(swipes);

        game.Tap("Lobby/Store");

        Assert.Equal("ui/button/sun", Face(game, $"DecorationStore/{lit}"));
        Assert.Equal("ui/button/violet", Face(game, $"DecorationStore/{unlit}"));
        Assert.Equal(first, game.Text("Item_0/Name"));
    }

    [Fact]
    public void A_locked_stage_shows_a_hint_in_place_of_its_list()
    {
        using var game = Play.InLobby();
        game.Tap("Lobby/Store");

        game.Tap("DecorationStore/Stage2");
        Assert.Equal("UNLOCK STAGE 2 TO UNLOCK", game.Text("DecorationStore/Hint"));
        Assert.False(game.IsShown("DecorationStore/List"));

        // Closing the store on the locked tab must not carry the hint over to the next opening.
        game.Tap("DecorationStore/Close");
        game.Tap("Lobby/Store");
        Assert.True(game.CanTap("Item_0/Buy"));
    }

    [Fact]
    public void A_decoration_that_an_older_save_lacks_can_be_bought()
    {
        // Only the first decoration has an entry. The fourth, bought below, has none to update,
        // and must still be there after a relaunch.
        const string OlderSave = """{"itemDecoStoreDatas":[{"id":1,"isBuy":true}]}""";
        using var game = Play.InLobby(
            options: new() { Save = () => Preferences.SetString(KeyUtils.StoreData, OlderSave) });

        game.Tap("Lobby/Store");
        game.TapWhenReady("Item_3/Free");
        game.WatchAd();
        game.Relaunch();

        var shown = game.Show.showDanceUI.itemsDeco.Index().Where(each => each.Item.icon.Active);
        Assert.Equal([0, 3], shown.Select(each => each.Index));
    }

    [Fact]
    public void Renumbering_runs_on_through_the_stages()
    {
        var catalogue = new StoreDecoCatalogue
        {
            stageStoreDatas = [new() { itemStoreDatas = [new(), new()] }, new() { itemStoreDatas = [new()] }],
        };

        catalogue.SetId();

        // The second stage goes on with 3; ids that restarted at 1 would make two decorations
        // share one.
        Assert.Equal([1, 2, 3], catalogue.AllItems().Select(item => item.id));
    }

    /// <summary>
    /// Turns the wheel one notch at a time, at most 20 times, until the path can be tapped. The
    /// path is returned either way, so a row never reached is left for the caller's tap to deal
    /// with.
    /// </summary>
    static string ScrolledTo(Play game, string path)
    {
        for (var notches = 0; notches < 20 && !game.CanTap(path); notches++)
        {
            game.Wheel(Vector2.Zero, -1);
            game.Wait(0.3f);
        }

        return path;
    }

    static string Face(Play game, string tab) => game.Find(tab).Get<Image>().Sprite!.Path;
}
