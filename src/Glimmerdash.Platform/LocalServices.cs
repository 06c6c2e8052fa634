/*
 * Builds the local services in one constructor and wires them to a shared loop, overlay, journal
 * and machine. The three ad services go through one AdHouse, so they draw on the same turn of
 * products. Everything is then bundled into a PlatformServices, which callers can use by
 * interface, while the properties give the same objects by their concrete types.
 */
namespace Glimmerdash.Platform;

/// <summary>Every service, run on this machine: the game is whole without a network or an account.</summary>
public sealed class LocalServices
{
    /// <param name="machine">Stands in for this machine, where a run must not depend on it.</param>
    public LocalServices(World world, LocalMachine? machine = null)
    {
        machine ??= LocalMachine.Detect();
        var root = new SceneObject("Services");
        // The loop and the overlay live on this object, so they must outlast a scene change as the
        // services do.
        root.KeepAcrossScenes();
        var loop = root.Add<ServiceLoop>();
        var overlay = root.Add<Overlay>();
        var house = new AdHouse(loop, overlay, machine.Network);

        // Made before analytics, attribution, social and review, which take it in their
        // constructors.
        Journal = new AnalyticsJournal(world.DataFolder, world.Clock);
        Mediation = new LocalMediation(house);
        MobileAds = new LocalMobileAds(house);
        AudioAds = new LocalAudioAds(house, machine.Region);
        Consent = new LocalConsent(loop, overlay, machine.Region);
        Analytics = new LocalAnalytics(loop, Journal);
        RemoteConfig = new LocalRemoteConfig(loop, world.DataFolder);
        Attribution = new LocalAttribution(Journal);
        Social = new LocalSocial(loop, Journal);
        Notifications = new LocalNotifications(world.DataFolder, world.Clock, machine.Notify);
        Review = new LocalReview(loop, overlay, Journal);
        Services = new PlatformServices(
            Mediation, MobileAds, AudioAds, Consent, Analytics, RemoteConfig, Attribution, Social,
            machine.Network, Notifications, Review, new LocalDevice(machine.SystemDescription));

        // Hooked up last, as the handlers need the finished objects. Notifications are subscribed
        // to the end before the journal, so they are disposed first.
        loop.PauseChanged += Notifications.SetMinimised;
        loop.Ended += Notifications.Dispose;
        loop.Ended += Journal.Dispose;
    }

    public PlatformServices Services { get; }
    public AnalyticsJournal Journal { get; }
    public LocalMediation Mediation { get; }
    public LocalMobileAds MobileAds { get; }
    public LocalAudioAds AudioAds { get; }
    public LocalConsent Consent { get; }
    public LocalAnalytics Analytics { get; }
    public LocalRemoteConfig RemoteConfig { get; }
    public LocalAttribution Attribution { get; }
    public LocalSocial Social { get; }
    public LocalNotifications Notifications { get; }
    public LocalReview Review { get; }
}
