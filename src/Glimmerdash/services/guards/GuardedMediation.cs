/*
 * Wraps the mediation service and its banner, interstitial and rewarded ads, so that a throw is
 * logged and kept from the game. The outer wrapper builds the three ad wrappers once and hands
 * each a function that fetches the service's current object, which runs inside the guard. Events
 * travel through relays that subscribe when their first handler is added. Loading and showing
 * return nothing, so the game learns their results from these events.
 */
namespace Glimmerdash;

/// <summary>The mediation service behind a guard. Its banner and ads are asked for afresh at every call.</summary>
sealed class GuardedMediation : IMediation
{
    readonly IMediation inner;
    readonly ServiceGuard guard = new(nameof(IMediation));
    readonly Relay initialized;
    readonly Relay<Impression?> impressionRecorded;

    public GuardedMediation(IMediation inner)
    {
        this.inner = inner;
        initialized = guard.Relay(handler => inner.Initialized += handler, nameof(Initialized));
        // The impression may be null and is passed on as it comes, so handlers must check it.
        impressionRecorded = guard.Relay<Impression?>(
            handler => inner.ImpressionRecorded += handler, nameof(ImpressionRecorded));
        // These pass functions, not objects. Reading inner.Banner here would run outside any
        // guard, so a throw would break the constructor, and it would also fix the object for
        // good. Inside the function the read happens at each use, where the guard catches it.
        Banner = new GuardedMediationBanner(() => inner.Banner);
        Interstitial = new GuardedInterstitialAds(() => inner.Interstitial);
        Rewarded = new GuardedRewardedAds(() => inner.Rewarded);
    }

    public event Action? Initialized { add => initialized.Add(value); remove => initialized.Remove(value); }

    public event Action<Impression?>? ImpressionRecorded
    {
        add => impressionRecorded.Add(value);
        remove => impressionRecorded.Remove(value);
    }

    /// <summary>
    /// The wrapper stays the same for the life of this object, so handlers added to it are kept
    /// even if the service returns another banner later.
    /// </summary>
    public IMediationBanner Banner { get; }
    public IInterstitialAds Interstitial { get; }
    public IRewardedAds Rewarded { get; }

    public void SetConsent(bool given) => guard.Call(() => inner.SetConsent(given));

    /// <summary>
    /// There is no failure callback. If the service throws, the error is logged and Initialized is
    /// not raised by the guard.
    /// </summary>
    public void Initialize(string appKey, params MediationFormat[] formats) =>
        guard.Call(() => inner.Initialize(appKey, formats));

    public void TrackNetworkState(bool track) => guard.Call(() => inner.TrackNetworkState(track));

    public void NotifyPause(bool paused) => guard.Call(() => inner.NotifyPause(paused));
}

/// <summary>The mediated banner behind a guard.</summary>
sealed class GuardedMediationBanner : IMediationBanner
{
    /// <summary>
    /// Call this only inside a guarded lambda, since the getter behind it can throw as well as the
    /// member used on the result.
    /// </summary>
    readonly Func<IMediationBanner> inner;
    readonly ServiceGuard guard = new(nameof(IMediationBanner));
    readonly Relay loaded, clicked, screenPresented, screenDismissed, leftApplication;
    readonly Relay<ServiceError> loadFailed;

    public GuardedMediationBanner(Func<IMediationBanner> inner)
    {
        this.inner = inner;
        // inner() runs in the subscription, when the first handler is added, so building this
        // wrapper asks nothing of the service. If it throws then, the relay still keeps the
        // handler and tries to subscribe again at the next add.
        loaded = guard.Relay(handler => inner().Loaded += handler, nameof(Loaded));
        loadFailed = guard.Relay<ServiceError>(handler => inner().LoadFailed += handler, nameof(LoadFailed));
        clicked = guard.Relay(handler => inner().Clicked += handler, nameof(Clicked));
        screenPresented = guard.Relay(handler => inner().ScreenPresented += handler, nameof(ScreenPresented));
        screenDismissed = guard.Relay(handler => inner().ScreenDismissed += handler, nameof(ScreenDismissed));
        leftApplication = guard.Relay(handler => inner().LeftApplication += handler, nameof(LeftApplication));
    }

    public event Action? Loaded { add => loaded.Add(value); remove => loaded.Remove(value); }
    public event Action<ServiceError>? LoadFailed { add => loadFailed.Add(value); remove => loadFailed.Remove(value); }
    public event Action? Clicked { add => clicked.Add(value); remove => clicked.Remove(value); }

    public event Action? ScreenPresented
    {
        add => screenPresented.Add(value);
        remove => screenPresented.Remove(value);
    }

    public event Action? ScreenDismissed
    {
        add => screenDismissed.Add(value);
        remove => screenDismissed.Remove(value);
    }

    public event Action? LeftApplication
    {
        add => leftApplication.Add(value);
        remove => leftApplication.Remove(value);
    }

    /// <summary>
    /// A throw is logged and does not raise LoadFailed; that event carries only what the service
    /// reports.
    /// </summary>
    public void Load() => guard.Call(() => inner().Load());

    public void Show() => guard.Call(() => inner().Show());

    public void Hide() => guard.Call(() => inner().Hide());

    /// <summary>
    /// Destroys the service's banner but leaves the game's handlers in the relays; the game removes
    /// those itself.
    /// </summary>
    public void Destroy() => guard.Call(() => inner().Destroy());
}

/// <summary>Mediated interstitials behind a guard. One that cannot say is not ready.</summary>
sealed class GuardedInterstitialAds : IInterstitialAds
{
    readonly Func<IInterstitialAds> inner;
    readonly ServiceGuard guard = new(nameof(IInterstitialAds));
    /// <summary>
    /// One relay stands behind each event, so they subscribe separately: an event that nobody
    /// handles is not listened to.
    /// </summary>
    readonly Relay ready, opened, showSucceeded, clicked, closed;
    readonly Relay<ServiceError> loadFailed, showFailed;

    public GuardedInterstitialAds(Func<IInterstitialAds> inner)
    {
        this.inner = inner;
        ready = guard.Relay(handler => inner().Ready += handler, nameof(Ready));
        // ServiceError must be named to choose the relay that carries a value; the plain one
        // passes none.
        loadFailed = guard.Relay<ServiceError>(handler => inner().LoadFailed += handler, nameof(LoadFailed));
        opened = guard.Relay(handler => inner().Opened += handler, nameof(Opened));
        showSucceeded = guard.Relay(handler => inner().ShowSucceeded += handler, nameof(ShowSucceeded));
        showFailed = guard.Relay<ServiceError>(handler => inner().ShowFailed += handler, nameof(ShowFailed));
        clicked = guard.Relay(handler => inner().Clicked += handler, nameof(Clicked));
        closed = guard.Relay(handler => inner().Closed += handler, nameof(Closed));
    }

    public event Action? Ready { add => ready.Add(value); remove => ready.Remove(value); }
    public event Action<ServiceError>? LoadFailed { add => loadFailed.Add(value); remove => loadFailed.Remove(value); }
    public event Action? Opened { add => opened.Add(value); remove => opened.Remove(value); }

    public event Action? ShowSucceeded
    {
        add => showSucceeded.Add(value);
        remove => showSucceeded.Remove(value);
    }

    public event Action<ServiceError>? ShowFailed { add => showFailed.Add(value); remove => showFailed.Remove(value); }
    public event Action? Clicked { add => clicked.Add(value); remove => clicked.Remove(value); }
    public event Action? Closed { add => closed.Add(value); remove => closed.Remove(value); }

    /// <summary>
    /// False means either that no ad is ready or that the question failed; only the log tells them
    /// apart.
    /// </summary>
    public bool IsReady => guard.Get(() => inner().IsReady, fallback: false);

    public void Load() => guard.Call(() => inner().Load());

    /// <summary>
    /// A throw does not raise ShowFailed. A caller that must know can hold a ServiceGuard.Watch()
    /// around the call: if Show throws on that thread, the outcome's Failed becomes true, while a
    /// normal return leaves it false.
    /// </summary>
    public void Show() => guard.Call(() => inner().Show());
}

/// <summary>Mediated rewarded videos behind a guard. One that cannot say is not available.</summary>
sealed class GuardedRewardedAds : IRewardedAds
{
    readonly Func<IRewardedAds> inner;
    readonly ServiceGuard guard = new(nameof(IRewardedAds));
    readonly Relay available, opened, closed;
    /// <summary>
    /// Both events carry the AdReward, so a click must not be taken for a reward earned: only
    /// Rewarded reports that.
    /// </summary>
    readonly Relay<AdReward> rewarded, clicked;
    readonly Relay<ServiceError> showFailed;

    public GuardedRewardedAds(Func<IRewardedAds> inner)
    {
        this.inner = inner;
        available = guard.Relay(handler => inner().Available += handler, nameof(Available));
        opened = guard.Relay(handler => inner().Opened += handler, nameof(Opened));
        rewarded = guard.Relay<AdReward>(handler => inner().Rewarded += handler, nameof(Rewarded));
        showFailed = guard.Relay<ServiceError>(handler => inner().ShowFailed += handler, nameof(ShowFailed));
        clicked = guard.Relay<AdReward>(handler => inner().Clicked += handler, nameof(Clicked));
        closed = guard.Relay(handler => inner().Closed += handler, nameof(Closed));
    }

    public event Action? Available { add => available.Add(value); remove => available.Remove(value); }
    public event Action? Opened { add => opened.Add(value); remove => opened.Remove(value); }
    public event Action<AdReward>? Rewarded { add => rewarded.Add(value); remove => rewarded.Remove(value); }
    public event Action<ServiceError>? ShowFailed { add => showFailed.Add(value); remove => showFailed.Remove(value); }
    public event Action<AdReward>? Clicked { add => clicked.Add(value); remove => clicked.Remove(value); }
    public event Action? Closed { add => closed.Add(value); remove => closed.Remove(value); }

    /// <summary>
    /// Asks the service's current object at each read, so the answer can change between two reads.
    /// </summary>
    public bool IsAvailable => guard.Get(() => inner().IsAvailable, fallback: false);

    /// <summary>
    /// Returns before any result is known. If the service throws, no event comes from the guard, so
    /// code that waits for Closed or ShowFailed must not count on one.
    /// </summary>
    public void Show() => guard.Call(() => inner().Show());
}
