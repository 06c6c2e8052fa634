namespace Glimmerdash.Platform;

/// <summary>The audio ads service: a small icon shows while an ad's sound plays over the game.</summary>
public interface IAudioAds
{
    event Action? Initialized;
    event Action<ServiceError>? InitializationFailed;

    bool LogsDebug { get; set; }
    bool Muted { get; set; }

    void Initialize(string appKey);
    void CreatePlacement(string id, AudioPlacementType type);
    IAudioPlacement? FindPlacement(string id);
    void NotifyPause(bool paused);
}

/// <summary>The forms an audio ad can take.</summary>
public enum AudioPlacementType
{
    AudioBanner,
    RewardedAudioBanner,
    AudioIcon,
    RewardedAudioIcon,
}
