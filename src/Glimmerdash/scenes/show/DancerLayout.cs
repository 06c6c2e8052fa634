/*
 * Builds the dancer of the stages, the dancer held in the queue and the amount text of a payout.
 * AddPools passes StageDancer and PayoutText to two pools as builders, while AddQueuePreview
 * builds at once into a panel whose view must already exist. Both dancers take Grip as their pivot
 * and the same figure size, so the two are held by the same relative point.
 */
namespace Glimmerdash.Scenes;

/// <summary>The dancers of the stages and the queue, and the amounts that float over them.</summary>
static class DancerLayout
{
    // In a dancer's own units: its object is scaled to 18 or more.
    static readonly Vector2 Grip = new(0.5f, 0.38f);
    static readonly Vector2 PayoutSpot = new(0, 9);

    public static void AddPools(SceneObject managers)
    {
        managers.Child("DancerPool").Add<CharacterPool>().character = new("Dancer", StageDancer);
        managers.Child("PayoutPool").Add<EffectPool>().effects = [new("Payout", PayoutText)];
    }

    public static void AddQueuePreview(CharacterPreviewPanelMenu panel)
    {
        var preview = panel.view.Child("Preview").Sized(16, 18).Pivoted(Grip).Tappable();
        panel.sortingGroup = preview.Add<Layer>();
        var figure = preview.Figure("Figure", Figures.DancerSize);
        panel.previewBody = figure.Root;
        panel.characterPreview = figure.DressedBy(preview);
        preview.Add<DragAndDrogSystem>().previewPanelMenu = panel;
    }

    static CharacterChallengePreview StageDancer(SceneObject root)
    {
        root.Sized(8, 14).Pivoted(Grip).Tappable();
        var figure = root.Figure("Figure", Figures.DancerSize);
        var view = figure.DressedBy(root);

        var footing = figure.Root.Add<DancerFooting>();
        footing.view = view;
        // Multiplied by the size the figure is built at, so that the depth follows DancerSize.
        footing.toiletDepth = Figures.ToiletDepth * Figures.DancerSize;

        var dancer = view.characterDance = root.Add<CharacterDance>();
        dancer.skeletonAnimation = figure.Skeleton;
        dancer.partsRenderer = figure.Parts;
        // The reciprocal cancels a dancer scale of Standing times Lift: were that product 20, the
        // spot would get 0.05 and the two would multiply to 1.
        dancer.posSpawnCash = root.Child("PayoutSpot").At(PayoutSpot)
            .Scaled(1 / (DancerScale.Standing * DancerScale.Lift));

        var drag = root.Add<DragAndDrogSystem>();
        drag.characterPreview = view;
        drag.characterDance = dancer;
        return view;
    }

    static SceneObject PayoutText(SceneObject root)
    {
        var effect = root.OnLayer(LayerOrder.Payouts).Add<CashEffect>();
        effect.canvas = root.Get<Layer>();
        effect.canvas.ReceivesInput = false;
        effect.txtValue = root.Label(TextStyle.Caption).Named("Amount");
        return root;
    }
}
