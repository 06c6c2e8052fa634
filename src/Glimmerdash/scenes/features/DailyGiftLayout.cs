/*
 * Builds the gift calendar popup with one card per entry of Heaps, all run by DailyGiftPopup. Cell
 * works out a card's place and size from its index and returns the GiftRewardItem that holds its
 * pictures and texts. The claim button calls TakeGift, and the popup receives a lime and a grey
 * face for it. CollectGiftPanel is linked later through scene.Wire.
 */
namespace Glimmerdash.Scenes;

/// <summary>The gift calendar: six days in two rows, and the seventh tall beside them.</summary>
public static class DailyGiftLayout
{
    const int Columns = 3;
    const float Gap = 14;

    static readonly Vector2 FirstCell = new(-346, -238);
    static readonly Vector2 CellSize = new(200, 256);
    /// <summary>
    /// Follows from the grid. Its rows are centred at -238 and -508, which gives -373 as the
    /// middle. The third column ends at x 182, so with the gap of 14 and half the width of 250 the
    /// centre is at 321.
    /// </summary>
    static readonly Vector2 LastCell = new(321, -373);
    /// <summary>
    /// As tall as two cells and the gap between them: 2 × 256 + 14 = 526. A change to CellSize, Gap
    /// or FirstCell calls for new numbers here and above.
    /// </summary>
    static readonly Vector2 LastCellSize = new(250, 526);

    /// <summary>Which heap of coins each day shows.</summary>
    static readonly int[] Heaps = [1, 1, 2, 2, 3, 3, 4];

    public static void Build(MainScene scene)
    {
        var popup = scene.Canvas.Popup("Calendar", "DAILY GIFT", width: 1010, height: 870);
        var calendar = popup.Root.Add<DailyGiftPopup>();
        calendar.root = popup.Box;
        calendar.backGroundRect = popup.Frame;
        calendar.giftRewardsDatas = FeatureTables.Gifts;
        // The position in the array is the day counted from 0, and the length of Heaps sets the
        // number of cards. The final entry gets the tall card.
        calendar.giftRewardItems = [.. Heaps.Select((_, day) => Cell(popup.Body, day))];

        var claim = popup.Body.TextButton("Claim", "CLAIM", ButtonColor.Lime, width: 440).At(0, -728);
        calendar.buttonClaimImage = claim.OnTap(calendar.TakeGift).Face;
        calendar.onButton = Buttons.Face(ButtonColor.Lime);
        calendar.offButton = Buttons.Face(ButtonColor.Grey);
        popup.Footer.NativeAdSlot().At(0, 178);
        popup.AddCloseButton().OnTap(calendar.ClosePanel);

        scene.Wire(() => calendar.collectGiftPanel = scene.Get<CollectGiftPanel>());
    }

    static GiftRewardItem Cell(SceneObject page, int index)
    {
        var isLast = index == Heaps.Length - 1;
        var size = isLast ? LastCellSize : CellSize;
        // Goes right by column and down by row. Index 4 is column 1 of row 1, so the step is (214,
        // -270) and the card lands at (-132, -508). The last card ignores the step.
        var step = new Vector2(index % Columns, -(index / Columns)) * (CellSize + new Vector2(Gap));
        var card = page.Picture("ui/panel/card").Named($"Day{index + 1}").Sized(size.X, size.Y)
            .At(isLast ? LastCell : FirstCell + step).Object;
        var cell = card.Add<GiftRewardItem>();

        cell.highlight = card.Picture("ui/panel/card-selected").Named("Today").Stretched(-4).Object;
        cell.highlight.Rays(size.X, Color.White);
        cell.highlight.Sparkles(size.X, size.Y);
        var tab = card.Picture("ui/panel/white").Tinted(isLast ? Palette.Pink : Palette.Violet)
            .Sized(size.X - 28, 64).AnchoredTo(Anchor.Top).At(0, -44);
        cell.day = tab.Label(TextStyle.Caption with { Size = 30 }).Named("Day").At(0, 2);

        // The heap's number picks the picture: index 2 holds 2 and loads coins-2.
        cell.icon = card.Picture($"ui/reward/coins-{Heaps[index]}").At(0, isLast ? 98 : -4).Scaled(isLast ? 1.4f : 1);
        cell.txtValue = card.Label(TextStyle.Amount with { Size = isLast ? 44 : 34 }).Named("Value")
            .At(0, isLast ? -16 : -86);
        if (isLast)
            card.Picture("ui/reward/item").At(0, -150).Scaled(1.4f);

        // Added after the other pictures and stretched over the whole card. The tick is centred on
        // small cards, and on the tall one it sits at 98, level with the coins.
        cell.collectedPanel = card.Picture("ui/panel/card-done").Named("Collected").Stretched()
            .Tinted(Color.White.WithAlpha(0.6f)).Object;
        cell.collectedPanel.Picture("ui/badge/tick").Scaled(1.5f).At(0, isLast ? 98 : 0);
        return cell;
    }
}
