/*
 * Routes the game's events to the analytics service and starts the fetch of remote values. Init
 * begins a dependency check whose callback sets isReady on success; the event and fetch routines
 * poll that flag, so they may start before it is set. Ordinary events pass through Announce to
 * Send, which waits a while before sending. Ad revenue goes through SendNow, without that wait.
 */
namespace Glimmerdash;

/// <summary>The one way to analytics, and the fetcher of the remote configuration.</summary>
public sealed partial class FireBaseManager : Component
{
    /// <summary>The version that a new player first ran; no version of this game writes it.</summary>
    public const string NewUserVersionKey = "NewUserVersion";

    public const string LOG_CONTENT_LEVEL_AD_FORMAT = "ad_format";
    public const string LOG_CONTENT_OPEN_NATIVE_COSTCENTER = "cc_openad_native_revenue";

    const float SendDelaySeconds = 1;
    const float ReadyBudgetSeconds = 4;

    public bool isActive = true;
    public bool isReady;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public string versionTextLog = "";

    public static FireBaseManager Instance { get; private set; } = null!;

    static IAnalytics Analytics => Game.Services.Analytics;

    /// <summary>
    /// Pads to three digits so that names sort in numeric order: 7 gives 007, 42 gives 042, and 100
    /// or more stays as it is.
    /// </summary>
    public static string GetLevel(int level) => (level < 10 ? "00" : level < 100 ? "0" : "") + level;

    public void Init() => DelayInit();

    public void DelayInit()
    {
        isReady = false;
        Logger.Log("INIT FIREBASE");
        Analytics.CheckDependencies(status =>
        {
            Logger.Log("FIREBASE INITIALIZED");
            dependencyStatus = status;
            // On failure isReady stays false: events still go out once their waiting budget is
            // spent, but the remote fetch keeps waiting.
            if (status != DependencyStatus.Available)
            {
                Logger.LogError(status);
                return;
            }
            Logger.Log("Enabling data collection.");
            Analytics.EnableCollection();
            // Set last, so that routines waiting on the flag find collection already enabled.
            isReady = true;
        });
    }

    public void LogEvent(string eventName) => Announce(eventName, null);

    public void LogEvent(string eventName, int number) => LogEvent(eventName + GetLevel(number));

    public void LogParam(string eventName, AnalyticsParameter parameter) => Announce(eventName, parameter);

    public void LogParam(string eventName, int number, AnalyticsParameter parameter) =>
        LogParam(eventName + GetLevel(number), parameter);

    public void LogLevel(int level, int mode)
    {
        // Starts Send directly, so it has to check isActive itself; mode 2 and level 7 give
        // LEVEL_2_007.
        if (isActive)
            Run(Send($"LEVEL_{mode}_{GetLevel(level)}", null));
    }

    public void LogLevel(int level)
    {
        LogEvent("Level_", level);
        // Counts the level a second time under the version if the stored version equals the
        // running one: level 7 in version 1.2.3 gives VER_123_Level_007.
        if (Preferences.GetString(NewUserVersionKey) == Game.Services.Device.Version)
            LogEvent($"VER_{versionTextLog}_Level_", level);
    }

    public void OnPaidEvent(Impression? impression)
    {
        // The positional pattern does not match null, so a missing impression returns here; a
        // missing revenue counts as 0 below.
        if (!isActive || impression is not var (network, unit, revenue))
            return;
        new RevenueEvent("AppLovin", network, unit, unit, (float)(revenue ?? 0), AdRevenue.Dollars).Send();
    }

    public void OnPaidEvent(AdValue? value, string unit)
    {
        if (value is not null)
            new RevenueEvent("Admob", "Admob", unit, unit, value.Amount, value.CurrencyCode).Send();
    }

    public void LogAdRevenueOpenNative(string adFormat, float adValue, string currency) => SendNow(
        LOG_CONTENT_OPEN_NATIVE_COSTCENTER,
        new(LOG_CONTENT_LEVEL_AD_FORMAT, adFormat),
        new(AnalyticsParameter.ValueName, adValue),
        new(AnalyticsParameter.CurrencyName, currency));

    /// <summary>Sends an event at once.</summary>
    public static void SendNow(string eventName, params AnalyticsParameter[] parameters) =>
        Analytics.LogEvent(eventName, parameters);

    protected override void OnCreated()
    {
        Instance ??= this;
        // Dots are removed because the version becomes part of an event name.
        versionTextLog = Game.Services.Device.Version.Replace(".", "");
    }

    /// <summary>
    /// Safe to call before Init has finished, since the fetch routine waits for isReady.
    /// </summary>
    protected override void OnFirstFrame() => FetchData();

    void Announce(string eventName, AnalyticsParameter? parameter)
    {
        // Checked when the event is announced; clearing isActive later does not hold back a
        // routine already running.
        if (!isActive)
            return;
        Logger.Log($"LOG {eventName}");
        Run(Send(eventName, parameter));
    }

    IEnumerator<Wait> Send(string eventName, AnalyticsParameter? parameter)
    {
        yield return Wait.Seconds(SendDelaySeconds);
        var budget = ReadyBudgetSeconds;
        // After the first second this waits up to about 4 more for isReady, taking each frame's
        // time off the budget. The event is sent either way, so a service that never gets ready
        // delays it without dropping it.
        while (!isReady && (budget -= Time.Delta) >= 0)
            yield return Wait.NextFrame;
        Logger.Log(parameter is null ? $"LOG EVENT: {eventName}" : $"LOG event: {eventName}\nParam{parameter}");
        SendNow(eventName, parameter is { } one ? [one] : []);
    }
}
