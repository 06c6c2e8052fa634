namespace Glimmerdash.Platform;

/// <summary>The mobile ads service: app-open ads, collapsible banners and native ads.</summary>
public interface IMobileAds
{
    /// <summary>Raised with true when the game comes to the foreground, and false when it leaves.</summary>
    event Action<bool>? ForegroundChanged;

    void Initialize(Action done);
    void LoadAppOpen(string adUnitId, Action<IAppOpenAd> loaded, Action<ServiceError> failed);
    void LoadNative(string adUnitId, Action<INativeAd> loaded, Action<ServiceError> failed);

    /// <summary>Makes a banner for the bottom of the screen.</summary>
    IBannerView CreateBanner(string adUnitId);
}

/// <summary>What one ad paid, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    public const int MicrosPerUnit = 1_000_000;

    public float Amount => Micros / (float)MicrosPerUnit;
}
