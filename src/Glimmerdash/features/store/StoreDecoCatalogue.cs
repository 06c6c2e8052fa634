namespace Glimmerdash;

/// <summary>The table of the decorations for sale, stage by stage.</summary>
public sealed class StoreDecoCatalogue
{
    public StageStoreData[] stageStoreDatas = [];

    public IEnumerable<ItemStoreData> AllItems() => stageStoreDatas.SelectMany(stage => stage.itemStoreDatas);

    public StageStoreData? GetStageStoreData(int idStage) => Array.Find(stageStoreDatas, stage => stage.id == idStage);

    /// <summary>Numbers the decorations 1, 2, 3 and so on, through all stages.</summary>
    public void SetId()
    {
        foreach (var (index, item) in AllItems().Index())
            item.id = index + 1;
    }
}

/// <summary>The decorations of one stage; stages count from 1.</summary>
public sealed class StageStoreData
{
    public int id;
    public ItemStoreData[] itemStoreDatas = [];
}

/// <summary>One decoration for sale.</summary>
public sealed class ItemStoreData
{
    public int id;

    /// <summary>Its number within its stage.</summary>
    public int idOnStore;
    public string name = "";
    public Sprite? icon;
    public long price;

    /// <summary>What it adds to the income, in percent.</summary>
    public int buffValue;
}
