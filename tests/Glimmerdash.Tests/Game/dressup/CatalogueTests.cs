/*
 * Checks how a catalogue is reordered and repriced, on six items that mix the flags and prices.
 * The expected lists follow the ids, so changing an item above changes them too.
 */
namespace Glimmerdash.Tests;

public sealed class CatalogueTests
{
    readonly ListItemChangePosition catalogue = new()
    {
        items =
        [
            new() { id = 0, price = 40, isNew = true },
            new() { id = 1, isAd = true, price = 200 },
            new() { id = 2, isAd2 = true },
            new() { id = 3, isAd = true, isNew = true },
            new() { id = 4, price = -1 },
            new() { id = 5, isAd = true },
        ],
    };

    IEnumerable<int> Ids => catalogue.items.Select(item => item.id);

    [Fact]
    public void Shuffling_groups_none_free_ad_and_priced_items_each_in_their_order()
    {
        using var game = Play.Booting();
        var toilets = WardrobeTable.Load("toilets").Old.items;
        // Only item 5 gets the preview of the first toilet, which marks it as the none item and
        // puts it first.
        foreach (var item in catalogue.items)
            item.preview = toilets[item.id == 5 ? 0 : 1].preview;

        catalogue.Shuffle();

        // Item 1 has a price as well but goes with the ads; a price of -1 counts as free.
        Assert.Equal([5, 2, 4, 1, 3, 0], Ids);
    }

    [Fact]
    public void New_items_move_to_the_top_with_the_last_one_first()
    {
        catalogue.ItemNewMoveTop();

        // Items 0 and 3 are moved up in turn, so 3 ends above 0.
        Assert.Equal([3, 0, 1, 2, 4, 5], Ids);
    }

    [Fact]
    public void Changing_prices_leaves_free_items_free()
    {
        catalogue.ChangePrice();

        // Both positive prices, 40 and 200, become 90, while 0 and -1 stay.
        Assert.Equal([90, 90, 0, 0, -1, 0], catalogue.items.Select(item => item.price));
    }
}
