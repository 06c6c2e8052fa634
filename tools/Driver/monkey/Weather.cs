/*
 * Picks the region and remote values a game starts with, then breaks and restores its network and
 * services during play. Worsen starts an outage and sets when it ends; TryClear, called at each
 * step of the game, restores everything once that time has come. The modes array holds the state
 * of each responder, and Apply copies it onto a set of services. Apply is also handed over in the
 * play options, so that services set up there get the current modes.
 */
namespace Glimmerdash.Driver;

/// <summary>The world outside the game: where it is played, its remote values, and services that come and go.</summary>
sealed class Weather(Random random)
{
    const float LongestOutageSeconds = 40;

    /// <summary>
    /// Machine leaves out about one key in four and picks a value for the rest. A value listed more
    /// than once, as in NewStage_Direction, is likelier to be picked.
    /// </summary>
    static readonly (string Key, string[] Values)[] RemoteChoices =
    [
        ("Native_Ads", ["0", "1"]), ("collapsible_banner_ad", ["0", "1"]), ("collapsible_banner_time", ["5", "60"]),
        ("AudioAd_Time", ["0", "1", "2"]), ("Idle_Ads", ["0,30", "1,30", "1,5"]), ("Ads_Firstshow", ["0", "1"]),
        ("Ads_Inter_Ingame", ["0,40", "1,40", "1,5"]), ("InterAd_Position", ["1,2,3,4,5", "3", ""]),
        ("AdSetting_time_normal", ["5,5,5,5,5", "nonsense"]), ("HLW_Event", ["0", "1"]), ("Item_Change", ["0", "1"]),
        ("musicEndgame", ["0", "1"]), ("NewStage_Direction", ["1", "1", "1", "1", "0"]), ("GDPR", ["0", "1"]),
        ("level_show_rate", ["1", "3"]),
    ];

    /// <summary>
    /// Shares its indexes with modes. Each entry finds its responder in the services it is given,
    /// so one table serves any LocalServices instance.
    /// </summary>
    static readonly (string Name, Func<LocalServices, Responder> Of)[] Responders =
    [
        ("mediation start", s => s.Mediation.Starting), ("banner load", s => s.Mediation.Banner.Loading),
        ("rewarded load", s => s.Mediation.Rewarded.Loading), ("rewarded show", s => s.Mediation.Rewarded.Showing),
        ("interstitial load", s => s.Mediation.Interstitial.Loading),
        ("interstitial show", s => s.Mediation.Interstitial.Showing),
        ("mobile ads start", s => s.MobileAds.Starting), ("collapsible load", s => s.MobileAds.BannerLoading),
        ("app-open load", s => s.MobileAds.AppOpenLoading), ("app-open show", s => s.MobileAds.AppOpenShowing),
        ("native load", s => s.MobileAds.NativeLoading), ("audio start", s => s.AudioAds.Starting),
        ("audio load", s => s.AudioAds.Loading), ("consent update", s => s.Consent.Updating),
        ("consent load", s => s.Consent.FormLoading), ("consent show", s => s.Consent.FormShowing),
        ("analytics check", s => s.Analytics.Checking), ("remote fetch", s => s.RemoteConfig.Fetching),
        ("social", s => s.Social.Answering), ("review request", s => s.Review.Requesting),
        ("review launch", s => s.Review.Launching),
    ];

    readonly ServiceMode[] modes = new ServiceMode[Responders.Length];
    /// <summary>
    /// Null while no outage is running.
    /// </summary>
    TimeSpan? clearsAt;

    public bool IsStalling => modes.Contains(ServiceMode.Stalls);

    public PlayOptions Machine(int seed) => new()
    {
        Seed = seed,
        Region = random.Pick("US", "US", "DE"),
        Remote = RemoteChoices.Where(_ => !random.OneIn(4)).ToDictionary(c => c.Key, c => random.Pick(c.Values)),
        Services = Apply,
    };

    /// <summary>Takes the network or a few services down for a while, and says which.</summary>
    public string Worsen(Play game)
    {
        // Replaces the end of an outage already running: there is one end for the network and all
        // services, however many times they were hit.
        clearsAt = game.Played + TimeSpan.FromSeconds(random.Between(1, LongestOutageSeconds));
        if (random.OneIn(3))
        {
            game.Network.IsReachable = false;
            return "network off";
        }

        // Sets how widely the outage spreads: 1 hits every responder, 8 about one in eight.
        var share = random.Pick(1, 2, 4, 8);
        // The list fixes the draw. A lazy query would draw again when the names are joined below,
        // and the report would not match what was hit.
        var hit = Enumerable.Range(0, modes.Length).Where(_ => random.OneIn(share)).ToList();
        hit.ForEach(i => modes[i] = random.Pick(ServiceMode.Fails, ServiceMode.Stalls));
        Apply(game.Services);
        return string.Join(", ", hit.Select(i => $"{Responders[i].Name} {modes[i]}"));
    }

    /// <summary>Ends an outage that has run its time; false when there is none to end.</summary>
    public bool TryClear(Play game)
    {
        // With clearsAt null the comparison is false and the negation returns early. Written as a
        // plain <, it would also be false on null, and each step would clear an outage that is not
        // there.
        if (!(game.Played >= clearsAt))
            return false;
        clearsAt = null;
        game.Network.IsReachable = true;
        Array.Fill(modes, ServiceMode.Works);
        Apply(game.Services);
        return true;
    }

    void Apply(LocalServices services)
    {
        foreach (var (responder, mode) in Responders.Zip(modes))
            responder.Of(services).Mode = mode;
    }
}
