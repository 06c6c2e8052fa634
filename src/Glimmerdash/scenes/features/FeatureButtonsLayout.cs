/*
 * Fills the lobby's button group with entries for the gift calendar, wheel, challenges and store.
 * The panels they open are looked up at once, so the layouts that create them must have run before
 * Build. Gift and Spin carry a component with an alert dot, added by Badged; the other two call
 * their panels directly.
 */
namespace Glimmerdash.Scenes;

/// <summary>The lobby's buttons for the calendar, the wheel, the challenges and the store.</summary>
public static class FeatureButtonsLayout
{
    public static void Build(MainScene scene)
    {
        var buttons = scene.Find(LobbyLayout.FeatureButtons);

        var gift = Badged<DailyGift>(Tile("Gift", ButtonColor.Sky, place: 0));
        gift.dailyGiftPopup = scene.Get<DailyGiftPopup>();
        gift.Object.Get<KitButton>().OnTap(gift.ShowGiftPanel);

        var spin = Badged<LuckySpin>(Tile("Spin", ButtonColor.Violet, place: 1));
        spin.luckySpinPopup = scene.Get<LuckySpinPopup>();
        spin.Object.Get<KitButton>().OnTap(spin.ShowLuckySpinPopup);

        var challenges = scene.Get<ChallengeModePanel>();
        Tile("Challenge", ButtonColor.Aqua, place: 2)
            .OnTap(challenges.ShowPanel).OnTap(() => LobbyTrasition.instance.OnFade2());
        // Takes its height from the third place in the column, so it stays level with the
        // challenge button.
        challenges.adsObj = buttons.AudioAdAnchor().At(LobbyLayout.ColumnX, LobbyLayout.LeftColumn[2].Y).Object;
        challenges.adsDefaultParent = buttons;

        buttons.TextButton("Store", "STORE", ButtonColor.Orange, width: 270, height: 120).At(LobbyLayout.StoreSpot)
            .OnTap(scene.Get<StorePanel>().OpenPanel).WithIdleAd();

        KitButton Tile(string name, ButtonColor color, int place) => buttons
            .IconButton(name, $"ui/icon/{name.ToLowerInvariant()}", color, caption: name.ToUpperInvariant())
            .At(LobbyLayout.LeftColumn[place]).WithIdleAd();
    }

    static T Badged<T>(KitButton button) where T : BadgedButton, new()
    {
        var badged = button.Object.Add<T>();
        badged.noti = button.AlertDot();
        return badged;
    }
}
