/*
 * Builds the store popup and hands its parts to StorePanel. Two tabs in one ToggleGroup sit above
 * two pages that share the same place: the list, and the locked hint, which starts hidden. The
 * list's rows are not made here; Store receives Cell as a template that builds a row and gives its
 * changing parts to ItemDeco. Positions are in the frame's own units, and the frame is shown at
 * 0.944 because its width of 1000 exceeds the widest shown.
 */
namespace Glimmerdash.Scenes;

/// <summary>The decoration store: a tab for each stage over a list, or over a hint while the stage is locked.</summary>
public static class StoreLayout
{
    const float PageWidth = 880;
    const float PageTop = -232;

    static readonly Color Profit = Color.Hex("#2F9A3A");

    public static void Build(MainScene scene)
    {
        var popup = scene.Canvas.Popup("DecorationStore", "STORE", width: 1000, height: 1196);
        var panel = popup.Root.Add<StorePanel>();
        panel.storeDecoCatalogue = FeatureTables.Decorations;
        panel.btnClose = popup.AddCloseButton();

        var tabs = new ToggleGroup();
        // Each tab is 430 wide, so centres at 222 either side leave a gap of 14 and span 874, just
        // inside the 880 page. Their lower edge at -216 clears the page top by 16.
        panel.toggle1 = Tab(popup.Body, panel, stage: 1, tabs).At(-222, -160);
        panel.toggle2 = Tab(popup.Body, panel, stage: 2, tabs).At(222, -160);

        // One object under two names, so resizing storeRect resizes the very page that storeList
        // shows or hides.
        panel.storeList = panel.storeRect = Page(popup.Body, "List");
        var viewport = panel.storeList.Child("Viewport").Stretched(6);
        panel.store = viewport.Add<Store>();
        panel.store.item = new Template<ItemDeco>("Item", Cell);
        panel.store.scrollList = viewport.Add<RecyclingList>();
        panel.store.scrollList.Padding = 4;

        panel.lockBackground = panel.lockRect = Page(popup.Body, "Locked").Hidden();
        panel.lockBackground.Rays(600, Color.White).At(0, 60);
        panel.lockBackground.Picture("stages/shackle").At(0, 170);
        panel.lockBackground.Picture("stages/padlock").At(0, 20);
        panel.unlockDescription = panel.lockBackground.Label(TextStyle.Heading).Named("Hint").At(0, -200);

        // The slot is 210 tall and spans 69 to 279 above the frame's bottom edge. It follows that
        // edge when the frame's height changes, and pages must end above it while an ad shows.
        popup.Footer.NativeAdSlot().At(0, 174);
    }

    /// <summary>
    /// The page starts with no height, so one has to be set before it can show its well. The top
    /// pivot keeps the upper edge under the tabs and lets it grow downwards.
    /// </summary>
    static SceneObject Page(SceneObject body, string name) =>
        body.Picture("ui/panel/well").Named(name).Sized(PageWidth, 0).Pivoted(Anchor.Top).At(0, PageTop).Object;

    static Toggle Tab(SceneObject body, StorePanel panel, int stage, ToggleGroup group)
    {
        var face = body.Picture(Buttons.Face(ButtonColor.Violet)).Named($"Stage{stage}").Sized(430, 112);
        face.Label(TextStyle.Bold, $"STAGE {stage}").At(0, 6);
        // The off look is whatever sprite the face has at this point, so a new base colour above
        // carries over, while the on look is chosen separately.
        var tab = face.Object.Add<StageButton>();
        (tab.id, tab.storePanel, tab.icon) = (stage, panel, face);
        (tab.on, tab.off) = (Buttons.Face(ButtonColor.Sun), face.Sprite!);

        var toggle = face.Object.Add<Toggle>();
        toggle.Group = group;
        return toggle;
    }

    static ItemDeco Cell(SceneObject row)
    {
        var cell = row.Sized(PageWidth, Store.CellHeight).Add<ItemDeco>();
        cell.offBg = Content.Sprite("ui/panel/card");
        cell.onBg = Content.Sprite("ui/panel/card-done");
        // The card is 8 shorter than its row, which leaves 4 above and below and so a gap of 8
        // between neighbours.
        cell.background = row.Picture(cell.offBg).Sized(PageWidth - 28, Store.CellHeight - 8);

        var tile = row.Picture("ui/panel/white").Tinted(Palette.Violet).Sized(172, 172).At(-326, 2);
        tile.Picture("ui/fx/glow").Sized(190, 190).Tinted(Palette.Aqua);
        cell.icon = tile.Object.Child("Icon").Scaled(0.96f).Add<Image>();
        cell.iconRect = cell.icon.Object;

        // Left-aligned labels are placed by their centres: the name, 360 wide at -38, starts at
        // -218, level with the boost icon's left edge. Without wrapping, a long name stays on its
        // one line.
        var left = TextStyle.Body with { Align = TextAlign.Left, Wraps = false };
        cell.txtName = row.Label(left).Named("Name").Sized(360, 50).At(-38, 46);
        row.Picture("ui/icon/boost").Fitted(76).At(-180, -30);
        cell.txtBuffInfo = row.Label(left with { Size = 48, Color = Profit })
            .Named("Bonus").Sized(240, 70).At(-8, -32);

        // Offers and Owned stand on the same spot, so a row should show one of them at a time.
        cell.buttonGroup = row.Child("Offers").At(280, 2);
        var buy = cell.buttonGroup.TextButton("Buy", "", ButtonColor.Lime, 290, 100).WithIcon("ui/cash");
        cell.btnBuy = buy.Scaled(0.84f).At(0, 45);
        cell.txtprice = buy.Caption;
        // PriceTag sets the face again in each late frame, so the lime given above is only a start
        // and any other sprite put on Buy is overwritten. It reads Cell without a null check,
        // hence the assignment straight away.
        buy.Object.Add<PriceTag>().Cell = cell;
        cell.btnWatchAds = cell.buttonGroup.AdButton("Free", "FREE", ButtonColor.Orange, 290, 100)
            .Scaled(0.84f).At(0, -43);

        cell.usingGroup = row.Child("Owned").At(280, 2);
        cell.usingGroup.Picture("ui/badge/tick").Scaled(1.3f).At(0, 26);
        cell.usingGroup.Label(TextStyle.Heading with { Size = 28, Color = Palette.Plum }, "ON STAGE").At(0, -48);
        return cell;
    }
}
