namespace Glimmerdash.Platform;

/// <summary>A bottom banner of the mobile ads service; it appears as soon as it has loaded.</summary>
public interface IBannerView
{
    event Action? Loaded;
    event Action<ServiceError>? LoadFailed;
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>Null until an ad has loaded.</summary>
    AdResponse? Response { get; }

    /// <summary>Requests an ad; the extra "collapsible" asks for one that opens large.</summary>
    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();
    void Hide();
    void Destroy();
}

/// <summary>Where a loaded ad came from.</summary>
public sealed record AdResponse(string Id, string Extras, string Adapter);
