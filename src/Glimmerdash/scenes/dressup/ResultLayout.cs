/*
 * Builds the hidden result screen around a UI_Result component, which UIHandler also keeps. The
 * buttons for gold, stage and next dancer call methods of that component, and the last also starts
 * a fade through LobbyTrasition. Links to the lobby wait for the callback given to scene.Wire,
 * whereas UIHandler and its bg are read at once and must be ready before Build.
 */
namespace Glimmerdash.Scenes;

/// <summary>The result screen's controls; the dancer and its stage video lie behind them.</summary>
public static class ResultLayout
{
    const float OffersY = -540;
    const float AfterglowSeconds = 0.35f;

    public static void Build(MainScene scene)
    {
        var screens = scene.Get<UIHandler>();
        var result = screens.uI_Result = scene.Canvas.Child("Result").Stretched().Hidden().Add<UI_Result>();
        result.videoPlayController = screens.bg;
        // The screen starts hidden, so the confetti plays when the screen is shown, not when it is
        // built.
        result.Confetti(playsWhenEnabled: true).At(-440, 100);
        result.Confetti(playsWhenEnabled: true).At(440, 100);

        var tag = result.Counter("Earnings", "ui/cash", width: 300).At(0, 706);
        tag.Object.Add<UIAnimationScale>().to = new Vector2(1.35f);
        tag.Amount.Tinted(Palette.Lime);
        tag.Label(TextStyle.Caption with { Size = 22 }, "EARNS EVERY SECOND").At(0, 58);
        result.txtCashValue = tag.Amount;

        // The caption takes its number from UI_Result.GoldReward, so the two cannot drift apart
        // when the reward is changed.
        var gold = result.AdButton("MoreGold", $"+{UI_Result.GoldReward}", ButtonColor.Orange, 356, 120)
            .At(-52, OffersY).OnTap(result.IncreseGold);
        gold.Caption.At(4, 6);
        result.rewardPos = gold.Picture("ui/coin").Scaled(0.85f).At(116, 6).Object;
        result.AdButton("OtherStage", "STAGE", ButtonColor.Violet, 356, 120)
            .At(322, OffersY).OnTap(result.OtherStageBtn);

        var next = result.Object.Child("NextDancer").At(135, -706);
        next.Add<ButtonZoom>();
        // The transition's instance is looked up inside the lambda, at the tap, so it need not
        // exist while the screen is built.
        next.TextButton("Replay", "NEXT DANCER", ButtonColor.Lime, 690, 150).OnTap(result.Replay)
            .OnTap(() => LobbyTrasition.instance.OnFade());

        result.Object.AudioAdAnchor().At(440, 700);
        result.characterPreviewParent = result.Object.Child("QueueSlot");
        result.characterPreviewParent.Label(TextStyle.Caption with { Size = 24 }, "TO THE SHOW").At(0, 206);
        Afterglow(result.Object);
        scene.Wire(() =>
        {
            var lobby = scene.Get<UI_Lobby>();
            // The slot takes the lobby queue's position, so it lies at the same spot on both
            // screens, and the next line shares the lobby's own preview panel.
            result.characterPreviewParent.Position = lobby.characterPreviewParent.Position;
            result.characterPreviewPanel = lobby.characterBuilder.Object;
        });
    }

    // The reveal ends in a flash of cream, which fades here instead of being cut off.
    static void Afterglow(SceneObject result)
    {
        var flash = result.Backdrop(Palette.Cream).Named("Afterglow").OnLayer(LayerOrder.Reveal);
        flash.Object.Add<ShownHook>().Changed += isShown =>
        {
            // An unfinished fade is stopped first, or it would go on lowering the alpha set below.
            // Alpha returns to 1 on hiding as well as on showing, so the next reveal starts
            // opaque. The fade runs in real time, so a slowed or paused game clock does not
            // stretch its 0.35 seconds.
            flash.KillTweens();
            flash.Alpha = 1;
            if (isShown)
                flash.TweenFade(0, AfterglowSeconds).InRealTime();
        };
    }
}
