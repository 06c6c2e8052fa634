/*
 * Presents a finished dancer and offers extra gold or another stage in return for a rewarded ad.
 * Enabling the screen counts results in the preferences up to a threshold, and Replay asks for a
 * review once that count is reached. Replay itself only posts OnReplay; UIHandler hides this
 * screen in answer.
 */
namespace Glimmerdash;

/// <summary>The result screen: the finished dancer on a stage, with its price and two ad offers.</summary>
public sealed class UI_Result : Component
{
    public const int GoldReward = 50;

    public const string ResultsSeenKey = "TotalShowWin";
    const string ResultsBeforeReviewKey = "level_show_rate";
    const int UsualResultsBeforeReview = 5;

    public VideoPlayController videoPlayController = null!;
    public SceneObject rewardPos = null!;
    public Label txtCashValue = null!;
    public SceneObject characterPreviewParent = null!;
    public SceneObject characterPreviewPanel = null!;

    static int ResultsSeen => Preferences.GetInt(ResultsSeenKey);

    static int ResultsBeforeReview => Preferences.GetInt(ResultsBeforeReviewKey, UsualResultsBeforeReview);

    protected override void OnEnabled()
    {
        // With the usual threshold of 5, the first five showings raise the count from 0 to 5 and
        // later ones leave it there. Replay after the fifth showing is thus the first to ask for a
        // review.
        if (ResultsSeen < ResultsBeforeReview)
            Preferences.SetInt(ResultsSeenKey, ResultsSeen + 1);
    }

    public void ShowCharacterPreview()
    {
        characterPreviewPanel.SetParent(characterPreviewParent);
        characterPreviewPanel.AnchoredPosition = Vector2.Zero;
    }

    public void Replay()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.NextDancer);
        this.PostEvent(EventID.OnReplay);
        Ending.Stop();
        // Raised before the event below, so the ad listeners see the count of the game about to
        // begin.
        MasterControl.Instance.adsController.countGame++;
        this.PostEvent(EventID.AdsInter_InGame);
        // The count stops at the threshold, so it lies above only when a remote value lowered the threshold.
        if (ResultsSeen >= ResultsBeforeReview)
            GameReviewController.Instance.ShowReview();
    }

    public void OtherStageBtn() => OfferForAd(OnChangeBg, "ADS_REWARD_CHANGE_BG");

    public void IncreseGold() => OfferForAd(OnReward, "ADS_REWARD_COIN");

    public void OnChangeBg() => videoPlayController.OtherStages();

    public void OnReward()
    {
        Logger.Log("Reward coin");
        RewardFlight.Gold(rewardPos, GoldReward);
    }

    /// <summary>
    /// The event is logged inside the callback, after the reward is given, so an offer that never
    /// calls back leaves no log entry.
    /// </summary>
    static void OfferForAd(Action reward, string eventName) => RewardedAd.Offer(() =>
    {
        reward();
        FireBaseManager.Instance.LogEvent(eventName);
    });
}
