namespace Glimmerdash.Platform;

/// <summary>Mediated full-screen ads, loaded one at a time.</summary>
public interface IInterstitialAds
{
    event Action? Ready;
    event Action<ServiceError>? LoadFailed;
    event Action? Opened;
    event Action? ShowSucceeded;
    event Action<ServiceError>? ShowFailed;
    event Action? Clicked;
    event Action? Closed;

    bool IsReady { get; }

    void Load();
    void Show();
}
