namespace Glimmerdash.Platform;

/// <summary>A loaded app-open ad, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action<AdValue>? Paid;
    event Action<ServiceError>? ShowFailed;
    event Action? Clicked;
    event Action? Closed;

    bool CanShow { get; }

    void Show();
}
