namespace Glimmerdash.Platform;

/// <summary>One place in the game where audio ads play.</summary>
public interface IAudioPlacement
{
    event Action<bool>? AvailabilityChanged;
    event Action? Shown;
    event Action<AudioCloseReason>? Closed;
    event Action<AudioImpression>? ImpressionRecorded;

    bool IsAvailable { get; }
    bool IsPlaying { get; }

    /// <summary>Puts the icon on a rectangle of a canvas, sized to fit it.</summary>
    void LinkTo(Canvas canvas, SceneObject rectangle, IconPosition position);

    void Show();
    void Remove();
}

/// <summary>Where the icon sits within its rectangle.</summary>
public enum IconPosition
{
    Centered,
    Left,
    Right,
}

/// <summary>Why an audio ad ended.</summary>
public enum AudioCloseReason
{
    Completed,
    UserClosed,
    Removed,
}

/// <summary>One audio ad that was heard, and the US dollars it earned.</summary>
public sealed record AudioImpression(
    string SessionId,
    AudioPlacementType PlacementType,
    string PlacementId,
    string Country,
    double PayableAmount,
    string TransactionId,
    string CustomTag);
