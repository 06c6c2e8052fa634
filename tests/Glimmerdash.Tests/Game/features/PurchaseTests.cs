namespace Glimmerdash.Tests;

/// <summary>What each kind of purchase does to every counter the player sees: the expected ones by their amounts, no other.</summary>
public sealed class PurchaseTests
{
    const string Lamp = "LAVA LAMP +10% 250k FREE > LAVA LAMP +10% ON STAGE";

    static readonly (string Name, Func<Play, long> Read)[] Counters =
    [
        ("cash", game => game.Cash),
        ("gold", _ => GameController.Instance.Gold),
        ("experience", game => game.Show.ShowData.currentExp),
        ("level", game => game.Show.ShowData.level),
        ("income", game => game.Show.GetTotalCashOnSecond()),
        ("dancers", game => game.Show.ShowData.slotDancer),
        ("slots", game => game.Show.ShowData.maxSlotDancer),
        ("items", _ => FeatureTesting.Wardrobe().Count(item => item.IsOwned)),
        ("decorations", game => game.Show.showDanceUI.itemsDeco.Count(decoration => decoration.icon.Active)),
    ];

    static readonly Dictionary<string, Action<Play>> Purchases = new()
    {
        ["a decoration for cash"] = game =>
        {
            game.TapThrough("Lobby/Store");
            game.Tap("Item_0/Buy");
        },
        ["a decoration for an ad"] = game =>
        {
            game.TapThrough("Lobby/Store");
            game.Tap("Item_0/Free");
            game.WatchAd();
        },
        ["a body for gold"] = game =>
        {
            game.TapThrough("Lobby/Create");
            game.TapItem(7);
            game.TapWhenReady("Confirm/Buy");
        },
        ["a body for an ad"] = game =>
        {
            game.TapThrough("Lobby/Create");
            game.TapItem(6);
            game.WatchAd();
        },
        ["three slots for an ad"] = game =>
        {
            game.Tap("Slots");
            game.TapWhenReady("MoreSlots/Upgrade");
            game.WatchAd();
        },
    };

    // One dancer of 1500 a second, at a level that no purchase here reaches the end of, and cash for the first decoration.
    // Besides the counters, the tags of what is for sale change only on what was bought.
    [Theory]
    [InlineData("a decoration for cash", "cash -250000, income +150, decorations +1", "100 1650/s 1/32", Lamp)]
    [InlineData("a decoration for an ad", "income +150, decorations +1", "100 1650/s 1/32", Lamp)]
    [InlineData("a body for gold", "gold -90, items +1", "10 1500/s 1/32", "body 7 90 > body 7")]
    [InlineData("a body for an ad", "items +1", "100 1500/s 1/32", "body 6 AD > body 6")]
    [InlineData("three slots for an ad", "slots +3", "100 1500/s 1/35", "")]
    public void A_purchase_changes_exactly_the_counters_it_should_by_its_amounts(
        string purchase, string changes, string counters, string tags)
    {
        using var game = Play.InLobby(dancers: 1, level: 7);
        game.Show.InitOrUpdatePlayerCash(250_000, false);
        var tagsBefore = Tags(game);
        var changed = Counters.ToDictionary(counter => counter.Name, _ => 0L);
        var last = Counters.Select(counter => counter.Read(game)).ToArray();
        void Follow()
        {
            var now = Counters.Select(counter => counter.Read(game)).ToArray();
            foreach (var (index, (name, _)) in Counters.Index())
            {
                // The show's own pay adds its income, as cash and as experience alike, once a second.
                var step = now[index] - last[index];
                if (name is "cash" or "experience" && (step == last[4] || step == now[4]))
                    continue;
                changed[name] += step;
            }

            last = now;
        }

        game.Stepped += Follow;
        Purchases[purchase](game);
        game.GoHome();
        game.Wait(1);
        game.Stepped -= Follow;

        Assert.Equal(changes, string.Join(", ", changed.Where(each => each.Value != 0).Select(each => $"{each.Key} {each.Value:+0;-0}")));
        Assert.Equal(counters, $"{game.Text("Gold/Amount")} {game.Text("Cash/Income")} {game.Text("Slots/Amount")}");
        var tagsAfter = Tags(game);
        Assert.Equal(tags, string.Join(", ", tagsBefore.Zip(tagsAfter).Where(pair => pair.First != pair.Second)
            .Select(pair => $"{pair.First} > {pair.Second}")));
    }

    /// <summary>The tags of the decorations in the store and of the bodies in the wizard, as far as they are in view.</summary>
    static List<string> Tags(Play game)
    {
        game.TapThrough("Lobby/Store");
        var tags = Enumerable.Range(0, 4).Select(row => string.Join(" ", game.Texts($"Item_{row}"))).ToList();
        game.TapThrough("DecorationStore/Close");
        game.TapThrough("Lobby/Create");
        tags.AddRange(game.Cells().Select(cell => string.Join(" ", (string[])
        [
            $"body {cell.Item.id}", .. game.Sees(cell.priceSlot) ? [game.Text(cell.priceSlot)] : Array.Empty<string>(),
            .. game.Sees(cell.adSlot) ? ["AD"] : Array.Empty<string>(), .. game.Sees(cell.tagNew) ? ["NEW"] : Array.Empty<string>(),
        ])));
        game.GoHome();
        return tags;
    }
}
