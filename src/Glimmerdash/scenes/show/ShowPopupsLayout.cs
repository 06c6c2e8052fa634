/*
 * Builds five popups on the canvas and connects their labels and buttons to the panel components
 * that run them. Four start from OfferPopup, which supplies the frame, the ad slot and the opening
 * animation, and then add shared pieces through Prize, Lead and Amount; HowToUnlock lays out its
 * own. The level-up panel is stored in ShowHandle, and the offline panel is returned to Build,
 * which still has to connect it to the daily gift.
 */
namespace Glimmerdash.Scenes;

/// <summary>The show's popups: level up, more slots, welcome back, the chest, and how to unlock a stage.</summary>
static class ShowPopupsLayout
{
    const float Width = 860;
    const float NativeAdY = 174;

    public static void Build(MainScene scene, ShowHandle show)
    {
        show.levelUpPanel = LevelUp(scene.Canvas);
        MoreSlots(scene.Canvas);
        ChestBonus(scene.Canvas);
        // The level is printed into the popup's texts once, here, so levelUnlockNewShow must have
        // its value before Build runs.
        HowToUnlock(scene.Canvas, show.levelUnlockNewShow);
        var offline = WelcomeBack(scene.Canvas);
        // The search of the scene's tree is left to the wired callback, so that it does not depend
        // on the gift popup being built before this one.
        scene.Wire(() => offline.dailyGiftPopup = scene.Root.GetInChildren<DailyGiftPopup>());
    }

    static LevelUpPanel LevelUp(SceneObject canvas)
    {
        var popup = OfferPopup(canvas, "LevelUp", "LEVEL UP!", LayerOrder.LevelUp);
        var panel = popup.Root.Add<LevelUpPanel>();
        panel.backGroundRect = popup.Frame;
        panel.rewardRect = Prize(popup, "ui/reward/cash-pile", size: 350, y: -395);
        panel.txtRewardValue = Amount(popup, y: -610);
        panel.btnX2Reward = popup.Body.AdButton("Double", "CLAIM x2").At(0, -756);
        panel.btnclaim = popup.Body.TextButton("Claim", "CLAIM", ButtonColor.Sky, 340, 106).At(0, -894);

        var slots = popup.Body.Picture("ui/panel/pill").Named("Slots").Sized(620, 92).At(0, -150);
        slots.Picture("ui/icon/dancer").Scaled(0.9f).At(-258, 4);
        slots.Label(TextStyle.Bold with { Size = 36 }, "DANCERS").At(-78, 0);
        panel.txtSlotUpgradeInfo = slots.Label(TextStyle.Bold).Named("Raise").Sized(220, 60).At(166, 0);
        popup.Body.Confetti(playsWhenEnabled: true).At(0, -200);
        return panel;
    }

    static OfflineRewardPanel WelcomeBack(SceneObject canvas)
    {
        var popup = OfferPopup(canvas, "Offline", "WELCOME BACK!");
        var panel = popup.Root.Add<OfflineRewardPanel>();
        panel.backGroundRect = popup.Frame;
        panel.rewardRect = Prize(popup, "ui/reward/sleep", size: 320, y: -322);
        Lead(popup, "The show went on without you!");
        panel.txtRewardValue = Amount(popup, y: -532);
        panel.btnclaim = popup.Body.TextButton("Claim", "CLAIM", ButtonColor.Sky, 270, 130).At(-228, -676);
        // The two buttons share a row: Claim spans x from -363 to -93 and Double from -80 to 360,
        // which leaves a gap of 13 and fits the 860 wide popup.
        panel.btnX2Reward = popup.Body.AdButton("Double", "CLAIM x2", width: 440, height: 130).At(140, -676);
        return panel;
    }

    static void MoreSlots(SceneObject canvas)
    {
        var popup = OfferPopup(canvas, "MoreSlots", "MORE DANCERS");
        var panel = popup.Root.Add<UpgradeLimitSlotPanel>();
        panel.backGroundRect = popup.Frame;
        Prize(popup, "ui/reward/dancers", size: 320, y: -316);
        Lead(popup, "Make room on the dance floor!");
        panel.txtSlotInfo = popup.Body.Label(TextStyle.Amount with { Size = 70, Color = Color.White })
            .Named("Raise").Sized(700, 100).At(0, -522);
        panel.btnWatchAds = popup.Body.AdButton("Upgrade", "UPGRADE").At(0, -654);
        panel.btnClose = popup.AddCloseButton();
    }

    static void ChestBonus(SceneObject canvas)
    {
        var popup = OfferPopup(canvas, "Treasure", "TREASURE!");
        // The panel sits on an object of its own beside the popup and gets the popup's root as
        // parent. Switching that root off therefore leaves the panel's component active, which it
        // would not be on the root itself, where the other offers put theirs.
        var panel = canvas.Child("ChestBonus").Add<ChestBonusPanel>();
        panel.parent = popup.Root;
        panel.backGroundRect = popup.Frame;
        panel.chestRect = Prize(popup, "ui/chest/open", size: 350, y: -268);
        panel.txtCashReward = Amount(popup, y: -497);
        panel.btnClaim = popup.Body.AdButton("Claim", "CLAIM").At(0, -642);
        panel.btnClose = popup.AddCloseButton();
    }

    static void HowToUnlock(SceneObject canvas, int level)
    {
        var popup = canvas.Popup("HowToUnlock", "NEW STAGE", Width, 860);
        // As with the chest, the component stays outside the popup it controls. The popup is
        // created directly, with a fixed height of 860, so it gets neither the ad slot nor the
        // scale animation of OfferPopup.
        var panel = canvas.Child("NewStageLesson").Add<HowToUnlockNewStagePopup>();
        panel.parent = popup.Root;
        panel.root = popup.Box;

        popup.Body.Rays(460, Palette.Sun.WithAlpha(0.55f)).At(0, -290);
        popup.Body.Picture("ui/badge/star").Scaled(2).At(-220, -270)
            .Label(TextStyle.Bold with { Size = 36 }, $"{level}").At(0, -5);
        popup.Body.Picture("ui/icon/next").At(-10, -275);
        popup.Body.Picture("ui/icon/stage").Scaled(2.4f).At(200, -275);
        popup.Body.Label(TextStyle.Heading, $"OPENS AT LEVEL {level}").At(0, -470);
        popup.Body.Label(TextStyle.Body, "Every dancer fills the level bar.\nSwipe to move between the stages!")
            .Sized(740, 110).At(0, -570);
        panel.btnOk = popup.Body.TextButton("Ok", "OK", ButtonColor.Lime).At(0, -720);
    }

    /// <summary>A popup that pops in by itself and has room for a native ad; its component sets its height.</summary>
    static PopupFrame OfferPopup(SceneObject canvas, string name, string title, int order = LayerOrder.Popup)
    {
        var popup = canvas.Popup(name, title, Width, height: 0, order);
        popup.Footer.NativeAdSlot().At(0, NativeAdY);
        // OutBack runs past its target before settling: the box grows from 0.7 to a little over
        // full size and then returns to 1.
        var pop = popup.Box.Add<UIAnimationScale>();
        (pop.from, pop.to, pop.ease) = (new Vector2(0.7f), Vector2.One, Ease.OutBack);
        return popup;
    }

    static SceneObject Prize(PopupFrame popup, string picture, float size, float y)
    {
        // Rays, picture and sparkles share one parent, so moving or scaling the returned object
        // takes all three along. Their measures follow from size: at 350 the rays get 542.5 and
        // the sparkles 595 x 280.
        var prize = popup.Body.Child("Prize").At(0, y);
        prize.Rays(size * 1.55f, Palette.Sun.WithAlpha(0.55f));
        prize.Picture(picture).Fitted(size);
        prize.Sparkles(size * 1.7f, size * 0.8f, Palette.Pink, Palette.Orange, Palette.Aqua);
        return prize;
    }

    static void Lead(PopupFrame popup, string text) =>
        popup.Body.Label(TextStyle.Heading with { Size = 34 }, text).Sized(720, 60).At(0, -124);

    static Label Amount(PopupFrame popup, float y) =>
        popup.Body.Label(TextStyle.Amount).Named("Reward").Sized(700, 110).At(0, y);
}
