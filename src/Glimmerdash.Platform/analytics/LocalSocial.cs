/*
 * Answers social calls through a single responder and journals the ones that succeed. Log-ins,
 * requests and shares all go through Record, which writes the entry and then reports the result.
 * ActivateApp has no callback, so it writes to the journal directly.
 */
namespace Glimmerdash.Platform;

/// <summary>A social network that agrees to everything and notes it in the journal.</summary>
public sealed class LocalSocial : ISocial
{
    readonly AnalyticsJournal journal;

    internal LocalSocial(ServiceLoop loop, AnalyticsJournal journal) =>
        (this.journal, Answering) = (journal, new Responder(loop, ServiceErrors.Unavailable));

    public Responder Answering { get; }
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    public void Initialize(Action done) => Answering.Answer(() =>
    {
        // Set first, so that the callback already sees the network as initialized.
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => journal.Write("social_activate_app");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done) => Record(
        result =>
        {
            // Once true it stays true: a later log-in that fails does not log the player out.
            IsLoggedIn |= result.Succeeded;
            done(result);
        },
        "social_login",
        new AnalyticsParameter("permissions", string.Join(',', readPermissions)));

    public void SendAppRequest(string message, string data, string title, Action<SocialResult> done) =>
        Record(done, "social_app_request", new("title", title), new("message", message), new("data", data));

    public void ShareLink(Uri link, string title, string description, Action<SocialResult> done) =>
        Record(done, "social_share_link", new("link", $"{link}"), new("title", title), new("description", description));

    /// <summary>
    /// The entry is written when the answer comes, not when the call is made, so a failed call
    /// leaves no trace in the journal and only its message reaches the caller.
    /// </summary>
    void Record(Action<SocialResult> done, string name, params AnalyticsParameter[] parameters) =>
        Answering.Answer(
            () =>
            {
                journal.Write(name, parameters);
                done(new SocialResult());
            },
            error => done(new SocialResult(Error: error.Message)));
}
