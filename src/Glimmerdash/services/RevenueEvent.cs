/*
 * Turns one paid impression into analytics parameters and sends them through
 * FireBaseManager.SendNow, without the delay of ordinary events.
 */
namespace Glimmerdash;

/// <summary>One paid impression, as analytics is told of it.</summary>
public readonly record struct RevenueEvent(
    string Platform, string Source, string UnitName, string Format, float Value, string Currency)
{
    public void Send()
    {
        AnalyticsParameter[] parameters =
        [
            new("ad_platform", Platform),
            new("ad_source", Source),
            new("ad_unit_name", UnitName),
            new("ad_format", Format),
            new("value", Value),
            new("currency", Currency),
        ];
        // Both events carry the same values, so adding up their revenue would count each
        // impression twice.
        FireBaseManager.SendNow("ad_impression", parameters);
        FireBaseManager.SendNow("ad_revenue_sdk", parameters);
    }
}
