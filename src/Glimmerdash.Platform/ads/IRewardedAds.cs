namespace Glimmerdash.Platform;

/// <summary>Mediated rewarded videos, which the service loads by itself.</summary>
public interface IRewardedAds
{
    event Action? Available;
    event Action? Opened;
    event Action<AdReward>? Rewarded;
    event Action<ServiceError>? ShowFailed;
    event Action<AdReward>? Clicked;
    event Action? Closed;

    bool IsAvailable { get; }

    void Show();
}

/// <summary>What a rewarded placement promises.</summary>
public sealed record AdReward(string Name, int Amount);
