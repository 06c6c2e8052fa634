/*
 * Turns six ids into a dressed character. LoadPreviewCharacterOnRuntime stores the ids first,
 * because HasToilet, the holder's fit and the face parts' lift read them back from the properties.
 * It then dresses the skeleton, places the face, fills the hands, and lastly shows the toilet and
 * sizes everything for sitting or standing. Dress is the same path for a CharacterPreview, while
 * Seats answers for an outfit without wearing it.
 */
namespace Glimmerdash;

/// <summary>Dresses a character from six ids: stage dancers, the queue's preview and challenge targets.</summary>
public sealed class CharacterChallengePreview : Component
{
    const float SeatedHolderScale = 0.28f;
    const float StandingHolderScale = 0.23f;
    const float SeatedHolderY = 51;
    const float InnerViewY = 1;

    static readonly Vector2 SeatedPosition = new(-26, 100);
    static readonly Vector2 StandingPosition = new(-26, -76);

    public SceneObject? characterPreview;
    public int id;
    public bool changePosition;
    public Skeleton skeletonAnimation = null!;
    public SceneObject head = null!;
    public SceneObject mouth = null!;
    public SceneObject eye = null!;
    public SceneObject acc = null!;
    public ToiletItem toiletItem = null!;
    public Vector2 defaultScale = Vector2.One;
    public SceneObject? view;
    public CharacterDance? characterDance;

    public int bodyId { get; private set; }
    public int mouthId { get; private set; }
    public int accId { get; private set; }
    public int eyeId { get; private set; }
    public int weaponId { get; private set; }
    public int toiletId { get; private set; }

    public bool HasToilet => toiletItem.CanShow(toiletId);

    /// <summary>Whether this outfit sits in a toilet that is drawn; one that the wardrobe lacks is left out.</summary>
    public bool Seats(CharacterPreview outfit) => toiletItem.CanShow(outfit.toiletId);

    static ShopController Shop => ShopController.Instance;

    public void Dress(CharacterPreview outfit) => LoadPreviewCharacterOnRuntime(
        outfit.bodyId, outfit.mouthId, outfit.accId, outfit.eyeId, outfit.weaponId, outfit.toiletId);

    /// <summary>Dresses the view. An id that its catalogue lacks shows that catalogue's first entry.</summary>
    public void LoadPreviewCharacterOnRuntime(int bodyId, int mouthId, int accId, int eyeId, int weaponId, int toiletId)
    {
        (this.bodyId, this.mouthId, this.accId) = (bodyId, mouthId, accId);
        (this.eyeId, this.weaponId, this.toiletId) = (eyeId, weaponId, toiletId);

        // Comes before the prop, since Wear resets the skeleton to its setup pose and would wipe
        // whatever the hands held.
        skeletonAnimation.Wear(FindOrFirst(Shop.bodiesDataOld, bodyId));
        ShowFacePart(mouth, FindOrFirst(Shop.mouthsDataOld, mouthId), FacePart.MouthSpot);
        ShowFacePart(eye, FindOrFirst(Shop.eyesDataOld, eyeId), FacePart.EyeSpot);
        ShowFacePart(acc, FindOrFirst(Shop.accsDataOld, accId), FacePart.AccSpot);
        // Weapons have no first-entry fallback: an id of 0 or below, or one the catalogue lacks,
        // leaves the hands as Wear left them.
        if (weaponId > 0 && Shop.headsDataOld.Find(weaponId) is { } prop)
            Hold(prop);

        // The toilet has no fallback either. An id that cannot be shown hides the object, and the
        // call below then leaves its old pictures in place.
        toiletItem.Object.Active = HasToilet;
        toiletItem.InitOrUpdateViewToilet(toiletId);

        if (changePosition)
            Object.LocalPosition = HasToilet ? SeatedPosition : StandingPosition;
        FitHolder();
        view?.At(0, InnerViewY);
        // Head and body shrink together so that the face stays in proportion: a defaultScale of 1
        // becomes 0.8 when seated.
        head.Scale = skeletonAnimation.Object.Scale = defaultScale * (HasToilet ? CharacterManager.SeatedScale : 1);
    }

    public void SetColorToilet(bool isLevelUnlock) =>
        toiletItem.SetColorToilet(isLevelUnlock ? Color.White : Color.Black);

    /// <summary>Gives the holder its small size and place beside the wizard.</summary>
    public void FitHolder() => characterPreview?
        .Scaled(HasToilet ? SeatedHolderScale : StandingHolderScale)
        .At(0, HasToilet ? SeatedHolderY : 0);

    /// <summary>
    /// The catalogue must hold at least one item, or items[0] throws.
    /// </summary>
    static Item FindOrFirst(ListItemChangePosition catalogue, int id) => catalogue.Find(id) ?? catalogue.items[0];

    void ShowFacePart(SceneObject picture, Item item, Vector2 usualSpot)
    {
        picture.Get<SpriteView>().Sprite = item.IsNone ? null : item.part;
        var part = picture.Get<FacePart>();
        // Mouths ignore an item's own spot. PlaceAt also marks the part as not lifted, so FitTo
        // has to follow it: on body 53, a mouth placed at -1 with a lift of 1.65 ends at 0.65.
        part.PlaceAt(item.specialPos && picture != mouth ? item.realPos : usualSpot);
        part.FitTo(bodyId);
    }

    void Hold(Item prop)
    {
        // For a weapon, index is the numeric HoldMode: 0 one hand, 1 both hands, 2 carried, 3
        // empty hands.
        var mode = (HoldMode)prop.index;
        // A dancer carrying a big prop gets the attachment with the "_nohand" ending. Empty hands
        // pass an empty name, which clears the big slot and draws both bare hands.
        new PropHands(skeletonAnimation).Hold(mode, mode switch
        {
            HoldMode.EmptyHands => "",
            HoldMode.Carried when characterDance is not null => prop.bodypartName + PropHands.NoHandSuffix,
            _ => prop.bodypartName,
        });
        if (mode is HoldMode.Carried or HoldMode.EmptyHands)
            characterDance?.TurnOffHand();
    }
}
