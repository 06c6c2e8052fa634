/*
 * Turns a clicked id into an item of the current category, records the pick and puts it on the
 * character. OnClickItem looks the item up by bodyPart, then updates the saved outfit id, the slot
 * in itemsSellect and the isPick flag together before it calls the method that dresses that part.
 * Those methods rely on this order, because they read the new body id and the flags.
 */
namespace Glimmerdash;

/// <summary>Notes each pick and puts it on the character.</summary>
public sealed partial class ShopController
{
    const float FacePopSeconds = 0.1f;
    /// <summary>
    /// These differ from the BodyPart values: Head is 4 there but slot 0 here, and Body is 0 there
    /// but slot 1. Do not index itemsSellect with a BodyPart.
    /// </summary>
    const int HeadSlot = 0, BodySlot = 1, EyeSlot = 2, MouthSlot = 3, AccSlot = 4, ToiletSlot = 5;

    public void OnClickItem(int id)
    {
        SfxController.Instance.Vibrate();
        var items = ItemsOf(bodyPart)!;
        // An item with a matching id wins; otherwise the number is taken as a position in the
        // list. With ids 10, 11 and 12, a click on 11 finds the second item by id and a click on 2
        // finds the third by position. A number that fits neither is ignored.
        if ((items.Find(entry => entry.id == id) ?? items.ElementAtOrDefault(id)) is not { } item)
            return;

        UIHandler.Instance.uI_Result_Challenge.SetListUserTarget((int)bodyPart, item.id);
        switch (bodyPart)
        {
            case BodyPart.Body:
                (characterPreview.bodyId, itemsSellect[BodySlot], isPickBody) = (item.id, item, true);
                WearBody(item);
                break;
            case BodyPart.Eye:
                (characterPreview.eyeId, itemsSellect[EyeSlot], isPickEye) = (item.id, item, true);
                // An item with its own position overrides the common eye spot.
                WearFacePart(eye_img, item, item.specialPos ? item.realPos : eyePos);
                break;
            case BodyPart.Mouth:
                (characterPreview.mouthId, itemsSellect[MouthSlot], isPickMouth) = (item.id, item, true);
                WearFacePart(mouth_img, item, mouthPos);
                break;
            case BodyPart.Acc:
                (characterPreview.accId, itemsSellect[AccSlot], isPickAcc) = (item.id, item, true);
                WearFacePart(acc_img, item, item.specialPos ? item.realPos : null);
                break;
            case BodyPart.Head:
                (characterPreview.weaponId, itemsSellect[HeadSlot], isPickHead) = (item.id, item, true);
                BodySetWeapon(item.index, item.bodypartName);
                break;
            case BodyPart.Toilet:
                (characterPreview.toiletId, itemsSellect[ToiletSlot], isPickToilet) = (item.id, item, true);
                WearToilet(item);
                // Returns early so that the next button is not turned on; WearToilet changes the
                // icon to done instead.
                return;
        }

        TabMenuHandler.Instance.TurnOnNextBtn();
    }

    public void BodySetWeapon(int index, string attachmentName) => hands.Hold((HoldMode)index, attachmentName);

    public void BodyHideHands() => hands.EmptyBothHands();

    public void CheckHandAgain() => hands.HoldAgain();

    void WearBody(Item item)
    {
        bodyObject.Visible = true;
        body.Active = true;
        bodyAnim.Wear(item);
        // A prop picked before the body is taken up again; without one, both hands are emptied.
        if (isPickHead)
            CheckHandAgain();
        else
            BodyHideHands();
        boneFollower.Enabled = true;

        // A face already picked rises onto the tall head, and comes down again for any other.
        foreach (var part in new[] { eye, mouth, acc })
            part.Get<FacePart>().FitTo(item.id);
    }

    // Without a spot the part stays where it is, so a hat keeps the place the player dragged the last one to.
    void WearFacePart(SpriteView picture, Item item, Vector2? spot)
    {
        var part = picture.Object.Get<FacePart>();
        picture.Sprite = item.part;
        if (spot is { } place)
            part.PlaceAt(place);
        // Runs after placement, so a face part picked after the body is also fitted to that body.
        part.FitTo(characterPreview.bodyId);

        // Stops a pop still running from an earlier pick before the scale is reset. The picture
        // then starts at full width and zero height and grows to full height.
        picture.KillTweens();
        picture.Object.Scale = Vector2.UnitX;
        picture.TweenScaleY(1, FacePopSeconds);
        TabMenuHandler.Instance.ShowTutDrag();
    }

    void WearToilet(Item item)
    {
        // The entry for wearing nothing still counts as a pick, but it posts false and hides the
        // toilet.
        var isWorn = !item.IsNone;
        this.PostEvent(EventID.ChekingToilet, isWorn);
        toilet.InitOrUpdateViewToilet(item.id);
        toilet.Object.Active = isWorn;
        UIHandler.Instance.uI_Ingame.ChangeIconToDone();
    }
}
