/*
 * Wraps the analytics, remote config, attribution and social services so that what they throw is
 * logged instead of reaching the game. Plain calls go through guard.Call, reads through guard.Get
 * with a fallback, and requests that need an answer through guard.Request, which answers a throw
 * itself. Callbacks are wrapped in guard.Back before a service gets them, so a game handler that
 * throws is logged and does not disturb the service.
 */
using System.Runtime.CompilerServices;

namespace Glimmerdash;

/// <summary>The analytics service behind a guard. A check that throws finds the service unavailable.</summary>
sealed class GuardedAnalytics(IAnalytics inner) : IAnalytics
{
    readonly ServiceGuard guard = new(nameof(IAnalytics));

    /// <summary>
    /// The error's text goes only to the log, since DependencyStatus has no room for it; the caller
    /// sees UnavailableOther.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> done) => guard.Request(
        () => inner.CheckDependencies(guard.Back(done)), _ => done(DependencyStatus.UnavailableOther));

    public void EnableCollection() => guard.Call(inner.EnableCollection);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        guard.Call(() => inner.LogEvent(name, parameters));
}

/// <summary>Remote values behind a guard. A fetch that throws fails; a value that cannot be read is empty.</summary>
sealed class GuardedRemoteConfig(IRemoteConfig inner) : IRemoteConfig
{
    readonly ServiceGuard guard = new(nameof(IRemoteConfig));

    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done) =>
        guard.Request(() => inner.Fetch(cacheAge, guard.Back(done)), _ => done(FetchStatus.Failure));

    public void Activate() => guard.Call(inner.Activate);

    /// <summary>
    /// A failed read and a value that is really empty look the same to the caller.
    /// </summary>
    public string GetString(string key) => guard.Get(() => inner.GetString(key), fallback: "");
}

/// <summary>Attribution behind a guard.</summary>
sealed class GuardedAttribution(IAttribution inner) : IAttribution
{
    readonly ServiceGuard guard = new(nameof(IAttribution));

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        guard.Call(() => inner.TrackAdRevenue(source, revenue, currency));
}

/// <summary>The social network behind a guard. A dialog that throws ends in an error.</summary>
sealed class GuardedSocial(ISocial inner) : ISocial
{
    readonly ServiceGuard guard = new(nameof(ISocial));

    public bool IsInitialized => guard.Get(() => inner.IsInitialized, fallback: false);
    public bool IsLoggedIn => guard.Get(() => inner.IsLoggedIn, fallback: false);

    /// <summary>
    /// Uses Call, not Request: if the service throws here, the guard logs it and does not run done.
    /// </summary>
    public void Initialize(Action done) => guard.Call(() => inner.Initialize(guard.Back(done)));

    public void ActivateApp() => guard.Call(inner.ActivateApp);

    /// <summary>
    /// The first done is wrapped for the service's own answer; the second goes in bare because
    /// Request wraps it itself.
    /// </summary>
    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done) =>
        Ask(() => inner.LogIn(readPermissions, guard.Back(done)), done);

    public void SendAppRequest(string message, string data, string title, Action<SocialResult> done) =>
        Ask(() => inner.SendAppRequest(message, data, title, guard.Back(done)), done);

    public void ShareLink(Uri link, string title, string description, Action<SocialResult> done) =>
        Ask(() => inner.ShareLink(link, title, description, guard.Back(done)), done);

    /// <summary>
    /// Turns a throw into a SocialResult that carries the exception's message. The member name is
    /// passed on so that the log says LogIn or ShareLink, not Ask.
    /// </summary>
    void Ask(Action call, Action<SocialResult> done, [CallerMemberName] string member = "") =>
        guard.Request(call, error => done(new SocialResult(Error: error.Message)), member);
}
