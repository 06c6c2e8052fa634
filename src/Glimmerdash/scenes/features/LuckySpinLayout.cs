/*
 * Builds the hidden wheel popup as a tree of scene objects and hands the parts that change to
 * LuckySpinPopup, whose Spin and HidePopup answer the taps. Build makes the button and countdown
 * label, and Wheel fills the circle with one Prize per reward row, placed by OnCircle. The reward
 * table must be on the popup before Wheel runs, because Wheel reads it from there. Links to
 * objects of other layouts are left to the scene.Wire callback.
 */
namespace Glimmerdash.Scenes;

/// <summary>The prize wheel, and the clock service that counts down to its free spin.</summary>
public static class LuckySpinLayout
{
    const float WheelY = 150;
    const float PrizeRadius = 266;
    const float BulbRadius = 402;
    const int Bulbs = 16;

    public static void Build(MainScene scene)
    {
        var popup = new Showcase(scene.Canvas, "Wheel", "LUCKY SPIN", titleY: 670, LayerOrder.Popup);
        var spin = popup.Root.Add<LuckySpinPopup>();
        // The clock hangs under Managers, outside the popup's Root, which starts hidden, so its
        // active state does not depend on the popup's.
        scene.Managers.Child("Clock").Add<TimeChecking>().luckySpinPopup = spin;
        spin.luckySpinRewardsData = FeatureTables.Wheel;
        spin.closeButton = popup.AddCloseButton().OnTap(spin.HidePopup).Object;

        popup.Glow.At(0, WheelY).Rays(1900, Palette.Pink.WithAlpha(0.7f));
        popup.Glow.Sparkles(1040, 1100, Palette.Sun, Palette.Aqua, Palette.Pink);
        Wheel(spin, popup.Box.Child("Circle").At(0, WheelY));

        var button = popup.Box.AdButton("Spin", "", width: 560, height: 160).At(0, -470).OnTap(spin.Spin);
        // WithIcon narrowed the caption to 386 and moved it 53 to the right to clear the icon. The
        // icon goes to the corner here, so the caption returns to the middle.
        button.Caption.Sized(380, 160).At(0, 10).Size = 54;
        button.Icon.AnchoredTo(Anchor.TopLeft).At(26, -14).Rotated(10);
        spin.buttonSpinImage = button.Face;
        spin.freeButtonImage = Buttons.Face(ButtonColor.Lime);
        spin.adsButtonImage = Buttons.Face(ButtonColor.Orange);
        spin.adsIcon = button.Icon.Object;
        spin.txtSpin = button.Caption;
        spin.txtTimeLine = popup.Box.Label(TextStyle.Bold with { Size = 38 }).Named("Countdown").At(0, -650);

        // RewardLayout looks up LuckySpinPopup while this looks up its CollectGiftPanel, so direct
        // lookups could not work in whichever was built first.
        scene.Wire(() =>
        {
            spin.collectGift = scene.Get<CollectGiftPanel>();
            spin.currency = scene.Get<UIHandler>().currency;
            spin.currencyParentDefault = spin.currency.Parent!;
        });
    }

    static void Wheel(LuckySpinPopup spin, SceneObject circle)
    {
        var rows = spin.luckySpinRewardsData.luckySpinRewardDatas;
        var lights = circle.Add<WheelLights>();
        lights.sectorDegrees = 360f / rows.Length;

        spin.circle = circle;
        // Children are added from back to front: the needle must follow the prizes and the hub
        // must come last to cover its root.
        circle.Picture("ui/wheel/stand").Pivoted(Anchor.Top);
        circle.Picture("ui/wheel/disc");
        lights.sectorLight = circle.Picture("ui/wheel/sector").Object;
        circle.Picture("ui/wheel/rim");
        lights.bulbs = [.. Enumerable.Range(0, Bulbs).Select(i => Bulb(circle).At(OnCircle(BulbRadius, i, Bulbs)))];
        // Views keep the order of the rows, so itemViews[i] shows row i and sits i sectors round
        // from the top.
        spin.itemViews = [.. rows.Select((row, i) => Prize(circle, row).At(OnCircle(PrizeRadius, i, rows.Length)))];
        spin.needle = lights.needle = circle.Picture("ui/wheel/needle").Named("Needle").Object;
        circle.Picture("ui/wheel/hub");
    }

    static Image Bulb(SceneObject circle) => circle.Picture("ui/wheel/bulb").Scaled(1.4f);

    static SpinItemView Prize(SceneObject circle, LuckySpinRewardData row)
    {
        var view = circle.Child($"Prize{row.id}").Add<SpinItemView>();
        view.icon = view.Picture(row.icon!).At(0, 18);
        view.txtValue = view.Label(TextStyle.Bold with { Size = 38 }).Named("Value").At(0, -52);
        return view;
    }

    /// <summary>One of so many evenly spaced places, anticlockwise from the top.</summary>
    static Vector2 OnCircle(float radius, int place, int places)
    {
        // Place 4 of 16 is a quarter turn: sin is 1 and cos is 0, giving (-radius, 0), the
        // leftmost point.
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / places);
        return new Vector2(-sin, cos) * radius;
    }
}
