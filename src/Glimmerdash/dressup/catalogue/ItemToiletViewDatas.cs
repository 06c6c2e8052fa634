namespace Glimmerdash;

/// <summary>The two pictures of one toilet: behind the dancer and in front of it.</summary>
public sealed class ItemToiletViewData
{
    public int id;
    public Sprite? topToilet;
    public Sprite? botToilet;
}

/// <summary>The pictures of every toilet, by item id; entry 0 is never shown.</summary>
public sealed class ItemToiletViewDatas
{
    public ItemToiletViewData[] itemToiletViewDatas = [];

    public static ItemToiletViewDatas Load() =>
        Content.Table("wardrobe/toilet-views", WardrobeJson.Default.ItemToiletViewDatas);

    /// <summary>Numbers the entries by their position.</summary>
    public void LoadData()
    {
        for (var i = 1; i < itemToiletViewDatas.Length; i++)
            itemToiletViewDatas[i].id = i;
    }
}
