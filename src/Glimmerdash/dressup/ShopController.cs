namespace Glimmerdash;

/// <summary>Dresses the wizard's character with each pick, and keeps the outfit that Done hands on.</summary>
public sealed class ShopController : Component
{
    const int StepCount = 6;
    const int NoItem = -1;
    const float FacePopSeconds = 0.1f;

    // The head bone points up, so the holder turns the face upright again.
    const float UprightRotation = -90;
    static readonly Vector2 UprightPosition = new(-0.1f, 0);

    public BodyPart bodyPart;
    public ListItemChangePosition headsDataOld = null!, headsDataNew = null!;
    public ListItemChangePosition eyesDataOld = null!, eyesDataNew = null!;
    public ListItemChangePosition mouthsDataOld = null!, mouthsDataNew = null!;
    public ListItemChangePosition accsDataOld = null!, accsDataNew = null!;
    public ListItemChangePosition bodiesDataOld = null!, bodiesDataNew = null!;
    public ListItemChangePosition toiletDataOld = null!, toiletDataNew = null!;
    public List<Item> heads = [], eyes = [], mouths = [], accs = [], bodies = [], toilets = [];
    public SceneObject head = null!, eye = null!, mouth = null!, acc = null!;
    public SceneObject body = null!;
    public ToiletItem toilet = null!;
    public SceneObject headHolder = null!;
    public BoneFollower boneFollower = null!;
    public Skeleton bodyObject = null!;
    public bool isPickHead, isPickEye, isPickMouth, isPickAcc, isPickBody, isPickToilet;
    public Vector2 eyePos = FacePart.EyeSpot;
    public Vector2 mouthPos = FacePart.MouthSpot;
    public GridHandler gridHandler = null!;
    public readonly CharacterPreview characterPreview = new();

    /// <summary>The picks: prop, body, eyes, mouth, accessory, toilet.</summary>
    public readonly Item?[] itemsSellect = new Item?[StepCount];

    readonly int[] idItemSelect = [NoItem, NoItem, NoItem, NoItem, NoItem, NoItem];
    SpriteView head_img = null!, eye_img = null!, mouth_img = null!, acc_img = null!;
    TouchController eye_rb = null!, mouth_rb = null!, acc_rb = null!;
    Skeleton bodyAnim = null!;
    PropHands hands = null!;

    public static ShopController Instance { get; private set; } = null!;

    public BodyPart BodyPart { get => bodyPart; set => bodyPart = value; }
    public ListItemChangePosition HeadsData => headsDataOld;
    public ListItemChangePosition EyesData => eyesDataOld;
    public ListItemChangePosition MouthsData => mouthsDataOld;
    public ListItemChangePosition AccsData => accsDataOld;
    public ListItemChangePosition BodiesData => bodiesDataOld;
    public ListItemChangePosition ToiletData => toiletDataOld;
    public List<Item> Bodies => bodies;
    public bool IsPickHead => isPickHead;
    public bool IsPickEye => isPickEye;
    public bool IsPickMouth => isPickMouth;
    public bool IsPickAcc => isPickAcc;
    public bool IsPickBody => isPickBody;
    public bool IsPickToilet => isPickToilet;

    protected override void OnCreated()
    {
        Instance = this;
        SetUpItemData();
        head_img = head.Get<SpriteView>();
        (eye_img, eye_rb) = (eye.Get<SpriteView>(), eye.Get<TouchController>());
        (mouth_img, mouth_rb) = (mouth.Get<SpriteView>(), mouth.Get<TouchController>());
        (acc_img, acc_rb) = (acc.Get<SpriteView>(), acc.Get<TouchController>());
        bodyAnim = body.Get<Skeleton>();
        hands = new PropHands(bodyAnim);

        this.RegisterListener(EventID.OnClick, id => OnClickItem((int)id!));
        this.RegisterListener(EventID.OnReplay, _ => ResetShopItem());
        this.RegisterListener(EventID.OnStart, _ => OnStartPlay());
    }

    public void SetUpItemData()
    {
        var isNew = Item.UsesNewSet;
        heads = [.. (isNew ? headsDataNew : headsDataOld).items];
        eyes = [.. (isNew ? eyesDataNew : eyesDataOld).items];
        mouths = [.. (isNew ? mouthsDataNew : mouthsDataOld).items];
        accs = [.. (isNew ? accsDataNew : accsDataOld).items];
        bodies = [.. (isNew ? bodiesDataNew : bodiesDataOld).items];
        toilets = [.. (isNew ? toiletDataNew : toiletDataOld).items];
    }

    /// <summary>The active list of a category.</summary>
    public List<Item>? ItemsOf(BodyPart category) => category switch
    {
        BodyPart.Body => bodies,
        BodyPart.Eye => eyes,
        BodyPart.Mouth => mouths,
        BodyPart.Acc => accs,
        BodyPart.Head => heads,
        BodyPart.Toilet => toilets,
        _ => null,
    };

    /// <summary>A random item that is still locked behind an ad, for gifts; never a toilet.</summary>
    public Item? GetItemAdsNoUnlock()
    {
        ListItemChangePosition[] catalogues = [bodiesDataOld, accsDataOld, eyesDataOld, mouthsDataOld, headsDataOld];
        var locked = catalogues.SelectMany(catalogue => catalogue.items).Where(item => item.IsAdLocked).ToList();
        return locked.Count > 0 ? Dice.Pick(locked) : null;
    }

    public void OnStartPlay()
    {
        InitAndResetListItemSelect();
        SetCurrenBodyPartController((int)BodyPart.Body);
    }

    public void ResetShopItem()
    {
        DeselectItem();
        OnInitialSpecs();
        InitAndResetListItemSelect();
    }

    public void DeselectItem() => isPickHead = isPickEye = isPickMouth = isPickAcc = isPickBody = isPickToilet = false;

    public void InitAndResetListItemSelect()
    {
        Array.Fill(idItemSelect, NoItem);
        LoadDataGrid((int)BodyPart.Body);
    }

    public void OnInitialSpecs()
    {
        bodyPart = BodyPart.Body;
        bodyAnim.StandIdle();
        boneFollower.Enabled = false;
        bodyObject.Visible = false;
        body.Active = false;
        head_img.Sprite = eye_img.Sprite = mouth_img.Sprite = acc_img.Sprite = null;
        FocusEntireCharacter();
    }

    public void LoadDataGrid(int index)
    {
        if (ItemsOf((BodyPart)index) is { } items)
            gridHandler.OnPropertiesSet(items);
    }

    public int GetIdInListItemSelect(Item item) => idItemSelect[(int)item.bodyPart];

    public void SetIdItemSelect(Item item) => idItemSelect[(int)item.bodyPart] = item.id;

    /// <summary>Whether the step with this index has its pick.</summary>
    public bool CheckNextStep(int id) => (BodyPart)id switch
    {
        BodyPart.Body => isPickBody,
        BodyPart.Eye => isPickEye,
        BodyPart.Mouth => isPickMouth,
        BodyPart.Acc => isPickAcc,
        BodyPart.Head => isPickHead,
        BodyPart.Toilet => isPickToilet,
        _ => false,
    };

    public void SetCurrenBodyPartController(int index)
    {
        eye_rb.Enabled = mouth_rb.Enabled = acc_rb.Enabled = false;
        TabMenuHandler.Instance?.HideTutDrag();
        if (index is < 0 or >= StepCount)
            return;

        bodyPart = (BodyPart)index;
        switch (bodyPart)
        {
            case BodyPart.Body:
                if (!isPickHead)
                    BodyHideHands();
                body.Active = true;
                FocusEntireCharacter();
                break;
            case BodyPart.Eye:
                AllowDrag(eye_rb, isPickEye);
                break;
            case BodyPart.Mouth:
                AllowDrag(mouth_rb, isPickMouth);
                break;
            case BodyPart.Acc:
                AllowDrag(acc_rb, isPickAcc);
                break;
            case BodyPart.Head:
                FocusEntireCharacter();
                break;
        }
    }

    public void OnClickItem(int id)
    {
        SfxController.Instance.Vibrate();
        var items = ItemsOf(bodyPart)!;
        if ((items.Find(entry => entry.id == id) ?? items.ElementAtOrDefault(id)) is not { } item)
            return;

        UIHandler.Instance.uI_Result_Challenge.SetListUserTarget((int)bodyPart, item.id);
        switch (bodyPart)
        {
            case BodyPart.Body:
                (characterPreview.bodyId, itemsSellect[1], isPickBody) = (item.id, item, true);
                WearBody(item);
                break;
            case BodyPart.Eye:
                (characterPreview.eyeId, itemsSellect[2], isPickEye) = (item.id, item, true);
                WearFacePart(eye_img, item, item.specialPos ? item.realPos : eyePos);
                break;
            case BodyPart.Mouth:
                (characterPreview.mouthId, itemsSellect[3], isPickMouth) = (item.id, item, true);
                WearFacePart(mouth_img, item, mouthPos);
                break;
            case BodyPart.Acc:
                (characterPreview.accId, itemsSellect[4], isPickAcc) = (item.id, item, true);
                WearFacePart(acc_img, item, item.specialPos ? item.realPos : null);
                break;
            case BodyPart.Head:
                (characterPreview.weaponId, itemsSellect[0], isPickHead) = (item.id, item, true);
                BodySetWeapon(item.index, item.bodypartName);
                break;
            case BodyPart.Toilet:
                (characterPreview.toiletId, itemsSellect[5], isPickToilet) = (item.id, item, true);
                WearToilet(item);
                return;
        }

        TabMenuHandler.Instance.TurnOnNextBtn();
    }

    public void FocusEntireCharacter()
    {
        headHolder.Rotation = UprightRotation;
        headHolder.LocalPosition = UprightPosition;
        CharacterManager.Instance.ZoomOut();
    }

    /// <summary>Does nothing: the wizard keeps the whole character in view on every step.</summary>
    public void FocusHeadCharacter()
    {
    }

    public void BodySetWeapon(int index, string attachmentName) => hands.Hold((HoldMode)index, attachmentName);

    public void BodyHideHands() => hands.EmptyBothHands();

    public void CheckHandAgain() => hands.HoldAgain();

    /// <summary>Fills a plain, non-recycling list with a cell an item, in place of its sample first child.</summary>
    public void InitItems(Item[] items, SceneObject content, Template<ItemDisplay> cellTemplate)
    {
        var sample = content.Children[0];
        foreach (var item in items)
        {
            var cell = cellTemplate.Create(content);
            cell.Show(item);
            cell.Object.Active = true;
        }

        sample.Destroy();
    }

    static void AllowDrag(TouchController part, bool isPicked)
    {
        if (isPicked)
            TabMenuHandler.Instance.ShowTutDrag();
        part.Enabled = GameController.Instance.gameState == GameState.EndLess;
    }

    void WearBody(Item item)
    {
        bodyObject.Visible = true;
        body.Active = true;
        bodyAnim.Wear(item);
        if (isPickHead)
            CheckHandAgain();
        else
            BodyHideHands();
        boneFollower.Enabled = true;

        if (item.id == FacePart.TallBodyId)
            return;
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
        part.FitTo(characterPreview.bodyId);

        picture.KillTweens();
        picture.Object.Scale = Vector2.UnitX;
        picture.TweenScaleY(1, FacePopSeconds);
        TabMenuHandler.Instance.ShowTutDrag();
    }

    void WearToilet(Item item)
    {
        var isWorn = !item.IsNone;
        this.PostEvent(EventID.ChekingToilet, isWorn);
        toilet.InitOrUpdateViewToilet(item.id);
        toilet.Object.Active = isWorn;
        UIHandler.Instance.uI_Ingame.ChangeIconToDone();
    }
}
