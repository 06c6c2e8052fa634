/*
 * Builds the hidden level select and hands its parts to ChallengeModePanel: the level table, the
 * target figure, the lock, the texts and the buttons. The arrows and Start call the panel, and
 * Start and Close also run a transition. Target makes the figure that the panel moves between a
 * standing and a seated position. The wizard and the currency display are linked later, in the
 * callback given to scene.Wire.
 */
namespace Glimmerdash.Scenes;

/// <summary>The challenges' level select: one target at a time, in a little theatre.</summary>
public static class ChallengeSelectLayout
{
    const float FloorY = -350;
    const float TargetScale = 1.34f;

    public static void Build(MainScene scene)
    {
        var screen = scene.Canvas.Child("ChallengeSelect").Stretched().Tappable().OnLayer(LayerOrder.Reveal).Hidden();
        var panel = screen.Add<ChallengeModePanel>();
        panel.levels = FeatureTables.Challenges;
        screen.Picture("backgrounds/challenge").Stretched();
        screen.Sparkles(700, 800).At(0, 100);
        panel.characterPreview = Target(screen);
        panel.lockIcon = screen.Picture("ui/icon/lock").Named("Lock").Fitted(200).At(0, 100).Object;

        var ribbon = screen.Picture("ui/popup/ribbon").At(0, 690);
        ribbon.Label(TextStyle.Title, "CHALLENGE").Sized(540, 100).At(0, 18);
        panel.txt_Level = screen.Picture("ui/panel/pill").Sized(340, 92).At(0, 590)
            .Label(TextStyle.Bold with { Size = 46 }).Named("Level");

        panel.previousButton = screen.IconButton("Previous", "ui/icon/prev", ButtonColor.Sun, side: 140).At(-440, -90)
            .OnTap(panel.OnClickPrevious).Object;
        panel.nextButton = screen.IconButton("Next", "ui/icon/next", ButtonColor.Sun, side: 140).At(440, -90)
            .OnTap(panel.OnClickNext).Object;
        screen.IconButton("Close", "ui/icon/home", ButtonColor.Violet).At(TopBarLayout.HomeSpot)
            .OnTap(panel.HidePanel).OnTap(() => LobbyTrasition.instance.OnFadeOut());

        panel.description = screen.Label(TextStyle.Bold).Named("Description").At(0, -600);
        var start = screen.TextButton("Start", "START", ButtonColor.Lime, width: 520, height: 150).At(0, -722);
        panel.startButton = start.OnTap(panel.OnPlay).OnTap(() => LobbyTrasition.instance.OnFade()).Object;

        scene.Wire(() =>
        {
            panel.inGame = scene.Get<UI_Ingame>();
            panel.currencyObj = scene.Get<UIHandler>().currency;
            // Remembers the currency's parent as it is when this callback runs, so the display
            // must be in its normal place then and not lent to another screen.
            panel.currencyParent = panel.currencyObj.Parent!;
        });
    }

    // The panel lifts a seated target by a fixed step, so the figure is sized for a toilet to be exactly that deep.
    static CharacterChallengePreview Target(SceneObject screen)
    {
        var standing = ChallengeModePanel.StandingTarget;
        // Cancels the standing offset, so a target put at StandingTarget has its origin on the
        // floor line. Were that offset (0, -100), the spotlight would go to -350 + 134 = -216, and
        // the scaled offset of -134 would bring the target back to -350.
        var place = screen.Child("Spotlight").Scaled(TargetScale).At(new Vector2(0, FloorY) - standing * TargetScale);
        var target = place.Child("Target");
        var figure = target.Figure("Figure");
        // The scale is the height of the panel's step divided by the toilet's depth. A step of 120
        // and a depth of 1.5 would give 80, and a toilet 1.5 deep would then measure 120 units.
        figure.Root.Scaled((ChallengeModePanel.TargetInToilet - standing).Y / Figures.ToiletDepth);
        return figure.DressedBy(target);
    }
}
