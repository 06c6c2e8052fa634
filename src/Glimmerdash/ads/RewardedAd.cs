namespace Glimmerdash;

/// <summary>The short form of a rewarded ad for callers that do nothing when it fails.</summary>
public static class RewardedAd
{
    public static void Offer(Action onEarned) => MasterControl.Instance.ShowRewardedAd(earned =>
    {
        if (earned)
            onEarned();
    });
}
