namespace Glimmerdash.Platform;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void CheckDependencies(Action<DependencyStatus> done);
    void EnableCollection();
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
