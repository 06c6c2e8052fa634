namespace Glimmerdash.Platform;

/// <summary>The one mediated banner, at the bottom of the screen.</summary>
public interface IMediationBanner
{
    event Action? Loaded;
    event Action<ServiceError>? LoadFailed;
    event Action? Clicked;
    event Action? ScreenPresented;
    event Action? ScreenDismissed;
    event Action? LeftApplication;

    void Load();
    void Show();
    void Hide();
    void Destroy();
}
