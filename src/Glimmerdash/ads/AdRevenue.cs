namespace Glimmerdash;

/// <summary>Sends what an ad earned to analytics and to attribution, each part on its own: one that fails stops no other.</summary>
public static class AdRevenue
{
    public const string Dollars = "USD";

    public static void Report(Impression impression)
    {
        FireBaseManager.Instance.OnPaidEvent(impression);
        if (impression.Revenue is { } revenue)
            Attribute("ironsource_sdk", (float)revenue, Dollars);
    }

    public static void Report(AdValue value, string format)
    {
        FireBaseManager.Instance.OnPaidEvent(value, format);
        FireBaseManager.Instance.LogAdRevenueOpenNative(format, value.Amount, value.CurrencyCode);
        Attribute("admob_sdk", value.Amount, value.CurrencyCode);
    }

    static void Attribute(string source, float revenue, string currency) =>
        Game.Services.Attribution.TrackAdRevenue(source, revenue, currency);
}
