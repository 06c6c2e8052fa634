/*
 * Opens, fills and closes the store. OpenPanel borrows the cash panel and goes to the tab of the
 * current stage; OnClickStage, which the tabs call too, shows either the lock or the list, and
 * feeds Store only for an unlocked stage. ClosedPopup hides the popup and gives the cash panel
 * back. ItemDeco reaches the panel through instance, set when it is created.
 */
namespace Glimmerdash;

/// <summary>The popup that sells stage decorations, with a tab for each stage.</summary>
public sealed class StorePanel : Component
{
    const float heightNativeAds = 671;
    const float heightNoNativeAds = 888;

    public Store store = null!;
    public SceneObject lockBackground = null!;
    public SceneObject storeList = null!;
    public Label unlockDescription = null!;
    public Button btnClose = null!;
    public Toggle toggle1 = null!;
    public Toggle toggle2 = null!;
    public StoreDecoCatalogue storeDecoCatalogue = null!;
    public SceneObject storeRect = null!;
    public SceneObject lockRect = null!;

    StoreData storeData = null!;
    StageStoreData? stageStore;

    public static StorePanel instance { get; private set; } = null!;

    public StoreData StoreData => storeData;

    public void OpenPanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.StoreOpened);
        Object.Active = true;
        NativeAdRoom.Fit(storeRect, heightNativeAds, heightNoNativeAds);
        NativeAdRoom.Fit(lockRect, heightNativeAds, heightNoNativeAds);
        ShowHandle.instance.SetNewParetnCashPanel(Object);
        // showIndex counts from 0 and stages from 1: index 0 opens stage 1.
        OnClickStage(ShowHandle.instance.showIndex + 1);
    }

    /// <summary>
    /// Sets the toggle itself, so that the tab also matches when OpenPanel makes the call.
    /// </summary>
    public void OnClickStage(int idStage)
    {
        (idStage == 1 ? toggle1 : toggle2).IsOn = true;
        // With showIndexUnlock at 1, stage 1 is open and stage 2 locked.
        var locked = ShowHandle.instance.showDanceUI.showIndexUnlock < idStage;
        lockBackground.Active = locked;
        storeList.Active = !locked;
        if (locked)
        {
            unlockDescription.Text = $"UNLOCK STAGE {idStage} TO UNLOCK";
            return;
        }

        stageStore = storeDecoCatalogue.GetStageStoreData(idStage);
        store.OnPropertiesSet(storeData, stageStore, idStage);
    }

    public void OnClickClosed()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.StoreClosed);
        SfxController.Instance.PlayTapSound();
        ClosedPopup();
    }

    /// <summary>
    /// Also called by ItemDeco after a purchase, without the tap sound and banner call of
    /// OnClickClosed.
    /// </summary>
    public void ClosedPopup()
    {
        Object.Active = false;
        ShowHandle.instance.ResetCashPanelParent();
    }

    protected override void OnCreated()
    {
        instance = this;
        btnClose.Clicked += OnClickClosed;
        storeData = new StoreData(storeDecoCatalogue);
    }
}
