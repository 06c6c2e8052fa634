/*
 * Loads and shows interstitials and reports their outcome to the controller through
 * InterstitialCallback. Opening one stops game time and pauses audio ads; closing it undoes both,
 * may bring up the audio ad's icon and loads the next interstitial after a delay. Handlers are
 * detached on close and attached again by LoadInterstitial, so loads should go through that
 * method.
 */
namespace Glimmerdash;

// Interstitials, and the audio ad that may follow one.
public sealed partial class IronSouceManager
{
    /// <summary>
    /// Goes up on each opening and back to zero only when an audio ad is called for. If a close at
    /// 1 brings none, the next opening makes it 2.
    /// </summary>
    public int countShowInterAds;

    static IInterstitialAds Interstitial => Mediation.Interstitial;

    public override void LoadInterstitial()
    {
        if (!PrefInfo.IsUsingAd() || !IsOnlineFor("load an interstitial"))
            return;
        Logger.Log("LOAD LOAD INTERSITITIAL");
        Trace("LoadInterstitialButtonClicked");
        // Needed on every load, because the last close took the handlers off.
        LoadInterstitialEvents();
        Interstitial.Load();
    }

    /// <summary>Always false: the outcome reaches the scheduler through its callback.</summary>
    public override bool ShowInterstitial()
    {
        if (PrefInfo.IsUsingAd() && Interstitial.IsReady)
        {
            Trace("ShowInterstitialButtonClicked");
            Interstitial.Show();
        }
        else
        {
            // The caller hears false at once, before a new load begins. For a player without ads
            // that load returns at its first check.
            masterAdsController.InterstitialCallback(false);
            LoadInterstitial();
        }
        return false;
    }

    public override bool IsInterstitialReady() => Interstitial.IsReady;

    public override void LoadInterstitialEvents()
    {
        // Removing first keeps one handler per event however often this runs, and removing one
        // that is not attached does nothing. It works because the handlers are named methods, not
        // lambdas.
        RemoveInterstitialEvents();
        Interstitial.Ready += OnInterstitialReady;
        Interstitial.LoadFailed += OnInterstitialLoadFailed;
        Interstitial.ShowSucceeded += OnInterstitialShowSucceeded;
        Interstitial.ShowFailed += OnInterstitialShowFailed;
        Interstitial.Clicked += OnInterstitialClicked;
        Interstitial.Opened += OnInterstitialOpened;
        Interstitial.Closed += OnInterstitialClosed;
    }

    static void OnInterstitialShowSucceeded() => Trace("I got InterstitialAdShowSucceededEvent");

    static void OnInterstitialShowFailed(ServiceError error) =>
        Trace($"I got InterstitialAdShowFailedEvent, code :  {error.Code}, description : {error.Message}");

    static void OnInterstitialClicked() => Trace("I got InterstitialAdClickedEvent");

    void RemoveInterstitialEvents()
    {
        Interstitial.Ready -= OnInterstitialReady;
        Interstitial.LoadFailed -= OnInterstitialLoadFailed;
        Interstitial.ShowSucceeded -= OnInterstitialShowSucceeded;
        Interstitial.ShowFailed -= OnInterstitialShowFailed;
        Interstitial.Clicked -= OnInterstitialClicked;
        Interstitial.Opened -= OnInterstitialOpened;
        Interstitial.Closed -= OnInterstitialClosed;
    }

    void OnInterstitialReady()
    {
        Trace("I got InterstitialAdReadyEvent");
        masterAdsController.currentLoadedInterstitialCtr = this;
    }

    void OnInterstitialLoadFailed(ServiceError error)
    {
        Trace($"I got InterstitialAdLoadFailedEvent, code: {error.Code}, description : {error.Message}");
        // A failed load gives the controller the same answer as a show with nothing ready.
        masterAdsController.InterstitialCallback(false);
    }

    void OnInterstitialOpened()
    {
        Trace("I got InterstitialAdOpenedEvent");
        // Scaled game time stands still until OnInterstitialClosed sets it back to 1.
        Time.Scale = 0;
        countShowInterAds++;
        Game.Services.AudioAds.NotifyPause(true);
    }

    void OnInterstitialClosed()
    {
        Trace("I got InterstitialAdClosedEvent");
        masterAdsController.InterstitialCallback(true);
        Time.Scale = 1;
        if (PrefInfo.IsCanShowAudioAds(countShowInterAds))
        {
            OdeeoAds.instance.isFirstTimeShowAd = true;
            // An enabled OdeeoIconAd listens for this message and supplies the canvas and position
            // for the icon.
            MessageSystem.TriggerEvent(MessageKey.Odeeo.ShowIconAd);
            countShowInterAds = 0;
            Log.Info("Call Show Audio ad");
        }
        Game.Services.AudioAds.NotifyPause(false);
        RemoveInterstitialEvents();
        After(ReloadSeconds, () =>
        {
            Logger.Log("DelayActiveBackBtn()");
            LoadInterstitial();
        });
        adsTimeData.SetLastTimeWatchInterIdle();
    }
}
