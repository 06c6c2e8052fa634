/*
 * Requests banners from the adapters and shows one later. ShowBanner only raises showBanner;
 * OnFrame then calls PollBanner, which tries an adapter every few seconds until one shows and the
 * flag drops. The flag isLoadingBannerStart marks the starting load and holds back LoadBanner
 * until a banner has been shown or LoadedBannerCollap is called.
 */
namespace Glimmerdash;

// Loading the banners, and the poll that shows the one that suits the screen.
public sealed partial class MasterAdsController
{
    const float BannerPollSeconds = 4;

    public IAdsController? currentLoadedBannerCtr;
    public bool failedBanner;

    bool showBanner;
    float bannerAdWaitTime;
    bool isLoadingBannerStart;

    public void LoadBannerStart(int index)
    {
        isLoadingBannerStart = true;
        Log.Info("LOAD BANNER Start");
        // The first adapter is left out of the starting load; LoadBanner, by contrast, asks the
        // whole list.
        foreach (var adapter in adsControllers?.Skip(1) ?? [])
            adapter.LoadBanner(index);
    }

    public void LoadBanner(int index)
    {
        Logger.Log("LOAD BANNER MAC");
        if (!isLoadingBannerStart)
            adsControllers?.ForEach(adapter => adapter.LoadBanner(index));
    }

    public void ReLoadBanner()
    {
        Logger.Log("Reload BANNER MAC");
        adsControllers?.ForEach(adapter => adapter.ReLoadBanner());
    }

    public bool ShowBanner()
    {
        if (!masterControl.ServesBanners)
            return false;
        showBanner = true;
        // When StartBanners comes here, LoadBannerStart has just raised its flag, so this
        // LoadBanner does nothing.
        if (currentLoadedBannerCtr is null)
            LoadBanner(BannerPosition.FirstLaunch);
        else if (failedBanner)
            ReLoadBanner();
        return true;
    }

    public void HideBanner()
    {
        Logger.Log("HIDE BANNER MAC");
        adsControllers?.ForEach(adapter => adapter.HideBanner());
    }

    public void LoadedBannerCollap()
    {
        isLoadingBannerStart = false;
        Log.Info("Marked shown collap banner success");
    }

    void StartBanners()
    {
        // OnFrame calls this method while isInit is set, so clearing it first gives one start for
        // each finished initialisation.
        isInit = false;
        Logger.Log("ADMOB ON COMPLETED");
        if (!PrefInfo.IsUsingAd())
        {
            HideBanner();
            return;
        }
        LoadBannerStart(BannerPosition.FirstLaunch);
        ShowBanner();
        Log.Info("BAnner");
    }

    // The lobby gets the first adapter's collapsible banner; every other screen gets the mediated one.
    void PollBanner()
    {
        // Frame times are summed up to 4 seconds before each try, the first one included, and a
        // failed try waits the full spell again.
        if (bannerAdWaitTime < BannerPollSeconds)
        {
            bannerAdWaitTime += Time.Delta;
            return;
        }
        bannerAdWaitTime = 0;
        if (GameController.Instance is null || !PrefInfo.IsUsingAd())
            return;

        var first = adsControllers is [var head, ..] && head.IsBannerReady() ? head : null;
        var adapter = IsInLobby ? first : currentLoadedBannerCtr;
        // Only a successful show ends the polling; with no adapter, or a refusal, showBanner stays
        // up for the next try.
        if (adapter is not null && adapter.ShowBanner())
            showBanner = isLoadingBannerStart = false;
    }
}
