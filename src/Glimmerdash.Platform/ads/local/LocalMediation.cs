/*
 * Owns the banner, interstitial and rewarded services and starts them together. Each gets this
 * object, through which it queues requests until the start and reports impressions to one shared
 * event. Initialize must be called for anything queued to run.
 */
namespace Glimmerdash.Platform;

/// <summary>Mediation served from house ads. Requests made before it has started wait for it.</summary>
public sealed class LocalMediation : IMediation
{
    readonly AdHouse house;
    bool isStarting;
    Action? whenStarted;

    internal LocalMediation(AdHouse house)
    {
        this.house = house;
        Starting = house.Starter();
        Banner = new LocalMediationBanner(house, this);
        Interstitial = new LocalInterstitialAds(house, this);
        Rewarded = new LocalRewardedAds(house, this);
    }

    public event Action? Initialized;
    public event Action<Impression?>? ImpressionRecorded;

    public Responder Starting { get; }
    public LocalMediationBanner Banner { get; }
    public LocalInterstitialAds Interstitial { get; }
    public LocalRewardedAds Rewarded { get; }
    public bool IsStarted { get; private set; }

    /// <summary>Null until the game has said.</summary>
    public bool? HasConsent { get; private set; }

    IMediationBanner IMediation.Banner => Banner;
    IInterstitialAds IMediation.Interstitial => Interstitial;
    IRewardedAds IMediation.Rewarded => Rewarded;

    public void SetConsent(bool given) => HasConsent = given;

    public void Initialize(string appKey, params MediationFormat[] formats)
    {
        // The flag is never reset, so only the first call starts anything.
        if (isStarting)
            return;
        isStarting = true;
        Starting.Answer(() =>
        {
            // Set before the event, so that a load requested by an Initialized handler runs at
            // once. From here on nothing joins the queue, and clearing it below loses no request.
            IsStarted = true;
            Initialized?.Invoke();
            Rewarded.Refill();
            whenStarted?.Invoke();
            whenStarted = null;
        });
    }

    public void TrackNetworkState(bool track)
    {
        // Removing the handler first keeps it subscribed just once, however often tracking is
        // turned on.
        house.Loop.Stepped -= ExpireWhenOffline;
        if (track)
            house.Loop.Stepped += ExpireWhenOffline;
    }

    /// <summary>House ads run on the frame loop, which pauses by itself.</summary>
    public void NotifyPause(bool paused)
    {
    }

    internal void OnceStarted(Action request)
    {
        if (IsStarted)
            request();
        else
            whenStarted += request;
    }

    internal void RecordImpression(string adUnit, double dollars) =>
        ImpressionRecorded?.Invoke(new Impression(AdHouse.NetworkName, adUnit, dollars));

    void ExpireWhenOffline()
    {
        // Runs on each step while offline, but Expire does nothing unless a video is loaded.
        if (!house.IsOnline)
            Rewarded.Expire();
    }
}
