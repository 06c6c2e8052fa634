/*
 * Takes one game from the consent form through loading, the banner, interstitial, audio and
 * rewarded ads, the ad break and the review form, then reboots it for the halloween loading screen
 * and the remaining ad formats. Each step starts from the screen that the one before it left, so
 * the order matters. The local Stop lets the game run for a moment and then adds a picture to the
 * album.
 */
namespace Glimmerdash.Playtest;

/// <summary>The loading screens, every format of house ad, and the forms of the outside services.</summary>
sealed class AdsTour : Tour
{
    const int Products = 5;

    static readonly Dictionary<string, string> EverythingOn = new()
    {
        ["HLW_Event"] = "1",
        ["Native_Ads"] = "1",
        ["collapsible_banner_ad"] = "1",
        ["AudioAd_Time"] = "1",
    };

    public override void Take(Album album)
    {
        using var game = Play.Booting(new PlayOptions { Region = "IE", Remote = EverythingOn });
        Stop("consent");
        game.Tap("ConsentForm/Accept");
        Stop("loading");
        game.FinishLoading();
        Stop("ad-banner");

        MasterControl.Instance.adsController.countGame = 2;
        MasterControl.Instance.ShowInterstitialAd(InterstitialPlacement.Done);
        Stop("ad-interstitial");
        game.SkipAds();
        Stop("ad-audio");

        // The picture is taken while the ad is up, and WatchAd then sees it through, so the next
        // request finds none open. The reward goes to an empty callback, as nothing here depends
        // on it.
        for (var product = 1; product <= Products; product++)
        {
            MasterControl.Instance.ShowRewardedAd(_ => { });
            Stop($"ad-rewarded-{product}");
            game.WatchAd();
        }

        MessageSystem.TriggerEvent(MessageKey.Popup.ShowADBreakPanel, true);
        Stop("ad-break", after: 0.6f);

        GameReviewController.Instance.ShowReview();
        game.TapWhenReady("ReviewForm/Star4");
        Stop("review");

        game.Reboot();
        Stop("loading-halloween");
        game.FinishLoading();
        Stop("ad-app-open");
        game.SkipAds();
        game.Tap("Home");
        Stop("ad-collapsible");
        game.Tap("CollapsibleBanner/Collapse");
        game.TapWhenReady("Lobby/Settings");
        Stop("ad-native");

        void Stop(string name, float after = 1.2f)
        {
            game.Wait(after);
            album.Add(game, name);
        }
    }
}
