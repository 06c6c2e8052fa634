/*
 * Drives the mediation service's bottom banner, which gives way when the collapsible setting is
 * on. LoadBanner and ReLoadBanner make sure the handlers are attached before they ask for an ad,
 * and the handlers tell the controller the outcome through currentLoadedBannerCtr and
 * failedBanner.
 */
namespace Glimmerdash;

// The bottom banner.
public sealed partial class IronSouceManager
{
    bool bannerLoaded;
    bool listensToBanner;

    static IMediationBanner Banner => Mediation.Banner;

    /// <summary>
    /// Zero alone leaves the place to the bottom banner; any other value makes LoadBanner and
    /// ShowBanner step back.
    /// </summary>
    static bool YieldsToCollapsible => Preferences.GetInt(KeyUtils.RemoteCollapsibleBannerAd) != 0;

    public override void LoadBanner(int index)
    {
        if (YieldsToCollapsible || !IsOnlineFor("load a banner") || !PrefInfo.IsUsingAd())
            return;
        ListenToBanner();
        Banner.Load();
    }

    public override void ReLoadBanner()
    {
        if (!IsOnlineFor("load a banner") || !PrefInfo.IsUsingAd())
            return;
        Logger.Log("Reloading the banner");
        ListenToBanner();
        // The present banner is discarded first, so that the load starts afresh.
        Banner.Destroy();
        Banner.Load();
    }

    public override bool ShowBanner()
    {
        if (YieldsToCollapsible)
            return false;
        Logger.Log("\tTRYING SHOW BANNER ");
        if (!IsOnlineFor("show the banner"))
        {
            // Being offline is recorded as a failure for the controller, and a later Loaded event
            // clears it. The other two refusals leave the flag as it was.
            masterAdsController.failedBanner = true;
            return false;
        }
        if (!PrefInfo.IsUsingAd())
            return false;
        Logger.Log("SHOW BANNER ");
        Banner.Show();
        return true;
    }

    public override void HideBanner() => Banner.Hide();

    public override bool IsBannerReady() => bannerLoaded;

    void ListenToBanner()
    {
        // InitializeMediation, LoadBanner and ReLoadBanner all come through here. The handlers are
        // lambdas that cannot be detached later, so without this guard each call would add another
        // set and every event would be handled several times.
        if (listensToBanner)
            return;
        listensToBanner = true;
        Banner.Loaded += () =>
        {
            Trace("I got BannerAdLoadedEvent");
            bannerLoaded = true;
            masterAdsController.currentLoadedBannerCtr = this;
            masterAdsController.failedBanner = false;
        };
        Banner.LoadFailed += error =>
        {
            Trace($"I got BannerAdLoadFailedEvent, code: {error.Code}, description : {error.Message}");
            masterAdsController.failedBanner = true;
        };
        Banner.ScreenDismissed += () =>
        {
            Trace("I got BannerAdScreenDismissedEvent");
            masterAdsController.failedBanner = true;
        };
        Banner.Clicked += () => Trace("I got BannerAdClickedEvent");
        Banner.ScreenPresented += () => Trace("I got BannerAdScreenPresentedEvent");
        Banner.LeftApplication += () => Trace("I got BannerAdLeftApplicationEvent");
    }
}
