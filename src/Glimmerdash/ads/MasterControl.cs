namespace Glimmerdash;

/// <summary>The hub that screens ask for every ad. It is made at boot and lives for the whole run.</summary>
public sealed partial class MasterControl : Component
{
    public MasterAdsController adsController = null!;
    public FireBaseManager firebaseManager = null!;
    public AdsState adsState;
    public bool isInit;
    /// <summary>The latest request, which is failed when no video comes.</summary>
    public RewardedRequest? rewardCallBack;
    public bool isPendingCollapsibleFullContent;

    /// <summary>The request of the video being shown, which alone hears its reward.</summary>
    RewardedRequest? watchedRequest;

    public static MasterControl Instance { get; private set; } = null!;

    public bool ServesBanners => adsState != AdsState.UnlockAll && PrefInfo.IsUsingAd();

    public void Init()
    {
        if (Instance.isInit)
            return;
        Instance.isInit = true;
        adsController.Init();
        firebaseManager.DelayInit();
    }

    /// <summary>
    /// The callback hears true once when the reward is earned, and false when there was no ad to show. It hears
    /// nothing when the player is offline or closes the ad early.
    /// </summary>
    public void ShowRewardedAd(Action<bool> rewardCallBack)
    {
        this.rewardCallBack = new RewardedRequest(rewardCallBack);
        if (adsState == AdsState.UnlockAll)
        {
            OnRewardedVideoShowing();
            OnRewardedAd();
        }
        else if (IronSouceManager.HasInternet())
        {
            adsController.ShowRewardedVideo();
        }
        else
        {
            UIHandler.Instance.internetMessagePanel.Active = true;
            Logger.Log("Show No internet");
        }
    }

    /// <summary>
    /// The video that the scheduler is about to show pays the request that is waiting now. One that is slow to open
    /// still pays it, for the player sat through it, and never a request made meanwhile, which has heard false.
    /// </summary>
    public void OnRewardedVideoShowing() => watchedRequest = rewardCallBack;

    public void OnRewardedAd()
    {
        if (watchedRequest is not { } request)
            return;
        // Forgotten first, so that a callback which throws or asks for another ad is not paid twice or lost.
        watchedRequest = null;
        if (request == rewardCallBack)
            rewardCallBack = null;
        Logger.Log("ON REWARD CALLBACK");
        firebaseManager.LogEvent("ADS_REWARDED");
        request.Answer(true);
    }

    public void OnFail()
    {
        if (watchedRequest == rewardCallBack)
            watchedRequest = null;
        rewardCallBack?.Answer(false);
    }

    /// <summary>True when the rules allow it; the ad follows as soon as one is loaded.</summary>
    public bool ShowInterstitialAd(int ID) =>
        adsState != AdsState.UnlockAll && PrefInfo.IsCanShowAdsInter(ID) && adsController.ShowInterstitial(null);

    public void TryShowCollapsibleFullContent(int index)
    {
        Log.Info($"TRY LOAD COLLAP BANNER ADS: {index}");
        AdmobManager.Instance.LoadBanner(index);
    }

    public void MarkShowCollapsibleFullContent() => isPendingCollapsibleFullContent = true;

    public void CheckShowCollapsibleFullContent(int index)
    {
        if (!isPendingCollapsibleFullContent)
            return;
        isPendingCollapsibleFullContent = false;
        TryShowCollapsibleFullContent(index);
    }

    public void ShowBanner()
    {
        if (ServesBanners)
            Game.Services.Mediation.Banner.Show();
    }

    public void HideBanner()
    {
        if (adsController is not null)
            Game.Services.Mediation.Banner.Hide();
    }

    public void OpenURL(string link) => Game.Services.Device.OpenUrl(link);

    /// <summary>The game has no store page to go to.</summary>
    public void ToStore()
    {
    }

    public bool CheckAppInstallation(string bundleId) => Game.Services.Device.IsInstalled(bundleId);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossScenes();
        adsController = Object.GetInChildren<MasterAdsController>()!;
        adsController.masterControl = this;
        firebaseManager = Object.GetInChildren<FireBaseManager>()!;
        DataPlayer.GetModule<AdsTimeData>().SetLastTimeWatchInterIdle();
        Run(DoFindBestHost());
        World.Current.LowMemory += GC.Collect;
    }

    protected override void OnFirstFrame() => Init();
}
