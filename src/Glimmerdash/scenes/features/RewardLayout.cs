/*
 * Builds the hidden prize popup and hands its parts to CollectGiftPanel, which answers the taps.
 * Build lays down the light effects, then Prizes makes the places for a first and a second reward,
 * and Choices makes the buttons. Two ShownHook handlers finish the picture whenever a reward
 * appears: one decides whether the first reward has a card, the other calls FillCard to fit the
 * second item. The panel must therefore set its contents before it shows them.
 */
namespace Glimmerdash.Scenes;

/// <summary>The popup that presents a prize of the calendar or the wheel.</summary>
public static class RewardLayout
{
    const float ItemSide = 260;
    const float MostItemZoom = 2.8f;

    public static void Build(MainScene scene)
    {
        var popup = new Showcase(scene.Canvas, "GiftReward", "YOU GOT", titleY: 600, LayerOrder.RewardPopup);
        var panel = popup.Root.Add<CollectGiftPanel>();
        panel.root = popup.Box;
        panel.goldIcon = Content.Sprite("ui/reward/coins-1");

        popup.Glow.At(0, 190);
        // The order sets the depth: pink glow at the back, then the rays, then a smaller cream
        // glow over their centre.
        popup.Glow.Picture("ui/fx/glow").Sized(1400, 1400).Tinted(Palette.Pink);
        panel.effectImage = popup.Glow.Rays(700, Palette.Cream).Scaled(1.6f);
        popup.Glow.Picture("ui/fx/glow").Sized(800, 800).Tinted(Palette.Cream);
        panel.effect = panel.effectImage.Object;
        panel.effect1 = Content.Sprite("ui/fx/rays");
        panel.effect2 = Content.Sprite("ui/fx/rays-rainbow");
        popup.Glow.Sparkles(850, 650, Palette.Sun, Color.White);

        Prizes(panel, popup.Box.Child("Prizes"));
        Choices(panel, popup);

        // The wheel's own wiring looks up this panel, so the two lookups of each other wait until
        // both layouts can have been built.
        scene.Wire(() =>
        {
            panel.currency = scene.Get<UIHandler>().currency;
            panel.currencyParentDefault = panel.currency.Parent!;
            panel.luckySpinParent = scene.Get<LuckySpinPopup>().Object;
        });
    }

    static void Prizes(CollectGiftPanel panel, SceneObject prizes)
    {
        panel.rewardContainer = prizes;
        prizes.Confetti(playsWhenEnabled: true);
        panel.firstReward = prizes.Child("First").At(0, 60).Scaled(1.2f);
        var card = panel.firstReward.PrizeCard().Scaled(1.5f);
        panel.iconImage = panel.firstReward.Child("Icon").Add<Image>();
        panel.iconRes = panel.iconImage.Object;
        // The hook below reads this label's active flag only when firstReward is switched on or
        // off. Set the flag first; a later change leaves the card as it was.
        panel.txtValue = panel.firstReward.Label(TextStyle.Amount with { Size = 76 }).Named("Value").At(0, -200);
        // An item comes without an amount.
        panel.firstReward.Add<ShownHook>().Changed += _ => card.Active = !panel.txtValue.Object.Active;

        panel.obj1 = prizes.Label(TextStyle.Amount with { Color = Color.White }, "&").Named("And").At(-10, 40).Object;
        panel.reward2Obj = prizes.Child("Second").At(250, 60);
        panel.reward2Obj.PrizeCard();
        panel.iconReward2 = panel.reward2Obj.Child("Item").Add<Image>();
        // FillCard needs the sprite, so assign it before the icon is enabled. A sprite swapped
        // while the icon stays on keeps the old zoom and offset.
        panel.iconReward2.Object.Add<ShownHook>().Changed += _ => FillCard(panel.iconReward2);
        panel.reward2Obj.Label(TextStyle.Bold with { Size = 54 }, "NEW ITEM").At(0, -260);
    }

    // A part's picture is mostly the room for the rest of the dancer, so it is sized and centred by its ink.
    static void FillCard(Image item)
    {
        if (item.Sprite is not { } picture)
            return;

        // Canvas units per picture unit on each axis. A 200 x 200 picture in a 400 x 400 image
        // gives 2, so ink of 50 x 100 shows as 100 x 200.
        var shown = item.Object.Size / picture.Size;
        var ink = picture.Ink.Size * shown;
        // The longer side of the ink is brought to 260: 200 gives a zoom of 1.3. Ink only 80 long
        // would need 3.25 and stops at 2.8, so small parts stay smaller than the card allows.
        var zoom = Math.Min(ItemSide / Math.Max(ink.X, ink.Y), MostItemZoom);
        // The offset is scaled by the zoom too, since zooming also moves the ink away from the
        // middle. Ink centred 30 above the picture's middle, at 2 units and zoom 1.3, moves the
        // image down 78.
        item.Scaled(zoom).At((picture.Size / 2 - picture.Ink.Center) * shown * zoom);
    }

    static void Choices(CollectGiftPanel panel, Showcase popup)
    {
        var offer = popup.Box.AdButton("Double", "", width: 560, height: 160).At(0, -390).OnTap(panel.OnClickWatchAds);
        offer.Picture("ui/badge/star").AnchoredTo(Anchor.TopRight).At(-14, -6).Scaled(1.25f).Rotated(-12)
            .Label(TextStyle.Caption, "x2").At(0, -4);
        panel.offerObject = offer.Object;
        panel.txtWatchVideoValue = offer.Caption;

        // Collect and Take share one spot and one handler, so they are alternatives: with both
        // active, one would cover the other.
        panel.group1 = popup.Box.TextButton("Collect", "COLLECT", ButtonColor.Sky).At(0, -570).OnTap(panel.HidePanel)
            .Object;
        panel.group2 = popup.Box.TextButton("Take", "HOORAY!", ButtonColor.Sky).At(0, -570).OnTap(panel.HidePanel)
            .Object;
        panel.thanksObject = popup.AddCloseButton().OnTap(panel.OnClickOk).Object;
    }
}
