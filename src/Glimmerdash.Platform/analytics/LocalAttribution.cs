/*
 * Writes ad revenue to the analytics journal, or throws before writing anything while
 * RefusesRecords is set, so callers must be ready for the exception.
 */
namespace Glimmerdash.Platform;

/// <summary>Attribution that goes to the journal.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    public bool RefusesRecords { get; set; }

    public void TrackAdRevenue(string source, double revenue, string currency)
    {
        if (RefusesRecords)
            throw new InvalidOperationException(ServiceErrors.Unavailable.Message);
        journal.Write(
            "attribution_ad_revenue", new("source", source), new("revenue", revenue), new("currency", currency));
    }
}
