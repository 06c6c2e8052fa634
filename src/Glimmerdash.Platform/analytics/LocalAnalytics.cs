namespace Glimmerdash.Platform;

/// <summary>Analytics that go to the journal.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    readonly AnalyticsJournal journal;

    internal LocalAnalytics(ServiceLoop loop, AnalyticsJournal journal) =>
        (this.journal, Checking) = (journal, new Responder(loop, ServiceErrors.Unavailable));

    public Responder Checking { get; }
    public bool RefusesEvents { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Checking.Answer(() => done(DependencyStatus.Available), _ => done(DependencyStatus.UnavailableOther));

    /// <summary>The journal stays on this machine, so it needs no switching on.</summary>
    public void EnableCollection()
    {
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (RefusesEvents)
            throw new InvalidOperationException(ServiceErrors.Unavailable.Message);
        journal.Write(name, parameters);
    }
}
