/*
 * Loads one wardrobe table and hands back two catalogues over the same Item objects, so a price or
 * flag changed through one shows in the other.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>One file of <c>tables/wardrobe/</c>: a category's items, and their order in the New set.</summary>
public sealed class WardrobeTable
{
    public BodyPart bodyPart;
    public Item[] items = [];
    public int[] newOrder = [];

    public static (ListItemChangePosition Old, ListItemChangePosition New) Load(string name)
    {
        var table = Content.Table($"wardrobe/{name}", WardrobeJson.Default.WardrobeTable);
        foreach (var item in table.items)
            item.bodyPart = table.bodyPart;
        // Entries of newOrder are positions in items, not item ids: [2, 0] yields the third item,
        // then the first. A position outside the array throws.
        return (new() { items = table.items }, new() { items = [.. table.newOrder.Select(id => table.items[id])] });
    }
}

/// <summary>Reads the wardrobe's tables.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, UseStringEnumConverter = true)]
[JsonSerializable(typeof(WardrobeTable))]
[JsonSerializable(typeof(ItemToiletViewDatas))]
sealed partial class WardrobeJson : JsonSerializerContext;
