namespace Glimmerdash;

/// <summary>One row of the item grid.</summary>
public sealed class ItemViewHorizontalView : Component
{
    public List<ItemDisplay> itemDisplays = [];

    int i;

    public void Init(int column, List<Item> items)
    {
        for (i = 0; i < itemDisplays.Count && column + i < items.Count; i++)
            itemDisplays[i].Show(items[column + i]);
        UpdateChildView();
    }

    // Cells go off and on again so that their listeners take the new item.
    public void UpdateChildView()
    {
        for (var k = 0; k < itemDisplays.Count; k++)
        {
            itemDisplays[k].Object.Active = false;
            itemDisplays[k].Object.Active = k < i;
        }
    }

    public void DoActionShowItem()
    {
        foreach (var cell in itemDisplays)
            cell.OnDoActionShowItem();
    }
}
