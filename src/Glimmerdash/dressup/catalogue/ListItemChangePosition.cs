namespace Glimmerdash;

/// <summary>A catalogue: one category's items in the order the grid shows them.</summary>
public sealed class ListItemChangePosition
{
    const int StandardPrice = 90;

    public Item[] items = [];

    public Item? Find(int id) => Array.Find(items, item => item.id == id);

    /// <summary>Groups the items: none, free, behind an ad, priced.</summary>
    public void Shuffle() =>
        items = [.. items.OrderBy(item => item.IsNone ? 0 : item.isAd ? 2 : item.price > 0 ? 3 : 1)];

    public void ItemNewMoveTop() =>
        items = [.. items.Where(item => item.isNew).Reverse(), .. items.Where(item => !item.isNew)];

    public void ChangePrice()
    {
        foreach (var item in items.Where(item => item.price > 0))
            item.price = StandardPrice;
    }
}
