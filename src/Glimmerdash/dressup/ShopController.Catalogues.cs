namespace Glimmerdash;

/// <summary>The two sets of catalogues, and the lists that this run shows.</summary>
public sealed partial class ShopController
{
    public ListItemChangePosition headsDataOld = null!, headsDataNew = null!;
    public ListItemChangePosition eyesDataOld = null!, eyesDataNew = null!;
    public ListItemChangePosition mouthsDataOld = null!, mouthsDataNew = null!;
    public ListItemChangePosition accsDataOld = null!, accsDataNew = null!;
    public ListItemChangePosition bodiesDataOld = null!, bodiesDataNew = null!;
    public ListItemChangePosition toiletDataOld = null!, toiletDataNew = null!;
    public List<Item> heads = [], eyes = [], mouths = [], accs = [], bodies = [], toilets = [];

    public ListItemChangePosition HeadsData => headsDataOld;
    public ListItemChangePosition EyesData => eyesDataOld;
    public ListItemChangePosition MouthsData => mouthsDataOld;
    public ListItemChangePosition AccsData => accsDataOld;
    public ListItemChangePosition BodiesData => bodiesDataOld;
    public ListItemChangePosition ToiletData => toiletDataOld;
    public List<Item> Bodies => bodies;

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
        var locked = ItemGifts().ToList();
        return locked.Count > 0 ? Dice.Pick(locked) : null;
    }

    /// <summary>Whether a gift item is left to give; unlike drawing one, this takes nothing from the dice.</summary>
    public bool HasItemGifts => ItemGifts().Any();

    /// <summary>The items that gifts draw from: those still locked behind an ad, toilets aside.</summary>
    public IEnumerable<Item> ItemGifts()
    {
        ListItemChangePosition[] catalogues = [bodiesDataOld, accsDataOld, eyesDataOld, mouthsDataOld, headsDataOld];
        return catalogues.SelectMany(catalogue => catalogue.items).Where(item => item.IsAdLocked);
    }
}
