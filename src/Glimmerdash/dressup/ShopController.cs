/*
 * Holds the state of the dress-up wizard: the current step in bodyPart, the isPick flags and the
 * chosen items. OnCreated caches the components, publishes Instance and subscribes to the click,
 * replay and start events. A start loads the body grid and enters the first step,
 * SetCurrenBodyPartController moves between steps, and a click is read as an item of the current
 * step. A replay lowers the flags, clears the look and loads the body grid again.
 */
namespace Glimmerdash;

/// <summary>Dresses the wizard's character with each pick, and keeps the outfit that Done hands on.</summary>
public sealed partial class ShopController : Component
{
    /// <summary>
    /// Equals the number of BodyPart values. It sizes itemsSellect and bounds the step index, so a
    /// new category must raise it.
    /// </summary>
    const int StepCount = 6;
    const int NoItem = -1;

    // The head bone points up, so the holder turns the face upright again.
    public const float UprightRotation = -90;
    static readonly Vector2 UprightPosition = new(-0.1f, 0);

    public BodyPart bodyPart;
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

    /// <summary>The picks, with the prop first: not in the order of the steps.</summary>
    public readonly Item?[] itemsSellect = new Item?[StepCount];

    /// <summary>
    /// Indexed by BodyPart, unlike itemsSellect, so it needs one entry for each category.
    /// </summary>
    readonly int[] idItemSelect = [NoItem, NoItem, NoItem, NoItem, NoItem, NoItem];
    SpriteView head_img = null!, eye_img = null!, mouth_img = null!, acc_img = null!;
    TouchController eye_rb = null!, mouth_rb = null!, acc_rb = null!;
    Skeleton bodyAnim = null!;
    PropHands hands = null!;

    public static ShopController Instance { get; private set; } = null!;

    public BodyPart BodyPart { get => bodyPart; set => bodyPart = value; }
    public bool IsPickHead => isPickHead;
    public bool IsPickEye => isPickEye;
    public bool IsPickMouth => isPickMouth;
    public bool IsPickAcc => isPickAcc;
    public bool IsPickBody => isPickBody;
    public bool IsPickToilet => isPickToilet;

    protected override void OnCreated()
    {
        Instance = this;
        // Fills the active item lists, which the grid and the click lookup read, before any event
        // can arrive.
        SetUpItemData();
        head_img = head.Get<SpriteView>();
        (eye_img, eye_rb) = (eye.Get<SpriteView>(), eye.Get<TouchController>());
        (mouth_img, mouth_rb) = (mouth.Get<SpriteView>(), mouth.Get<TouchController>());
        (acc_img, acc_rb) = (acc.Get<SpriteView>(), acc.Get<TouchController>());
        bodyAnim = body.Get<Skeleton>();
        hands = new PropHands(bodyAnim);

        // The event must carry a boxed int; a null or another type makes the cast throw.
        this.RegisterListener(EventID.OnClick, id => OnClickItem((int)id!));
        this.RegisterListener(EventID.OnReplay, _ => ResetShopItem());
        this.RegisterListener(EventID.OnStart, _ => OnStartPlay());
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

    /// <summary>
    /// CheckNextStep reads these flags, so afterwards no step counts as picked.
    /// </summary>
    public void DeselectItem() => isPickHead = isPickEye = isPickMouth = isPickAcc = isPickBody = isPickToilet = false;

    /// <summary>
    /// Forgets the selected id of every category, but fills the grid with bodies only, to match the
    /// first step.
    /// </summary>
    public void InitAndResetListItemSelect()
    {
        Array.Fill(idItemSelect, NoItem);
        LoadDataGrid((int)BodyPart.Body);
    }

    /// <summary>
    /// Returns to the body step with the character hidden and the face pictures and prop picture
    /// emptied; WearBody shows the body again on the next pick.
    /// </summary>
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
        // An index outside the categories yields no list, and the grid keeps what it shows.
        if (ItemsOf((BodyPart)index) is { } items)
            gridHandler.OnPropertiesSet(items);
    }

    /// <summary>
    /// Gives -1 while nothing is selected in the item's category.
    /// </summary>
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
        // Dragging is switched off for all three face parts first, so at most the part of the new
        // step becomes draggable. An index outside 0 to 5, such as -1 or 6, stops after this and
        // leaves bodyPart unchanged.
        eye_rb.Enabled = mouth_rb.Enabled = acc_rb.Enabled = false;
        // Tolerates a tab menu that has not set its Instance yet.
        TabMenuHandler.Instance?.HideTutDrag();
        if (index is < 0 or >= StepCount)
            return;

        bodyPart = (BodyPart)index;
        // The toilet step has no case, as it needs neither dragging nor a change of view.
        switch (bodyPart)
        {
            case BodyPart.Body:
                if (!isPickHead)
                    BodyHideHands();
                // Activates the object only; bodyObject.Visible is raised by WearBody, once a body
                // is picked.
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

    /// <summary>Fills a plain, non-recycling list with copies of its first cell, which they replace.</summary>
    public void InitItems(Item[] items, SceneObject content)
    {
        // The content must already have a first child with an ItemDisplay, which supplies the
        // template for the new cells.
        var sample = content.Children[0].Get<ItemDisplay>();
        foreach (var item in items)
        {
            var cell = sample.template.Create(content);
            cell.Show(item);
            cell.Object.Active = true;
        }

        // Destroyed last, because the loop still reads the template from it. An empty array
        // therefore leaves the list without this cell or any new one.
        sample.Object.Destroy();
    }

    static void AllowDrag(TouchController part, bool isPicked)
    {
        // The drag hint depends on the part being picked, while dragging itself depends only on
        // the game state: in any state but EndLess the part stays fixed even when the hint is
        // shown.
        if (isPicked)
            TabMenuHandler.Instance.ShowTutDrag();
        part.Enabled = GameController.Instance.gameState == GameState.EndLess;
    }
}
