/*
 * Runs an endless routine that changes the body, eyes, mouth, accessory and weapon in turn.
 * Enabling the object starts the routine, and the start and replay events switch the object off
 * and on. Each change draws an item through Draw, which remembers the last position per category.
 * A new body resets the skeleton's pose, so the prop and the height of the face are settled again
 * after it.
 */
namespace Glimmerdash;

/// <summary>The lobby's model, who tries on one more random piece every quarter of a second.</summary>
public sealed class IntroPreviewCharacter : Component
{
    const float ChangeSeconds = 0.25f;

    static readonly Vector2 EyeSpot = new(0, 0.3f);

    public SpriteView eye = null!;
    public SpriteView mouth = null!;
    public SpriteView acc = null!;
    public Skeleton bodyAnim = null!;

    int currentFaceId;
    int currentWeaponId;
    int currentEyeId;
    int currentMouthId;
    int currentAccId;
    /// <summary>
    /// Until the first body is drawn, -1 matches no body, so FitTo leaves the face unlifted.
    /// </summary>
    int wornBodyId = -1;
    PropHands hands = null!;
    FacePart[] face = [];

    static ShopController Shop => ShopController.Instance;

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.OnStart, _ => TurnOffPreview());
        this.RegisterListener(EventID.OnReplay, _ => TurnOnPreview());
        hands = new PropHands(bodyAnim);
        face = [eye.Object.Get<FacePart>(), mouth.Object.Get<FacePart>(), acc.Object.Get<FacePart>()];
    }

    protected override void OnEnabled() => Run(SpawnRandomHead());

    public void TurnOffPreview()
    {
        // OnEnabled starts a new routine each time, so the old one is ended before the object goes
        // off.
        StopRoutines();
        Object.Active = false;
    }

    public void TurnOnPreview()
    {
        if (UIHandler.Instance.returnHome)
            Object.Active = true;
    }

    public IEnumerator<Wait> SpawnRandomHead()
    {
        // One round of five changes takes 1.25 seconds. The wait before the loop adds to the first
        // one inside it, so the first change comes after half a second.
        Action[] changes = [RandomBody, RandomEye, RandomMouth, RandomAcc, RandomWeapon];
        yield return Wait.Seconds(ChangeSeconds);
        while (true)
        {
            foreach (var change in changes)
            {
                yield return Wait.Seconds(ChangeSeconds);
                change();
            }
        }
    }

    public void RandomBody()
    {
        var body = Draw(Shop.bodies, ref currentFaceId, low: 1);
        bodyAnim.Wear(body);
        // Wear has just reset the pose and emptied the hands, so the current prop goes back in.
        CheckHandAgain();

        // The face goes up on the tall head and down again, as on the dancers.
        wornBodyId = body.id;
        foreach (var part in face)
            part.FitTo(wornBodyId);
    }

    public void RandomEye()
    {
        var item = Draw(Shop.eyes, ref currentEyeId);
        PlaceAt(eye, item.specialPos ? item.realPos : EyeSpot);
        eye.Sprite = item.part;
    }

    public void RandomMouth() => mouth.Sprite = Draw(Shop.mouths, ref currentMouthId).part;

    public void RandomAcc()
    {
        var item = Draw(Shop.accs, ref currentAccId);
        acc.Sprite = item.part;
        if (item.specialPos)
            PlaceAt(acc, item.realPos);
    }

    public void RandomWeapon()
    {
        // Both the rolls and the wrap past the end start at 1, which keeps entry 0 out of the
        // draw.
        var item = Draw(Shop.heads, ref currentWeaponId, low: 1, pastTheEnd: 1);
        BodySetWeapon(item.index, item.bodypartName);
    }

    /// <summary>
    /// With empty hands, both hand slots are cleared instead of showing bare hands, and the
    /// attachment goes into the big slot.
    /// </summary>
    public void BodySetWeapon(int index, string attachmentName) =>
        hands.Hold((HoldMode)index, attachmentName, showsBareHands: false);

    public void CheckHandAgain()
    {
        // Before the first hand-held prop there is nothing to restore.
        if (hands.HasFilledAHand)
            hands.HoldAgain();
    }

    void PlaceAt(SpriteView picture, Vector2 spot)
    {
        var part = picture.Object.Get<FacePart>();
        // PlaceAt drops the lifted mark, so the lift must be applied again: eyes at 0.3 with a
        // lift of 1.4 land at 1.7 on body 53.
        part.PlaceAt(spot);
        part.FitTo(wornBodyId);
    }

    /// <summary>
    /// Avoids repeating the last pick: it rolls again once on a match, then steps to the next
    /// position. With five items and position 4 drawn twice running, the step gives 5, which is
    /// past the end and becomes pastTheEnd.
    /// </summary>
    static Item Draw(List<Item> items, ref int current, int low = 0, int pastTheEnd = 0)
    {
        var position = Dice.Range(low, items.Count);
        if (position == current)
            position = Dice.Range(low, items.Count);
        if (position == current)
            position++;
        current = position < items.Count ? position : pastTheEnd;
        return items[current];
    }
}
