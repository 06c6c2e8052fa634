namespace Glimmerdash;

/// <summary>Where the game meets its outside services: each of them is seen only through its guard.</summary>
static class GuardedServices
{
    public static PlatformServices Around(PlatformServices services) => new(
        new GuardedMediation(services.Mediation),
        new GuardedMobileAds(services.MobileAds),
        new GuardedAudioAds(services.AudioAds),
        new GuardedConsent(services.Consent),
        new GuardedAnalytics(services.Analytics),
        new GuardedRemoteConfig(services.RemoteConfig),
        new GuardedAttribution(services.Attribution),
        new GuardedSocial(services.Social),
        new GuardedNetwork(services.Network),
        new GuardedNotifications(services.Notifications),
        new GuardedReview(services.Review),
        new GuardedDevice(services.Device));
}
