/*
 * Shows rewarded videos and passes the reward to the controller. ShowRewardedVideo only starts a
 * video; the service's Rewarded event later calls OnRewarded, which raises isOnReward, and OnFrame
 * delivers it. ListenToRewarded must run before a video is shown, or the reward goes unheard.
 */
namespace Glimmerdash;

// Rewarded videos.
public sealed partial class IronSouceManager
{
    /// <summary>
    /// A flag, not a count: two rewards before the next frame are delivered as one.
    /// </summary>
    bool isOnReward;

    static IRewardedAds Rewarded => Mediation.Rewarded;

    /// <summary>
    /// Asks nothing of the service and only logs; the Available event is what announces a video.
    /// </summary>
    public override void LoadRewardedVideo()
    {
        if (IsOnlineFor("load a rewarded video"))
            Logger.Log("Waiting for a rewarded video");
    }

    public override bool ShowRewardedVideo()
    {
        if (!IsOnlineFor("show a rewarded video"))
            return false;
        Logger.Log($"Rewarded video available: {Rewarded.IsAvailable}");
        if (Rewarded.IsAvailable)
        {
            // True means the show call did not throw. It does not mean that the video opened or
            // paid.
            Trace("ShowRewardedVideoButtonClicked");
            // A video that the service throws at is no video.
            if (ServiceCall.Try(Rewarded.Show))
                return true;
        }
        if (Preferences.GetInt(AdKeys.SkipCheckAfterFailedShow) == 0)
            MasterControl.Instance.CheckInternet(TellIfOffline, useWaitingUI: false);
        // OnFail is called whether or not the connection check above has answered.
        masterAdsController.OnFail();
        return false;
    }

    public override void OnRewarded()
    {
        Logger.Log("ON REWARDed");
        isOnReward = true;
    }

    static void TellIfOffline(bool online)
    {
        if (!online)
            UIHandler.Instance.internetMessagePanel.Active = true;
    }

    /// <summary>
    /// Attaches lambdas without a guard of its own, so it must run once; isMediationStarted in
    /// InitializeMediation sees to that.
    /// </summary>
    void ListenToRewarded()
    {
        Rewarded.Available += () =>
        {
            Trace("I got RewardedVideoAvailabilityChangedEvent, value = ");
            masterAdsController.currentLoadedRewardCtr = this;
        };
        Rewarded.Opened += () =>
        {
            Trace("I got RewardedVideoAdOpenedEvent");
            Time.Scale = 0;
        };
        Rewarded.Rewarded += reward =>
        {
            Trace($"I got RewardedVideoAdRewardedEvent, amount = {reward.Amount} name = {reward.Name}");
            OnRewarded();
        };
        Rewarded.Closed += () =>
        {
            Trace("I got RewardedVideoAdClosedEvent");
            Time.Scale = 1;
            // The reward does not depend on this event: it travels through isOnReward, whichever
            // of the two comes first.
            masterAdsController.AllowNotifications();
            After(ReloadSeconds, LoadRewardedVideo);
            adsTimeData.SetLastTimeWatchInterIdle();
        };
        Rewarded.ShowFailed += error =>
        {
            Trace($"I got RewardedVideoAdShowFailedEvent, code :  {error.Code}, description : {error.Message}");
            masterAdsController.AllowNotifications();
        };
        Rewarded.Clicked += reward => Trace($"I got RewardedVideoAdClickedEvent, name = {reward.Name}");
    }
}
