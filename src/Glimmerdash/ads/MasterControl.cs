namespace Glimmerdash;

/// <summary>The hub that screens ask for every ad. It is made at boot and lives for the whole run.</summary>
public sealed partial class MasterControl : Component
{
    public MasterAdsController adsController = null!;
    public FireBaseManager firebaseManager = null!;
    public AdsState adsState;
    public bool isInit;
    public Action<bool>? rewardCallBack;
    public bool isPendingCollapsibleFullContent;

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
        this.rewardCallBack = rewardCallBack;
        if (adsState == AdsState.UnlockAll)
        {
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

    public void OnRewardedAd()
    {
        if (rewardCallBack is not { } callback)
            return;
        // Forgotten first, so that a callback which throws or asks for another ad is not paid twice or lost.
        rewardCallBack = null;
        Logger.Log("ON REWARD CALLBACK");
        firebaseManager.LogEvent("ADS_REWARDED");
        callback(true);
    }

    public void OnFail() => rewardCallBack?.Invoke(false);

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

    public bool CheckAppInstallation(string bundleId) =>
        ServiceCall.Try(() => Game.Services.Device.IsInstalled(bundleId));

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
