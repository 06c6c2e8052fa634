namespace Glimmerdash.Tests;

/// <summary>What the tests of ads and services share.</summary>
static class AdTesting
{
    public static MasterControl Hub => MasterControl.Instance;

    public static MasterAdsController Scheduler => Hub.adsController;

    /// <summary>Remote values, each written as key=value.</summary>
    public static PlayOptions Remote(params string[] values) =>
        new() { Remote = values.Select(value => value.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]) };

    public static void ShowInterstitial(this Play game)
    {
        Scheduler.countGame = 2;
        Assert.True(Hub.ShowInterstitialAd(InterstitialPlacement.Done));
        game.WaitUntil(() => game.IsShown("InterstitialAd"));
    }

    public static void AssertPlayable(this Play game)
    {
        Assert.Equal(1, Time.Scale);
        Assert.Equal(1, Audio.Ducking);
        Assert.False(game.IsInterrupted || game.IsShown("RewardedAd") || game.IsShown("ConsentForm"));
        Assert.False(game.IsShown("AdBreak/Cover"));
        Assert.False(LocalNotificationManager.Instance.isAd);
    }
}
