namespace Glimmerdash.Platform;

/// <summary>Every outside service the game talks to. All of them call back on the main thread.</summary>
public sealed record PlatformServices(
    IMediation Mediation,
    IMobileAds MobileAds,
    IAudioAds AudioAds,
    IConsent Consent,
    IAnalytics Analytics,
    IRemoteConfig RemoteConfig,
    IAttribution Attribution,
    ISocial Social,
    INetwork Network,
    INotifications Notifications,
    IReview Review,
    IDevice Device);
