/*
 * Starts the mediation service and carries its results into the frame loop. Init asks for consent,
 * whose answer leads to InitializeMediation, where the handlers for all three formats are
 * attached. Impressions wait in listImpressionData and rewards in isOnReward until OnFrame reports
 * them. OnFirstFrame must have fetched adsTimeData before an ad closes, since the close handlers
 * write to it.
 */
namespace Glimmerdash;

/// <summary>The adapter of the mediation service: the bottom banner, interstitials and rewarded videos.</summary>
public sealed partial class IronSouceManager : AdsAdapter
{
    const float ReloadSeconds = 1;

    public string appKey = "";
    /// <summary>
    /// AdmobManager reads this on a return to the foreground and shows no open ad while it is
    /// false.
    /// </summary>
    public bool isStart = true;
    public int quitTime;

    readonly Queue<Impression> listImpressionData = [];
    AdsTimeData adsTimeData = null!;
    bool isMediationStarted;

    public static IronSouceManager Instance { get; private set; } = null!;

    static IMediation Mediation => Game.Services.Mediation;

    bool check3 => listImpressionData.Count > 0;

    public static bool HasInternet()
    {
        var reachable = Game.Services.Network.IsReachable;
        if (!reachable)
            Logger.Log("Error. Check internet connection!");
        return reachable;
    }

    public override void Init(MasterAdsController ctr, Action<int> callback)
    {
        AskForConsent();
        // Called without waiting for the player's consent answer, so the adapter may count as
        // initialised before the service has started.
        callback(Object.SiblingIndex);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            // Leaving here keeps a duplicate from counting the launch again.
            return;
        }
        Instance = this;
        // A stored count of 4 gives 5 for this run, and 5 is written back.
        quitTime = Preferences.GetInt(AdKeys.LaunchCount) + 1;
        Preferences.SetInt(AdKeys.LaunchCount, quitTime);
    }

    protected override void OnFirstFrame() => adsTimeData = DataPlayer.GetModule<AdsTimeData>();

    protected override void OnFrame()
    {
        if (isOnReward)
        {
            isOnReward = false;
            masterAdsController.OnRewarded();
        }
        // At most one impression is reported per frame; the rest stay in order in the queue.
        if (check3)
            AdRevenue.Report(listImpressionData.Dequeue());
    }

    protected override void OnPause(bool paused)
    {
        Trace($"paused: {paused}");
        Mediation.NotifyPause(paused);
    }

    static void Trace(string text) => Logger.Log($"mediation: {text}");

    static bool IsOnlineFor(string purpose)
    {
        var online = HasInternet();
        if (!online)
            Logger.Log($"No internet to {purpose}");
        return online;
    }

    // Once a run, however often the consent platform answers.
    void InitializeMediation()
    {
        if (isMediationStarted)
            return;
        // Set before the calls below, so that a consent answer arriving during them cannot start a
        // second pass and double the rewarded handlers.
        isMediationStarted = true;
        // Consent is handed over before the service is initialised, so that it starts with the
        // player's choice known.
        Mediation.SetConsent(HasConsent());
        Mediation.Initialize(
            appKey, MediationFormat.RewardedVideo, MediationFormat.Interstitial, MediationFormat.Banner);
        Mediation.TrackNetworkState(true);
        ListenToBanner();
        LoadInterstitialEvents();
        ListenToRewarded();
        Mediation.Initialized += () => Trace("initialised");
        Mediation.ImpressionRecorded += OnImpression;
        Trace("initialising");
        Mediation.Initialize(appKey);
    }

    void OnImpression(Impression? impression)
    {
        Trace($"ImpressionSuccessEvent impressionData = {impression}");
        if (impression is null)
            Logger.Log("Impression success but data null");
        else
            listImpressionData.Enqueue(impression);
    }
}
