/*
 * Shows the top and bottom pictures of the toilet with a given id, and tints both alike.
 */
namespace Glimmerdash;

/// <summary>Draws a toilet around a character.</summary>
public sealed class ToiletItem : Component
{
    public SpriteView topToilet = null!;
    public SpriteView botToilet = null!;
    public ItemToiletViewDatas itemToiletViewDatas = null!;

    /// <summary>
    /// The id is a position in the table, with 0 standing for no toilet: a table of five entries
    /// can show ids 1 to 4.
    /// </summary>
    public bool CanShow(int id) => id > 0 && id < itemToiletViewDatas.itemToiletViewDatas.Length;

    public void InitOrUpdateViewToilet(int id)
    {
        if (!CanShow(id))
            return;
        var pictures = itemToiletViewDatas.itemToiletViewDatas[id];
        topToilet.Sprite = pictures.topToilet;
        botToilet.Sprite = pictures.botToilet;
    }

    public void SetColorToilet(Color color) => topToilet.Color = botToilet.Color = color;
}
