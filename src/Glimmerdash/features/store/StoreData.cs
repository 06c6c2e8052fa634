namespace Glimmerdash;

/// <summary>Keeps which decorations are bought.</summary>
public sealed class StoreData(StoreDecoCatalogue catalogue) : SaveModule<StoreDataSaveLoad>(
    KeyUtils.StoreData, SaveJson.Default.StoreDataSaveLoad)
{
    StoreDataSaveLoad storeData => Record;

    List<ItemDecoStoreData> Entries => storeData.itemDecoStoreDatas;

    public bool GetIsBuyItem(int id) => Entries.ElementAtOrDefault(id - 1)?.isBuy ?? false;

    public void BuyItem(int id)
    {
        // An older save ends before the decorations that came later.
        while (Entries.Count < id)
            Entries.Add(new ItemDecoStoreData { id = Entries.Count + 1 });
        Entries[id - 1] = new ItemDecoStoreData { id = id, isBuy = true };
        Save();
    }

    protected override StoreDataSaveLoad CreateDefault() =>
        new() { itemDecoStoreDatas = [.. catalogue.AllItems().Select(item => new ItemDecoStoreData { id = item.id })] };
}

/// <summary>The save record of the store; a decoration's entry is at its id less one.</summary>
public sealed class StoreDataSaveLoad
{
    public List<ItemDecoStoreData> itemDecoStoreDatas = [];
}

/// <summary>Whether one decoration is bought.</summary>
public sealed class ItemDecoStoreData
{
    public int id;
    public bool isBuy;
}
