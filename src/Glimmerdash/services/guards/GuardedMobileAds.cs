/*
 * Wraps the mobile ads service and the app-open, native and banner ads it gives out. Loads go
 * through guard.Request, so a throw reaches the caller's failed callback, and a loaded ad is
 * wrapped before the game receives it. A banner is made at once instead, and its wrapper also
 * works around a missing one. Ad events reach the game through relays, which subscribe to the ad
 * when the first handler is added.
 */
namespace Glimmerdash;

/// <summary>The mobile ads service behind a guard. A load that throws is answered as failed.</summary>
sealed class GuardedMobileAds : IMobileAds
{
    readonly IMobileAds inner;
    readonly ServiceGuard guard = new(nameof(IMobileAds));
    readonly Relay<bool> foregroundChanged;

    public GuardedMobileAds(IMobileAds inner)
    {
        this.inner = inner;
        foregroundChanged = guard.Relay<bool>(
            handler => inner.ForegroundChanged += handler, nameof(ForegroundChanged));
    }

    public event Action<bool>? ForegroundChanged
    {
        add => foregroundChanged.Add(value);
        remove => foregroundChanged.Remove(value);
    }

    /// <summary>
    /// If the service throws, this logs it and does not run done itself.
    /// </summary>
    public void Initialize(Action done) => guard.Call(() => inner.Initialize(guard.Back(done)));

    /// <summary>
    /// There are two ways to fail. The service may call failed later, or LoadAppOpen may throw, and
    /// then Request calls failed at once with ServiceGuard.ThrewCode (-1) and the exception's
    /// message. A throw from the game's loaded handler is neither: Back logs it as the game's
    /// fault, and failed is not called for it.
    /// </summary>
    public void LoadAppOpen(string adUnitId, Action<IAppOpenAd> loaded, Action<ServiceError> failed) =>
        guard.Request(
            () => inner.LoadAppOpen(
                adUnitId, guard.Back<IAppOpenAd>(ad => loaded(new GuardedAppOpenAd(ad))), guard.Back(failed)),
            failed);

    /// <summary>
    /// Works as LoadAppOpen does; the wrapping sits inside Back, so the service sees only a plain
    /// callback.
    /// </summary>
    public void LoadNative(string adUnitId, Action<INativeAd> loaded, Action<ServiceError> failed) =>
        guard.Request(
            () => inner.LoadNative(
                adUnitId, guard.Back<INativeAd>(ad => loaded(new GuardedNativeAd(ad))), guard.Back(failed)),
            failed);

    /// <summary>
    /// Never returns null. If the service throws or gives null, the caller gets a wrapper around
    /// nothing, whose methods can still be called.
    /// </summary>
    public IBannerView CreateBanner(string adUnitId) =>
        new GuardedBannerView(guard.Get<IBannerView?>(() => inner.CreateBanner(adUnitId), fallback: null));
}

/// <summary>An app-open ad behind a guard. One that cannot say cannot be shown.</summary>
sealed class GuardedAppOpenAd : IAppOpenAd
{
    readonly IAppOpenAd inner;
    readonly ServiceGuard guard = new(nameof(IAppOpenAd));
    readonly Relay opened, impressionRecorded, clicked, closed;
    readonly Relay<AdValue> paid;
    readonly Relay<ServiceError> showFailed;

    public GuardedAppOpenAd(IAppOpenAd inner)
    {
        this.inner = inner;
        opened = guard.Relay(handler => inner.Opened += handler, nameof(Opened));
        impressionRecorded = guard.Relay(handler => inner.ImpressionRecorded += handler, nameof(ImpressionRecorded));
        paid = guard.Relay<AdValue>(handler => inner.Paid += handler, nameof(Paid));
        showFailed = guard.Relay<ServiceError>(handler => inner.ShowFailed += handler, nameof(ShowFailed));
        clicked = guard.Relay(handler => inner.Clicked += handler, nameof(Clicked));
        closed = guard.Relay(handler => inner.Closed += handler, nameof(Closed));
    }

    public event Action? Opened { add => opened.Add(value); remove => opened.Remove(value); }

    public event Action? ImpressionRecorded
    {
        add => impressionRecorded.Add(value);
        remove => impressionRecorded.Remove(value);
    }

    public event Action<AdValue>? Paid { add => paid.Add(value); remove => paid.Remove(value); }
    public event Action<ServiceError>? ShowFailed { add => showFailed.Add(value); remove => showFailed.Remove(value); }
    public event Action? Clicked { add => clicked.Add(value); remove => clicked.Remove(value); }
    public event Action? Closed { add => closed.Add(value); remove => closed.Remove(value); }

    /// <summary>
    /// False also when the ad throws on being asked, so a broken ad is treated as one that cannot
    /// be shown.
    /// </summary>
    public bool CanShow => guard.Get(() => inner.CanShow, fallback: false);

    /// <summary>
    /// A throw is logged only; ShowFailed is raised when the ad itself reports it.
    /// </summary>
    public void Show() => guard.Call(inner.Show);
}

/// <summary>A banner view behind a guard; one that could not be made does nothing and never loads.</summary>
sealed class GuardedBannerView : IBannerView
{
    /// <summary>
    /// Null when no banner could be made. Keep the ?. on each use, or calls on a missing banner
    /// would throw and fill the log with errors.
    /// </summary>
    readonly IBannerView? inner;
    readonly ServiceGuard guard = new(nameof(IBannerView));
    readonly Relay loaded, impressionRecorded, clicked, fullScreenOpened, fullScreenClosed;
    readonly Relay<ServiceError> loadFailed;
    readonly Relay<AdValue> paid;

    public GuardedBannerView(IBannerView? inner)
    {
        this.inner = inner;
        // With no banner the ?. skips the subscription without an error, so the relay counts
        // itself as listening and just holds handlers that are never called.
        loaded = guard.Relay(handler => inner?.Loaded += handler, nameof(Loaded));
        loadFailed = guard.Relay<ServiceError>(handler => inner?.LoadFailed += handler, nameof(LoadFailed));
        paid = guard.Relay<AdValue>(handler => inner?.Paid += handler, nameof(Paid));
        impressionRecorded = guard.Relay(handler => inner?.ImpressionRecorded += handler, nameof(ImpressionRecorded));
        clicked = guard.Relay(handler => inner?.Clicked += handler, nameof(Clicked));
        fullScreenOpened = guard.Relay(handler => inner?.FullScreenOpened += handler, nameof(FullScreenOpened));
        fullScreenClosed = guard.Relay(handler => inner?.FullScreenClosed += handler, nameof(FullScreenClosed));
    }

    public event Action? Loaded { add => loaded.Add(value); remove => loaded.Remove(value); }
    public event Action<ServiceError>? LoadFailed { add => loadFailed.Add(value); remove => loadFailed.Remove(value); }
    public event Action<AdValue>? Paid { add => paid.Add(value); remove => paid.Remove(value); }

    public event Action? ImpressionRecorded
    {
        add => impressionRecorded.Add(value);
        remove => impressionRecorded.Remove(value);
    }

    public event Action? Clicked { add => clicked.Add(value); remove => clicked.Remove(value); }

    public event Action? FullScreenOpened
    {
        add => fullScreenOpened.Add(value);
        remove => fullScreenOpened.Remove(value);
    }

    public event Action? FullScreenClosed
    {
        add => fullScreenClosed.Add(value);
        remove => fullScreenClosed.Remove(value);
    }

    /// <summary>
    /// Null can mean that there is no banner, that it has no response, or that reading it threw.
    /// </summary>
    public AdResponse? Response => guard.Get(() => inner?.Response, fallback: null);

    /// <summary>
    /// With no banner this does nothing, logs nothing and raises no LoadFailed.
    /// </summary>
    public void Load(IReadOnlyDictionary<string, string> extras) => guard.Call(() => inner?.Load(extras));

    public void Show() => guard.Call(() => inner?.Show());

    public void Hide() => guard.Call(() => inner?.Hide());

    public void Destroy() => guard.Call(() => inner?.Destroy());
}

/// <summary>A native ad behind a guard. A piece that cannot be had is left empty, and is not registered.</summary>
sealed class GuardedNativeAd : INativeAd
{
    readonly INativeAd inner;
    readonly ServiceGuard guard = new(nameof(INativeAd));
    /// <summary>
    /// The value may be null and is passed on as such, so handlers must check it before use.
    /// </summary>
    readonly Relay<AdValue?> paid;

    public GuardedNativeAd(INativeAd inner)
    {
        this.inner = inner;
        paid = guard.Relay<AdValue?>(handler => inner.Paid += handler, nameof(Paid));
    }

    public event Action<AdValue?>? Paid { add => paid.Add(value); remove => paid.Remove(value); }

    /// <summary>
    /// Each text is read under its own guard, so one that throws comes back empty while the others
    /// can still be shown.
    /// </summary>
    public string Headline => guard.Get(() => inner.Headline, fallback: "");
    public string Body => guard.Get(() => inner.Body, fallback: "");
    public string CallToAction => guard.Get(() => inner.CallToAction, fallback: "");
    public string Price => guard.Get(() => inner.Price, fallback: "");
    /// <summary>
    /// A failed read gives -1, which keeps it apart from a rating of 0.
    /// </summary>
    public double StarRating => guard.Get(() => inner.StarRating, fallback: -1);
    /// <summary>
    /// The null! only quiets the compiler: a failed read really returns null, so check Icon and
    /// AboutMark before use although their type does not ask for it.
    /// </summary>
    public Sprite Icon => guard.Get(() => inner.Icon, fallback: null!);
    public Sprite AboutMark => guard.Get(() => inner.AboutMark, fallback: null!);
    public IReadOnlyList<Sprite>? Images => guard.Get(() => inner.Images, fallback: null);

    /// <summary>
    /// False covers both a refusal by the ad and a throw.
    /// </summary>
    public bool Register(NativeAsset asset, SceneObject view) =>
        guard.Get(() => inner.Register(asset, view), fallback: false);

    /// <summary>
    /// A throw gives 0, even if the ad had already taken some of the views.
    /// </summary>
    public int RegisterImages(IReadOnlyList<SceneObject> views) =>
        guard.Get(() => inner.RegisterImages(views), fallback: 0);

    public void Destroy() => guard.Call(inner.Destroy);
}
