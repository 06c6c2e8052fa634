/*
 * Acts as the list source for a recycling scroller. OnPropertiesSet takes a category's items,
 * restarts the pop-in of the existing rows and reloads from the top; the scroller then asks back
 * for the row count, the height and each row.
 */
namespace Glimmerdash;

/// <summary>Feeds one category's items to the scrolling grid, six to a row.</summary>
public sealed class GridHandler : Component, IListSource
{
    public const int Columns = 6;
    public const float RowHeight = 185;

    public RecyclingList scroller = null!;
    public Template<ItemViewHorizontalView> itemHorizontalViewList = null!;

    List<Item> items = [];
    int gripColumn;

    public void OnPropertiesSet(List<Item> items)
    {
        this.items = items;
        // Recycled rows are included because the reload may bring them back into view.
        foreach (var row in scroller.ActiveCells.Concat(scroller.RecycledCells))
            ((ItemViewHorizontalView)row).DoActionShowItem();
        LoadData(0);
    }

    public void LoadData(int index)
    {
        // Rounds up so that a part-filled row counts: 13 items give 18 / 6 = 3 rows, and 0 items
        // give none.
        gripColumn = (items.Count + Columns - 1) / Columns;
        scroller.Source = this;
        scroller.Reload();
        scroller.JumpTo(index);
    }

    public int GetNumberOfCells() => gripColumn;

    public float GetCellViewSize(int index) => RowHeight;

    public Component GetCellView(RecyclingList list, int index)
    {
        var row = list.TakeCell(itemHorizontalViewList);
        row.Object.Name = $"Cell {index}";
        // Row 2 starts at item 12. Init switches off the cells left over in a short last row.
        row.Init(index * Columns, items);
        return row;
    }
}
