/*
 * Builds a hidden card in the wizard with a small dressed figure, and a popup that shows the
 * figure large. Build returns the CharacterChallengePreview that dresses the figure, and a tap on
 * the card calls Show on the panel made by Enlarged. The figure is not built twice: card and popup
 * refer to the same holder object.
 */
namespace Glimmerdash.Scenes;

/// <summary>The card beside the wizard that shows what a challenge asks for, and its enlarged view.</summary>
public static class ChallengeTargetLayout
{
    const float FigureScale = 84;

    // Left of the middle, since the widest props are held on the right.
    static readonly Vector2 Feet = new(-16, -500);

    public static CharacterChallengePreview Build(SceneObject wizard)
    {
        var card = wizard.Picture("ui/panel/bubble").Named("Target").Sized(250, 390).At(-402, 570).Hidden().Object;
        card.Picture("ui/button/pink").Sized(300, 110).Scaled(0.64f).AnchoredTo(Anchor.Top).At(0, 4)
            .Label(TextStyle.Bold, "MATCH").At(0, 6);
        card.Picture("ui/icon/zoom").Scaled(0.75f).AnchoredTo(Anchor.BottomRight).At(-20, 22);

        var holder = card.Child("Holder");
        var figure = holder.Figure("Figure");
        figure.Root.Scaled(FigureScale).At(Feet);
        var target = figure.DressedBy(card);
        target.characterPreview = holder;

        // Enlarged runs once, here, and the tap handler keeps its panel's Show; a tap does not
        // build a new popup.
        card.Add<Button>().OnTap(Enlarged(wizard, target).Show);
        return target;
    }

    static CharacterPreviewPanel Enlarged(SceneObject wizard, CharacterChallengePreview target)
    {
        var popup = wizard.Popup("EnlargedTarget", "MATCH THIS!", 920, 1340);
        popup.Box.Add<UIAnimationScale>().from = new Vector2(0.7f);
        popup.Frame.Rays(820, Palette.Sun.WithAlpha(0.55f));

        var panel = popup.Root.Add<CharacterPreviewPanel>();
        panel.hideButton = popup.Root.Add<Button>();
        // Build must have set characterPreview before it calls Enlarged, as the null-forgiving
        // mark relies on it.
        panel.characterPreview = target.characterPreview!;
        panel.characterPreviewParent = target;
        panel.panelParent = popup.Frame.Child("Stand").At(0, -10);
        panel.description = popup.Footer.Label(TextStyle.Bold, "TAP TO CLOSE").At(0, -62);
        return panel;
    }
}
