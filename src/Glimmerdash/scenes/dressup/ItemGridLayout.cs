/*
 * Builds the sheet at the bottom of the wizard and the templates that fill its scrolling grid.
 * Build returns the GridHandler with a row template instead of finished rows. Row makes one row
 * and fills it with cells from CellTemplate, and Cell assembles the pictures, button and price of
 * a single item.
 */
namespace Glimmerdash.Scenes;

/// <summary>The wizard's sheet of items, its rows and its cells.</summary>
public static class ItemGridLayout
{
    const float SheetHeight = 920;
    const float SheetRim = 40;
    const float ColumnWidth = 175;

    /// <summary>
    /// One template serves all the rows, and each cell also keeps a reference to it.
    /// </summary>
    static readonly Template<ItemDisplay> CellTemplate = new("Item", Cell);

    public static GridHandler Build(SceneObject wizard)
    {
        var sheet = wizard.Picture("ui/panel/sheet").Named("Sheet").Sized(ReferenceScreen.Width, SheetHeight)
            .AnchoredTo(Anchor.Bottom).Pivoted(Anchor.Bottom).Tappable();
        var viewport = sheet.Object.Child("Grid").Stretched();
        // Lifts the viewport's bottom edge above the banner; the next line lowers its top by the
        // rim. Of the sheet's 920 units, 880 less the banner's height are left for rows.
        viewport.OffsetMin = new Vector2(0, MainScene.BannerHeight);
        viewport.OffsetMax = new Vector2(0, -SheetRim);

        var grid = viewport.Add<GridHandler>();
        grid.scroller = viewport.Add<RecyclingList>();
        grid.scroller.Padding = 10;
        grid.itemHorizontalViewList = new Template<ItemViewHorizontalView>("Row", Row);
        return grid;
    }

    static ItemViewHorizontalView Row(SceneObject root)
    {
        var row = root.Sized(ReferenceScreen.Width, GridHandler.RowHeight).Add<ItemViewHorizontalView>();
        for (var column = 0; column < GridHandler.Columns; column++)
        {
            // Centres the columns on the row: five would stand at -350, -175, 0, 175 and 350.
            // Dividing by 2f matters for even counts, since whole-number division would shift four
            // columns by half a cell.
            var x = (column - (GridHandler.Columns - 1) / 2f) * ColumnWidth;
            row.itemDisplays.Add(CellTemplate.Create(root).Named($"Item {column}").At(x, 0));
        }

        return row;
    }

    static ItemDisplay Cell(SceneObject card)
    {
        var face = card.Add<Image>();
        face.Sprite = Content.Sprite("ui/panel/card");
        // The native size comes from the sprite, so the sprite has to be set first.
        face.SetNativeSize();

        var cell = card.Add<ItemDisplay>();
        cell.template = CellTemplate;
        card.Add<Button>().OnTap(cell.OnClick);
        card.Add<ItemListenerShowInterIngame>().itemDisplay = cell;

        // No marker below is hidden here. The cell receives handles to its selection, lock, ad,
        // new and price parts, and this method does not decide which of them show.
        cell.fill = card.Picture("ui/panel/card-selected").Named("Selected").Object;
        cell.lockSlot = card.Picture("ui/panel/white").Named("Locked").Stretched(5)
            .Tinted(Palette.Violet.WithAlpha(0.16f)).Object;
        cell.itemSprite = card.Child("Icon").At(0, 3).Add<Image>();
        cell.adSlot = card.Picture("ui/badge/ad").Named("Ad").At(52, -60).Object;
        cell.tagNew = card.Picture("ui/badge/new").Named("New").At(-36, 64).Rotated(12).Scaled(0.9f).Object;

        var price = card.Counter("Price", "ui/coin", width: 210).Scaled(0.6f).At(20, -62);
        price.Amount.Size = 46;
        cell.priceSlot = price.Object;
        cell.priceText = price.Amount;
        return cell;
    }
}
