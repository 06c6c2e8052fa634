namespace Glimmerdash.Scenes;

/// <summary>The objects of one character. <see cref="Parts"/> is indexed by part number.</summary>
public sealed record Figure(
    SceneObject Root,
    Skeleton Skeleton,
    SkeletonPart[] Parts,
    BoneFollower Follower,
    SceneObject Upright,
    SceneObject Head,
    SpriteView Eye,
    SpriteView Mouth,
    SpriteView Acc,
    ToiletItem Toilet);

/// <summary>Builds the characters of the wizard, the stages, the queue and the challenges.</summary>
public static class Figures
{
    /// <summary>The size at which a dancer on a stage is about 280 canvas units tall.</summary>
    public const float DancerSize = 1.33f;

    /// <summary>How far a toilet's floor lies below the feet of a figure of size 1.</summary>
    public const float ToiletDepth = 2;

    const int ShadowOrder = -2;
    const int ToiletBackOrder = -1;
    const int FaceOrder = 1;
    const int ToiletFrontOrder = 3;

    static readonly int[] PartsBackToFront = [0, 4, 1, 2, 3];

    /// <summary>An undressed character with its origin at its feet; at size 1 it is about 10 units tall.</summary>
    public static Figure Figure(this SceneObject parent, string name, float size = 1)
    {
        var root = parent.Child(name);
        root.Add<SortingGroup>();

        // Among equal orders the tree decides, and arms pass in front of the face.
        var follower = root.Child("HeadBone").Add<BoneFollower>();
        var upright = follower.Object.Child("Upright").Rotated(ShopController.UprightRotation);
        var head = upright.Child("Head").Scaled(size);
        var mouth = head.FacePicture("Mouth", FacePart.MouthSpot, FacePart.MouthLift);
        var eye = head.FacePicture("Eye", FacePart.EyeSpot, FacePart.EyeLift);
        var acc = head.FacePicture("Acc", FacePart.AccSpot, FacePart.AccLift);

        var skeleton = root.Child("Body").Scaled(size).Add<Skeleton>();
        skeleton.Rig = Content.Rig("dancer");
        follower.Skeleton = skeleton;
        follower.BoneName = "head";

        var parts = new SkeletonPart[PartsBackToFront.Length];
        foreach (var number in PartsBackToFront)
        {
            var part = parts[number] = skeleton.Object.Add<SkeletonPart>();
            part.Skeleton = skeleton;
            part.Part = number;
            part.Order = number == 0 ? 0 : FaceOrder;
        }

        var toilet = Toilet(root, skeleton, size);
        return new Figure(root, skeleton, parts, follower, upright, head, eye, mouth, acc, toilet);
    }

    /// <summary>Adds to <paramref name="owner"/> the view that dresses this figure from six ids.</summary>
    public static CharacterChallengePreview DressedBy(this Figure figure, SceneObject owner)
    {
        var view = owner.Add<CharacterChallengePreview>();
        view.skeletonAnimation = figure.Skeleton;
        view.head = figure.Head;
        view.eye = figure.Eye.Object;
        view.mouth = figure.Mouth.Object;
        view.acc = figure.Acc.Object;
        view.toiletItem = figure.Toilet;
        view.defaultScale = figure.Head.Scale;
        return view;
    }

    /// <summary>The lobby's model, who keeps trying things on; its origin is at its feet.</summary>
    public static IntroPreviewCharacter IntroPreview(this SceneObject parent, float height)
    {
        var figure = parent.Figure("IntroPreview");
        figure.Root.Scaled(height / 11);
        figure.Mouth.At(0, -1.25f).Sprite = Content.Sprite("cast/mouths/kitty");
        figure.Eye.Sprite = Content.Sprite("cast/eyes/round");

        var intro = figure.Root.Add<IntroPreviewCharacter>();
        intro.bodyAnim = figure.Skeleton;
        intro.eye = figure.Eye;
        intro.mouth = figure.Mouth;
        intro.acc = figure.Acc;
        return intro;
    }

    static ToiletItem Toilet(SceneObject root, Skeleton sitter, float size)
    {
        var toilet = root.Child("Toilet").At(0, -ToiletDepth * size).Scaled(size).Hidden().Add<ToiletItem>();
        toilet.itemToiletViewDatas = ItemToiletViewDatas.Load();
        toilet.Object.Shadow().Scaled(1.15f);
        toilet.topToilet = toilet.Object.Drawing("Back", ToiletBackOrder);
        toilet.botToilet = toilet.Object.Drawing("Front", ToiletFrontOrder);

        var seat = toilet.Object.Add<ToiletSeat>();
        seat.sitter = sitter;
        seat.standingShadow = sitter.Object.Shadow();
        return toilet;
    }

    static SceneObject Shadow(this SceneObject parent)
    {
        var shadow = parent.Drawing("Shadow", ShadowOrder);
        shadow.Sprite = Content.Sprite("cast/shadow");
        return shadow.Object;
    }

    static SpriteView FacePicture(this SceneObject head, string name, Vector2 spot, float lift)
    {
        var picture = head.Drawing(name, FaceOrder).At(spot.X, spot.Y);
        picture.Object.Add<FacePart>().lift = lift;
        return picture;
    }

    static SpriteView Drawing(this SceneObject parent, string name, int order)
    {
        var picture = parent.Child(name).Add<SpriteView>();
        picture.Order = order;
        return picture;
    }
}
