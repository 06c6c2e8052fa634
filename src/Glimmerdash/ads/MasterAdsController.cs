/*
 * Collects an adapter from each active child, has them load ads, and turns requests into flags
 * that OnFrame works off. An interstitial request waits until an adapter is held as loaded; a
 * rewarded one fails after half a second. Callbacks from adapters set further flags, which OnFrame
 * and OnPhysicsStep consume, so panels, logging and the game count are handled in the game's own
 * steps. Init must run before loads have any effect, since the adapter list is null until then.
 */
namespace Glimmerdash;

/// <summary>The scheduler: it keeps one request for each kind of ad, and serves it once an adapter has one.</summary>
public sealed partial class MasterAdsController : Component
{
    const float RewardedPatienceSeconds = 0.5f;

    public MasterControl masterControl = null!;
    public IAdsController? currentLoadedInterstitialCtr;
    public IAdsController? currentLoadedRewardCtr;
    public IAdsController? currentLoadedOpenCtr;

    List<IAdsController>? adsControllers;
    bool isInit;
    bool showInterstitial;
    bool showReward;
    float rewardedAdWaitTime;
    Panel? currentPanel;
    float interstitialTimer;

    // An interstitial has ended: its panel is to be told; it was shown; it was not.
    bool canShow, chk, chk2;

    static bool IsInLobby => GameController.Instance?.gameState == GameState.Menu;

    public void Init()
    {
        Preferences.Delete(AdKeys.IsShowFirstAds);
        Logger.Log("INIT ADS CONTROLLER");
        adsControllers = [];
        foreach (var child in Object.Children.Where(child => child.ActiveInScene))
        {
            // An active child without an adapter makes First throw, which ends the initialisation.
            var adapter = child.Components.OfType<IAdsController>().First();
            // Each adapter learns its successor, so the order of the children is the order of the
            // chain.
            adsControllers.LastOrDefault()?.SetNext(adapter);
            adsControllers.Add(adapter);
            adapter.Init(this, OnInitComnpleted);
        }
        ServiceCall.Try(() => RemoteSetting.Read(LoadRule));
    }

    public void OnInitComnpleted(int index)
    {
        // Only the last index counts as completion: with three children, 0 and 1 return here and 2
        // goes on.
        if (index < Object.Children.Count - 1)
            return;
        // Banners are not started here; the next OnFrame sees the flag and calls StartBanners.
        isInit = true;
        ReLoadBanner();
        LoadInterstitial();
        LoadRewardedVideo();
    }

    public void LoadInterstitial()
    {
        Logger.Log("LOAD INTER MAC");
        if (currentLoadedInterstitialCtr is null)
            adsControllers?.ForEach(adapter => adapter.LoadInterstitial());
    }

    public void LoadInterstitialEvents() => adsControllers?.FirstOrDefault()?.LoadInterstitialEvents();

    public bool IsInterstitialReady() => adsControllers?.Exists(adapter => adapter.IsInterstitialReady()) ?? false;

    public void InterstitialCallback(bool showResult)
    {
        Logger.Log($"CALL BACK {showResult}");
        // The flags are combined with |= so that a second callback before the next step cannot
        // erase what the first one reported.
        canShow |= currentPanel is not null;
        chk |= showResult;
        chk2 |= !showResult;
        // The extra wait that a rewarded video added to the interstitial limit ends here.
        isReward = false;
        AllowNotifications();
    }

    public void ResetCountGame() => countGame = 0;

    public void SetInterstitialTimer(float time)
    {
        Logger.Log($"SET TIMER:{time}");
        interstitialTimer = time;
    }

    public float GetInterstitialTimer() => interstitialTimer;

    public bool CanPlayInterstitialAd() => interstitialTimer <= 0;

    public void LoadRewardedVideo()
    {
        if (currentLoadedRewardCtr is not null)
            return;
        Log.Info("LOAD REWARD MAC");
        adsControllers?.ForEach(adapter => adapter.LoadRewardedVideo());
    }

    public void ShowRewardedVideo()
    {
        Logger.Log("SHOW REWARD MAC");
        // Stays set while the ad is pending or showing, until AllowNotifications clears it.
        LocalNotificationManager.Instance.isAd = true;
        showReward = true;
        if (currentLoadedRewardCtr is not null)
            SetRewardUser();
        else
            LoadRewardedVideo();
    }

    public void SetRewardUser()
    {
        isReward = true;
        // A rewarded video restarts the interstitial clock too, and isReward lengthens the limit,
        // so the time rule does not allow an interstitial straight after it.
        timeShowInterAds = Time.Now;
        GameController.Instance?.ResetInterAdsTimeCountDown();
        this.PostEvent(EventID.AdsInter_InGame);
    }

    public void OnRewarded()
    {
        Logger.Log("ON REWARD MAC");
        masterControl.OnRewardedAd();
        AllowNotifications();
        LoadRewardedVideo();
    }

    public void OnFail()
    {
        masterControl.OnFail();
        LoadRewardedVideo();
        AllowNotifications();
    }

    /// <summary>Every way in which an ad can end must come through here.</summary>
    public void AllowNotifications()
    {
        if (LocalNotificationManager.Instance is { } notifications)
            notifications.isAd = false;
    }

    /// <summary>
    /// Without a start value the clock would count from year 1, and the time rule would pass at
    /// once.
    /// </summary>
    protected override void OnCreated() => timeShowInterAds = Time.Now;

    protected override void OnFrame()
    {
        // Banners start first, so a showBanner raised there is already polled in this frame.
        if (isInit)
            StartBanners();
        if (canShow)
            NotifyPanel();
        if (interstitialTimer > 0)
            interstitialTimer -= Time.Delta;
        if (showBanner)
            PollBanner();
        if (showInterstitial)
            ServeInterstitial();
        if (showReward)
            ServeRewarded();
    }

    protected override void OnPhysicsStep()
    {
        if (chk)
            FireBaseManager.Instance.LogEvent("ADS_INTERSTITIAL");
        // A failed interstitial also resets the game count, but only a shown one is logged.
        // Several callbacks between two steps give one log entry.
        if (chk || chk2)
            ResetCountGame();
        chk = chk2 = false;
    }

    void NotifyPanel()
    {
        // Cleared before the call, so a panel that throws is not called again on the next frame.
        canShow = false;
        currentPanel?.ShowAfterAd();
        currentPanel = null;
    }

    void ServeInterstitial()
    {
        // The request has no time limit: the flag stays up and each frame looks again.
        if (currentLoadedInterstitialCtr is not { } adapter)
            return;
        adapter.ShowInterstitial();
        showInterstitial = false;
        // The ad is used up, and LoadInterstitial loads only while this is null.
        currentLoadedInterstitialCtr = null;
    }

    void ServeRewarded()
    {
        if (currentLoadedRewardCtr is { } adapter)
        {
            showReward = false;
            rewardedAdWaitTime = 0;
            // Must come before the video is shown: it fixes which request is paid, and a reward
            // reported without it would find no request.
            masterControl.OnRewardedVideoShowing();
            // When the adapter reports that nothing was shown, notifications are allowed again
            // here.
            if (!adapter.ShowRewardedVideo())
                AllowNotifications();
            SetRewardUser();
            currentLoadedRewardCtr = null;
        }
        else if (rewardedAdWaitTime > RewardedPatienceSeconds)
        {
            showReward = false;
            rewardedAdWaitTime = 0;
            // The check runs on as a routine and only logs its result; OnFail answers the player
            // without waiting for it.
            if (Preferences.GetInt(AdKeys.SkipCheckAfterTimeOut) == 0)
                masterControl.CheckInternet(LogIfOffline, useWaitingUI: false);
            OnFail();
        }
        else
        {
            // Frame times add up until they exceed 0.5 seconds, which gives a load started by
            // ShowRewardedVideo a short chance to finish.
            rewardedAdWaitTime += Time.Delta;
        }
    }

    static void LogIfOffline(bool online)
    {
        if (!online)
            Logger.Log("No internet panel");
    }
}
