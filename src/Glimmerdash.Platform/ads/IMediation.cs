namespace Glimmerdash.Platform;

/// <summary>The ad mediation service: a bottom banner, interstitials and rewarded videos.</summary>
public interface IMediation
{
    event Action? Initialized;
    event Action<Impression?>? ImpressionRecorded;

    IMediationBanner Banner { get; }
    IInterstitialAds Interstitial { get; }
    IRewardedAds Rewarded { get; }

    void SetConsent(bool given);

    /// <summary>Starts the service for the given formats, or for all of them when none is given.</summary>
    void Initialize(string appKey, params MediationFormat[] formats);

    void TrackNetworkState(bool track);
    void NotifyPause(bool paused);
}

/// <summary>The kinds of ad that mediation serves.</summary>
public enum MediationFormat
{
    RewardedVideo,
    Interstitial,
    Banner,
}

/// <summary>One mediated ad that was seen, and the US dollars it earned.</summary>
public sealed record Impression(string AdNetwork, string AdUnit, double? Revenue);
