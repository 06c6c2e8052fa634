/*
 * Builds the figure in the world and shares its parts among three controllers: CharacterManager,
 * HeadController and ShopController. Body, follower and dragging start switched off, so other code
 * has to turn them on. UIHandler is looked up while building and must exist by then; it receives
 * the figure's root and skeleton.
 */
namespace Glimmerdash.Scenes;

/// <summary>The character being dressed, which lives in the world, and the controller that dresses it.</summary>
public static class CharacterLayout
{
    public static void Build(MainScene scene)
    {
        var figure = scene.Root.Figure("Character");
        var root = figure.Root.At(0, CharacterManager.StandingY).OnLayer(LayerOrder.Character);
        var body = figure.Skeleton.Object.At(0, CharacterManager.BodyRestY).Hidden();
        // Both heights come from BodyRestY, so a change to it moves body and toilet together and
        // keeps them ToiletDepth apart.
        figure.Toilet.At(0, CharacterManager.BodyRestY - Figures.ToiletDepth);
        // The skeleton has a visibility of its own besides its object's hidden state, and both
        // start off.
        figure.Skeleton.Visible = false;
        figure.Follower.Enabled = false;

        // In world units: the head and a little around it, with or without a toilet.
        var dragLimits = scene.Root.Child("FaceLimits").At(0, 3.3f).Sized(6, 6.6f);
        // Eye, mouth and accessory share the one limit area, so resizing it affects all three.
        // Their touch controllers start disabled, and nothing here enables them.
        foreach (var part in new[] { figure.Eye.Object, figure.Mouth.Object, figure.Acc.Object })
        {
            part.Add<KinematicBody>();
            var drag = part.Add<TouchController>();
            drag.limitArea = dragLimits;
            drag.Enabled = false;
        }

        var manager = root.Add<CharacterManager>();
        manager.headHolder = figure.Follower.Object;
        manager.body = body;
        manager.header = figure.Head;
        manager.toilet = figure.Toilet.Object;

        var face = root.Add<HeadController>();
        face.eye = figure.Eye.Object.Get<FacePart>();
        face.mouth = figure.Mouth.Object.Get<FacePart>();
        face.acc = figure.Acc.Object.Get<FacePart>();

        Shop(scene, figure);

        var screens = scene.Get<UIHandler>();
        screens.character = root;
        screens.bodyAnim = figure.Skeleton;
    }

    /// <summary>
    /// Load returns each wardrobe table as a pair, old part first; the order inside the tuples must
    /// match it.
    /// </summary>
    static void Shop(MainScene scene, Figure figure)
    {
        var shop = scene.Managers.Child("ShopController").Add<ShopController>();
        (shop.bodiesDataOld, shop.bodiesDataNew) = WardrobeTable.Load("bodies");
        (shop.eyesDataOld, shop.eyesDataNew) = WardrobeTable.Load("eyes");
        (shop.mouthsDataOld, shop.mouthsDataNew) = WardrobeTable.Load("mouths");
        (shop.accsDataOld, shop.accsDataNew) = WardrobeTable.Load("accs");
        (shop.headsDataOld, shop.headsDataNew) = WardrobeTable.Load("heads");
        (shop.toiletDataOld, shop.toiletDataNew) = WardrobeTable.Load("toilets");

        shop.head = figure.Head.Add<SpriteView>().Object;
        shop.eye = figure.Eye.Object;
        shop.mouth = figure.Mouth.Object;
        shop.acc = figure.Acc.Object;
        shop.body = figure.Skeleton.Object;
        shop.bodyObject = figure.Skeleton;
        shop.toilet = figure.Toilet;
        // This holder is the figure's Upright, while CharacterManager's field of the same name
        // gets the follower's object.
        shop.headHolder = figure.Upright;
        shop.boneFollower = figure.Follower;
    }
}
