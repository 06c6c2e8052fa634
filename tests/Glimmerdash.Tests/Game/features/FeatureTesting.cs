namespace Glimmerdash.Tests;

/// <summary>What the tests of the side features ask of a running game.</summary>
static class FeatureTesting
{
    public static IEnumerable<Item> Wardrobe() =>
        Enum.GetValues<BodyPart>().SelectMany(part => ShopController.Instance.ItemsOf(part)!);

    public static int AdLockedItems() => Wardrobe().Count(item => item.IsAdLocked);

    /// <summary>The saved balance and the counter agree on this amount, and the counter is back in its place.</summary>
    public static void AssertGold(this Play game, int expected, string counter = "GoldSlot/Gold")
    {
        Assert.Equal(expected, Preferences.GetInt("Gold"));
        Assert.Equal($"{expected}", game.Text(counter));
    }

    /// <summary>The events so far whose names start that way.</summary>
    public static List<string> EventsLike(this Play game, string start)
    {
        game.Wait(1.1f);
        return game.Events().FindAll(name => name.StartsWith(start, StringComparison.Ordinal));
    }
}
