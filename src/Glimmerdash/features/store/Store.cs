/*
 * Stands between the panel and the recycling list. OnPropertiesSet takes the stage, and the reload
 * then asks this source for the count, the height and the cells.
 */
namespace Glimmerdash;

/// <summary>Feeds the store's list with the decorations of one stage.</summary>
public sealed class Store : Component, IListSource
{
    public const float CellHeight = 208;

    public Template<ItemDeco> item = null!;
    public RecyclingList scrollList = null!;

    StageStoreData? stageStore;
    StoreData storeData = null!;
    int idStage;

    /// <summary>
    /// Without a stage the list is simply empty.
    /// </summary>
    ItemStoreData[] Items => stageStore?.itemStoreDatas ?? [];

    public void OnPropertiesSet(StoreData storeData, StageStoreData? stageStore, int idStage)
    {
        this.storeData = storeData;
        this.stageStore = stageStore;
        this.idStage = idStage;
        // Last, as the reload reads the fields set above.
        LoadData(0);
    }

    public void LoadData(int index)
    {
        scrollList.Source = this;
        scrollList.Reload();
        scrollList.JumpTo(index);
    }

    public int GetNumberOfCells() => Items.Length;

    public float GetCellViewSize(int dataIndex) => CellHeight;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(item);
        cell.Object.Name = $"Item_{dataIndex}";
        // A recycled cell still holds its last decoration, so SetUp writes it afresh.
        cell.SetUp(storeData, Items[dataIndex], idStage);
        return cell;
    }
}
