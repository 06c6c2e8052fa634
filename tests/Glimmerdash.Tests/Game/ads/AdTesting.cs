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

    /// <summary>The buttons of a popup itself, not of its ad, and not scrolled out of its list.</summary>
    public static IEnumerable<SceneObject> OwnButtonsInSight(this SceneObject popup) => popup.Tree().Where(each =>
    {
        if (!each.ActiveInScene || each.TryGet<Button>() is null)
            return false;
        for (var above = each.Parent; above is not null; above = above.Parent)
        {
            if (above.Name == "NativeAd" || (above.Clips && !Holds(above.WorldRect, each.WorldRect)))
                return false;
        }
        return true;
    });

    /// <summary>The buttons of its own popup that a native ad on screen lies over, by more than float noise.</summary>
    public static IEnumerable<SceneObject> ButtonsUnder(this Play game, LargeNativeAds ad)
    {
        var popup = ad.Object;
        while (popup.Parent is { } parent && parent.Name != "Canvas")
            popup = parent;
        var area = ad.Object.WorldRect;
        return popup.OwnButtonsInSight().Where(button => game.Sees(button)
            && area.Intersect(button.WorldRect) is var shared && shared.Width > Noise(area) && shared.Height > Noise(area));
    }

    /// <summary>Whether the inner rectangle lies within the outer, but for float noise.</summary>
    static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Noise(outer) && inner.Y >= outer.Y - Noise(outer)
        && inner.Max.X <= outer.Max.X + Noise(outer) && inner.Max.Y <= outer.Max.Y + Noise(outer);

    static float Noise(Rect around) => around.Size.Length() / 10_000;
}
