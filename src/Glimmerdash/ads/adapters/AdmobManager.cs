/*
 * Sets up the mobile ads service and does its deferred work once a frame. Ad handlers elsewhere in
 * the class raise flags or queue paid values, and OnFrame acts on them. Init must run before any
 * load, because it chooses the ad ids and stores the controller that the handlers call.
 */
namespace Glimmerdash;

/// <summary>The adapter of the mobile ads service: app-open ads and the collapsible banner.</summary>
public sealed partial class AdmobManager : AdsAdapter
{
    public string openAdId_Android = "";
    public string bannerAdId_Android = "";
    public string openAdTest_Android = "";
    public string bannerAdTest_Android = "";
    public bool isTest;
    public bool isActive = true;

    readonly Queue<AdValue> adValueAdmob = [];
    string openAdId = "";
    string bannerAdId = "";

    public static AdmobManager Instance { get; private set; } = null!;

    static IMobileAds MobileAds => Game.Services.MobileAds;

    bool checkAdmob => adValueAdmob.Count > 0;

    public override void Init(MasterAdsController ctr, Action<int> callback)
    {
        masterAdsController = ctr;
        openAdId = isTest ? openAdTest_Android : openAdId_Android;
        bannerAdId = isTest ? bannerAdTest_Android : bannerAdId_Android;
        // Foreground changes are heard only after the service has initialised, while LoadOpen and
        // the callback below run without waiting for that.
        MobileAds.Initialize(() => MobileAds.ForegroundChanged += OnAppStateChanged);
        LoadOpen();
        callback(Object.SiblingIndex);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnFrame()
    {
        // Reloading comes before presenting: if both flags are up, LoadOpen clears adOpen and
        // PresentOpen does nothing unless a new ad is already there.
        if (isHideLoading)
        {
            isHideLoading = false;
            LoadOpen();
            MasterControl.Instance.CheckShowCollapsibleFullContent(BannerPosition.AppOpenClosed);
        }
        if (willShowOpenadsPause)
        {
            willShowOpenadsPause = false;
            PresentOpen();
        }
        // The banner's revenue is reported under this format too.
        if (checkAdmob)
            AdRevenue.Report(adValueAdmob.Dequeue(), "open");
    }
}
