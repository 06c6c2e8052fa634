/*
 * Loads an app-open ad and shows it when the app returns to the foreground. OnAppStateChanged
 * leads to ShowOpen, which waits a frame and raises willShowOpenadsPause; OnFrame sees that flag
 * and calls PresentOpen. A timeout, a failed show or a close all end in EndOpen, whose
 * isHideLoading flag makes OnFrame load the next ad. Init must have set the ad id and
 * masterAdsController first.
 */
using System.Globalization;

namespace Glimmerdash;

// The ad that greets a player who comes back.
public sealed partial class AdmobManager
{
    IAppOpenAd? adOpen;
    bool isShowingAdOpen;
    Routine? doShowOpenAds;
    bool willShowOpenadsPause;
    bool isHideLoading;
    Routine? patience;

    public override bool IsOpenReady() => adOpen is { CanShow: true };

    public void LoadOpen()
    {
        Log.Info("Open ad loading!");
        if (!isActive)
            return;
        // Dropping the old ad keeps IsOpenReady false until OnOpenLoaded brings a new one. A
        // failed load is only logged, so the next ShowOpen finds nothing ready and asks again.
        adOpen = null;
        MobileAds.LoadAppOpen(
            openAdId, OnOpenLoaded, error => Log.Info($"Failed to load Open ad. (reason: {error.Message})"));
    }

    public void ShowOpen()
    {
        if (!PrefInfo.IsUsingAd() || !isActive)
            return;
        if (!IsOpenReady() || isShowingAdOpen)
        {
            LoadOpen();
            return;
        }
        Log.Info("OPEN ADS: SHOW");
        // Stopping the earlier routine means two calls within one frame raise the flag once.
        doShowOpenAds?.Stop();
        doShowOpenAds = Run(ShowOpenAfterThisFrame());
    }

    IEnumerator<Wait> ShowOpenAfterThisFrame()
    {
        yield return Wait.NextFrame;
        willShowOpenadsPause = true;
        Logger.Log("Show app open ads!!!");
    }

    void PresentOpen()
    {
        // A reload may have taken the ad away meanwhile.
        if (adOpen is not { } ad)
            return;
        MasterControl.Instance.MarkShowCollapsibleFullContent();
        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, false);
        FireBaseManager.Instance.LogEvent("OpenAd");
        // The wait covers an ad that neither opens nor fails: Opened stops it, otherwise EndOpen
        // runs when it elapses and takes the break panel down.
        patience?.Stop();
        patience = AfterReal(ServiceCall.PatienceSeconds, EndOpen);
        ad.Show();
        Preferences.SetString(AdKeys.LastAppOpenTime, Time.Now.ToString(CultureInfo.CurrentCulture));
    }

    void OnAppStateChanged(bool inForeground)
    {
        if (!inForeground)
            return;
        Log.Info("OPEN ADS CHANGE STAGE");
        if (!IronSouceManager.Instance.isStart)
            return;
        if (masterAdsController.isAllowTabOpen())
            ShowOpen();
        else
            Log.Info("Not allow Open Ad Tab");
    }

    void OnOpenLoaded(IAppOpenAd ad)
    {
        Log.Info("Open ad loaded!");
        adOpen = ad;
        masterAdsController.currentLoadedOpenCtr = this;
        ad.Opened += () =>
        {
            Log.Info("Displayed app open ad");
            isShowingAdOpen = true;
            patience?.Stop();
        };
        ad.ImpressionRecorded += () => Log.Info("Recorded ad impression");
        ad.Paid += value =>
        {
            Log.Info($"Received paid event. (currency: {value.CurrencyCode}, value: {value.Micros}");
            adValueAdmob.Enqueue(value);
        };
        ad.ShowFailed += error =>
        {
            Log.Info($"Open Ad Error: {error}");
            EndOpen();
        };
        ad.Closed += () =>
        {
            EndOpen();
            // With the collapsible setting at 1 the bottom banner stays away, and OnFrame checks
            // for the collapsible one after the close instead.
            if (!IsCollapsibleOn)
                MasterControl.Instance.ShowBanner();
        };
        ad.Clicked += () => Log.Info("App open ad was clicked.");
    }

    void EndOpen()
    {
        patience?.Stop();
        MessageSystem.TriggerEvent(MessageKey.Popup.HideADBreakPanel);
        isHideLoading = true;
        isShowingAdOpen = false;
    }
}
