namespace Glimmerdash;

/// <summary>A debug button that asks for a rewarded ad.</summary>
public sealed class TestShowAds : Component
{
    public void ShowReward() => RewardedAd.Offer(() =>
    {
        OnReward();
        FireBaseManager.Instance.LogEvent("ADS_REWARD_POSITION");
    });

    public void OnReward() => Log.Info("On Reward");
}
