/*
 * Hands out app-open ads, native ads and banners, and owns the responders that decide how their
 * requests end. Ad objects for the first two are created only when a load succeeds, while a banner
 * is created at once and loads later. Loads do not check that Initialize has run.
 */
namespace Glimmerdash.Platform;

/// <summary>App-open ads, collapsible banners and native ads, served from house ads.</summary>
public sealed class LocalMobileAds : IMobileAds
{
    readonly AdHouse house;

    internal LocalMobileAds(AdHouse house)
    {
        this.house = house;
        Starting = house.Starter();
        AppOpenLoading = house.Loader();
        AppOpenShowing = house.Shower();
        BannerLoading = house.Loader();
        NativeLoading = house.Loader();
        // The loop reports pausing and the game expects foreground, hence the negation.
        house.Loop.PauseChanged += paused => ForegroundChanged?.Invoke(!paused);
    }

    public event Action<bool>? ForegroundChanged;

    public Responder Starting { get; }
    public Responder AppOpenLoading { get; }
    public Responder AppOpenShowing { get; }
    public Responder BannerLoading { get; }
    public Responder NativeLoading { get; }

    public void Initialize(Action done) => Starting.Answer(done);

    public void LoadAppOpen(string adUnitId, Action<IAppOpenAd> loaded, Action<ServiceError> failed) =>
        AppOpenLoading.Answer(() => loaded(new LocalAppOpenAd(house, AppOpenShowing)), failed);

    /// <summary>
    /// The product is drawn inside the success callback, so a failed load does not use up a turn.
    /// </summary>
    public void LoadNative(string adUnitId, Action<INativeAd> loaded, Action<ServiceError> failed) =>
        NativeLoading.Answer(() => loaded(new LocalNativeAd(house.NextProduct())), failed);

    public IBannerView CreateBanner(string adUnitId) => new LocalBannerView(house, BannerLoading, adUnitId);
}
