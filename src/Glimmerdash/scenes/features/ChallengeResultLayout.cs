/*
 * Builds the screen that follows a challenge, run by ResultChallengePanel, and a separate reward
 * popup run by ResultChallengeRewardPanel. Build lays out the podium, the ribbon with the match
 * text and two stars, and the buttons, then GiftBar adds the progress bar with the gift box at its
 * end. A tap on the box calls OnClickGift, and the panel holds the dimmer, glow and reward popup.
 * Retry and Next each call the panel and start a transition.
 */
namespace Glimmerdash.Scenes;

/// <summary>The score of a challenge with the bar toward its gift box, and the panel that shows the gift.</summary>
public static class ChallengeResultLayout
{
    const float BarWidth = 620;
    const float PodiumUnderFeetY = -238;
    const float PodiumUnderToiletY = -142;

    public static void Build(MainScene scene)
    {
        var screen = scene.Canvas.Child("ChallengeResult").Stretched().Hidden();
        var panel = screen.Add<ResultChallengePanel>();

        var set = screen.Child("Set").OnLayer(LayerOrder.StageVideo);
        var podium = set.Picture("ui/podium");
        // The podium gets its place here, when the set is shown or hidden, because whether the
        // character has a toilet is not known at build time. With a toilet it stands 96 units
        // higher: -142 instead of -238.
        set.Add<ShownHook>().Changed += _ =>
            podium.At(0, CharacterManager.Instance.isHaveToilet ? PodiumUnderToiletY : PodiumUnderFeetY);
        set.Confetti(playsWhenEnabled: true).At(-380, 200);
        set.Confetti(playsWhenEnabled: true).At(380, 200);

        var ribbon = screen.Picture("ui/popup/ribbon").Sized(860, 170).Scaled(0.86f).At(0, 748);
        panel.txtMatch = ribbon.Label(TextStyle.Title with { Size = 58 }).Named("Match").Sized(620, 100).At(0, 18);
        panel.star = [Star(ribbon, side: -1), Star(ribbon, side: 1)];

        GiftBar(panel, screen.Child("GiftBar").At(-30, -490).Scaled(1.2f));
        // The button has two actions, the panel's own and the fade, and the transition is looked
        // up when it is tapped.
        screen.TextButton("Retry", "RETRY", ButtonColor.Sky, width: 420, height: 140).WithIcon("ui/icon/retry")
            .At(-235, -690).OnTap(panel.OnClickRetry).OnTap(() => LobbyTrasition.instance.OnFade());
        // The result hands back to the wizard, which must not stay on under the level select.
        screen.TextButton("Next", "NEXT", ButtonColor.Lime, width: 420, height: 140).WithIcon("ui/icon/next")
            .At(235, -690).OnTap(panel.OnClickNext).OnTap(() => LobbyTrasition.instance.OnFadeOut2())
            .OnTap(() => UIHandler.Instance.currency.LendTo(ChallengeModePanel.instance.Object));

        // The dimmer starts hidden and is the parent of the gift's glow, so the glow cannot be
        // seen until the dimmer is shown.
        panel.blackBackground = screen.Child("Dim").Stretched().Tappable().OnLayer(LayerOrder.Popup).Hidden();
        Showcase.Darken(panel.blackBackground);
        panel.giftGlow = Glow(panel.blackBackground);
        panel.resultChallengeRewardPanel = Reward(scene);
    }

    static Image Star(Image ribbon, int side)
    {
        // Side mirrors the star: -1 gives x -372 and a turn of 14, 1 gives x 372 and -14. The
        // bright star is a child of the grey socket and inherits its place, size and tilt. The
        // child is what is returned, so hiding it leaves the socket in view.
        var socket = ribbon.Picture("ui/badge/star-grey").At(side * 372, 24).Scaled(1.15f).Rotated(side * -14);
        return socket.Picture("ui/badge/star");
    }

    static void GiftBar(ResultChallengePanel panel, SceneObject row)
    {
        // The call returns the bar and writes the part that shows progress into the panel through
        // the out argument.
        var bar = row.ProgressBar("Bar", BarWidth, out panel.rewardProgress, height: 52, "ui/bar/fill-sun")
            .At(-20, -14);
        const int Steps = ChallengeSaveLoadData.AdvancesPerGift;
        // Draws the dividers between steps, none at the ends. If a gift took four advances, they
        // would stand at 0.25, 0.5 and 0.75 of the width. Without the cast to float, each quotient
        // would be 0.
        for (var step = 1; step < Steps; step++)
            bar.Picture("ui/pixel").Tinted(Palette.Plum).Sized(6, 44).AnchoredTo(new((float)step / Steps, 0.5f));
        panel.description = bar.Label(TextStyle.Bold with { Size = 34 }).Named("Description").At(0, 60);

        // GiftHome is measured in this row, so the panel keeps the row as the gift's default
        // parent.
        panel.giftDefaultParent = row;
        // Box and lid start at positions defined in ResultChallengePanel, so layout and panel work
        // from the same numbers.
        panel.giftIcon = row.Child("Gift").Sized(130, 130).At(ResultChallengePanel.GiftHome);
        panel.giftIcon.Add<Button>().OnTap(panel.OnClickGift);
        panel.giftIcon.Picture("ui/giftbox/box").At(0, -32);
        panel.lidBox = panel.giftIcon.Picture("ui/giftbox/lid").At(ResultChallengePanel.LidHome).Object;
    }

    static ParticleEmitter Glow(SceneObject dim)
    {
        var glow = dim.Particles("GiftGlow", playsWhenEnabled: false, new ParticleStyle
        {
            Sprites = [Content.Sprite("ui/fx/sparkle"), Content.Sprite("ui/fx/star")],
            Colors = [Palette.Sun, Color.White, Palette.Aqua],
            Burst = 24,
            PerSecond = 50,
            Speed = (400, 900),
            Scale = (0.6f, 1.3f),
            Spin = (-200, 200),
        });
        glow.Rays(1000, Palette.Cream).Object.Add<UIAnimationScale>();
        // Hidden in its own right as well as through the dimmer, so both must be shown. The
        // emitter does not start on being enabled either, and needs a call to play.
        return glow.Hidden();
    }

    /// <summary>
    /// The popup hangs on the canvas on a layer of its own, not under the result screen, so hiding
    /// that screen does not hide it.
    /// </summary>
    static ResultChallengeRewardPanel Reward(MainScene scene)
    {
        var popup = new Showcase(scene.Canvas, "ChallengeReward", "NEW ITEM!", titleY: 600, LayerOrder.RewardPopup);
        var panel = popup.Root.Add<ResultChallengeRewardPanel>();
        panel.goldIcon = Content.Sprite("ui/reward/coins-1");
        // The glow and the item below share the height 130; move them together to keep the glow
        // centred behind the prize.
        panel.gameplayObj = popup.Glow.At(0, 130);
        popup.Glow.Picture("ui/fx/glow").Sized(1400, 1400).Tinted(Palette.Aqua);
        popup.Glow.Rays(1120, Palette.Cream);
        popup.Glow.Sparkles(850, 700, Palette.Sun, Color.White);
        popup.Glow.Confetti(playsWhenEnabled: true);

        var item = popup.Box.Child("Item").At(0, 130).Scaled(1.45f);
        item.PrizeCard();
        panel.iconImage = item.Child("Icon").Add<Image>();
        panel.iconRect = panel.iconImage.Object;
        panel.claim = popup.Box.TextButton("Claim", "CLAIM", ButtonColor.Lime, width: 520, height: 150).At(0, -420)
            .OnTap(panel.OnClickClaim).Object;
        return panel;
    }
}
