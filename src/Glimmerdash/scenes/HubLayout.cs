/*
 * Creates the MasterControl root and hangs one child under it for each service, copying keys, ids
 * and texts from a single loaded ServiceSettings. Ads get a scheduler with two networks beneath
 * it, and the ad break gets a canvas of its own. The components are only configured here; what
 * they do with the values is up to them.
 */
namespace Glimmerdash.Scenes;

/// <summary>The ads hub and the service wrappers that it carries from scene to scene.</summary>
static class HubLayout
{
    public static void Build()
    {
        var settings = ServiceSettings.Load();
        var root = new SceneObject("MasterControl");
        var hub = root.Add<MasterControl>();
        hub.adsState = settings.AdsState;
        hub.hosts = settings.PingHosts;
        // The first host stands as the best one from the start, so the settings must list at least
        // one.
        hub.bestHost = settings.PingHosts[0];
        hub.firstWebHost = settings.FirstWebHost;
        hub.secondWebHost = settings.SecondWebHost;
        hub.timeService = settings.TimeService;

        Scheduler(root.Child("Ads"), settings);
        root.Child("Analytics").Add<FireBaseManager>();
        root.Child("Review").Add<GameReviewController>();
        root.Child("Social").Add<FacebookManager>().shareLink = settings.ShareLink;

        var consent = root.Child("Consent").Add<GDPRHandler>();
        consent.testMode = settings.ConsentTestMode;
        // The spread builds a new collection, so later changes to the settings' list do not reach
        // the handler.
        consent.testDevices = [.. settings.ConsentTestDevices];

        var audioAds = root.Child("AudioAds").Add<OdeeoAds>();
        audioAds.APP_KEY = settings.AudioAppKey;
        audioAds.ICON_ID = settings.AudioPlacement;

        var notifications = root.Child("Notifications").Add<LocalNotificationManager>();
        notifications.notiDailyTexts = settings.DailyNotifications;
        notifications.notiEnergyTexts = settings.EnergyNotifications;

        Cover(root.Child("AdBreak"));
    }

    // The order matters: the scheduler takes its first child for the collapsible banner, and waits for its last.
    static void Scheduler(SceneObject root, ServiceSettings settings)
    {
        var scheduler = root.Add<MasterAdsController>();

        var mobileAds = root.Child("MobileAds").Add<AdmobManager>();
        // Real and test ad units are both handed over, with this flag beside them to tell which
        // are wanted.
        mobileAds.isTest = settings.UseTestAdUnits;
        (mobileAds.openAdId_Android, mobileAds.bannerAdId_Android) = settings.AdUnits;
        (mobileAds.openAdTest_Android, mobileAds.bannerAdTest_Android) = settings.TestAdUnits;

        var mediation = root.Child("Mediation").Add<IronSouceManager>();
        mediation.appKey = settings.MediationAppKey;
        // The mediation gets a direct reference to the scheduler, while the mobile ads are only
        // its child.
        mediation.masterAdsController = scheduler;
    }

    /// <summary>
    /// Builds the hidden cover of an ad break: a tappable full-screen panel with a caption and a
    /// rocking mascot, on the highest of the shared layers.
    /// </summary>
    static void Cover(SceneObject root)
    {
        root.Add<Canvas>().Order = LayerOrder.AdBreak;
        var cover = root.Add<AdBreakPopup>();
        cover.fullBlack = Color.Black;
        cover.black = Palette.Plum.WithAlpha(0.85f);
        cover.blackPanel = root.Picture("ui/pixel").Named("Cover").Stretched(0).Tappable().Hidden();
        cover.panel = cover.blackPanel.Object;

        // The text starts empty and is left-aligned, so it grows to the right from a fixed edge.
        cover.txtLoading = cover.panel.Label(TextStyle.Title, "").Named("Loading").Sized(600, 110).At(110, -110);
        cover.txtLoading.Align = TextAlign.Left;
        // The mascot is a child of the caption and moves with it; its -110 across cancels the
        // caption's 110, which brings it back to the middle.
        var mascot = cover.txtLoading.Object.Picture("ui/reward/dancers").Fitted(420).At(-110, 290).Rotated(-6);
        mascot.TweenRotation(6, 0.25f).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo).InRealTime();
    }
}
