/*
 * Compares the player's picks with the target outfit, counts the score up on screen, records it
 * and hands out the gift box. The two target lists must be filled before ShowPanel, which fixes
 * the score and starts the count-up. EndCountUp then records the play, and an advance fills the
 * bar and may lead through OpenGiftIfDue to the opening scene and the reward panel. Claiming there
 * comes back to OnGiftClaimed, which spends the advances. Closing early is handled by OnDisabled,
 * with isUpdateMatch making sure a play is recorded once.
 */
namespace Glimmerdash;

/// <summary>Scores a finished challenge, records it, and opens the gift box at every fourth advance.</summary>
public sealed class ResultChallengePanel : Component
{
    const int AdvancesPerGift = ChallengeSaveLoadData.AdvancesPerGift;
    const float CountUpSeconds = 1;
    const float BarStepSeconds = 0.35f;
    const float BarResetSeconds = 0.3f;
    const float GiftFlightSeconds = 1;
    const float GiftOpenScale = 2.5f;
    const float GiftBeatSeconds = 0.15f;
    const float GiftShakeSeconds = 0.5f;
    const float LidLift = 30;
    const float LidSeconds = 0.5f;

    public static readonly Vector2 GiftHome = new(324, 0);
    public static readonly Vector2 LidHome = new(0, 26.3f);

    public Image rewardProgress = null!;
    public Label txtMatch = null!;
    public Label description = null!;
    public ResultChallengeRewardPanel resultChallengeRewardPanel = null!;
    public SceneObject giftIcon = null!;
    public SceneObject lidBox = null!;
    public Image[] star = [];
    public ParticleEmitter giftGlow = null!;
    public SceneObject blackBackground = null!;
    public SceneObject giftDefaultParent = null!;

    readonly Dictionary<int, int> previewListTarget = [];
    readonly Dictionary<int, int> userListTarget = [];
    /// <summary>
    /// Tweens to kill when the panel is disabled. The star blinks loop without end, so they have to
    /// be in here.
    /// </summary>
    readonly List<Tween> animations = [];
    List<Item> itemsAdsNoUnlock = [];
    int score;
    int myMatch;
    /// <summary>
    /// True from ShowPanel until the play is recorded.
    /// </summary>
    bool isUpdateMatch;

    static ChallengeSaveLoadData Progress => DataPlayer.GetModule<ChallengeSaveLoadData>();

    static int Advances => Progress.GetCountLevelTakeReward();

    /// <summary>
    /// Three advances fill 0.75 of the bar. Unclaimed gifts can push the count past four, hence the
    /// cap at 1.
    /// </summary>
    static float GiftFill => Math.Min((float)Advances / AdvancesPerGift, 1);

    public void SetListPreviewTarget(int bodyPart, int targetId) => previewListTarget[bodyPart] = targetId;

    public void SetListUserTarget(int bodyPart, int targetId) => userListTarget[bodyPart] = targetId;

    public void ResetListTarget()
    {
        previewListTarget.Clear();
        userListTarget.Clear();
    }

    /// <summary>
    /// Counts the target parts for which the player picked the same id. A part with no pick is no
    /// match: target {0: 5, 1: 2, 2: 7} against picks {0: 5, 1: 3} gives 1.
    /// </summary>
    public int GetCountTargetLike() =>
        previewListTarget.Count(target => userListTarget.TryGetValue(target.Key, out var pick) && pick == target.Value);

    public void ShowPanel(Action? callback)
    {
        Object.Active = true;
        Blink(star[0], pause: 0.25f, fade: 0.75f);
        Blink(star[1], pause: 1, fade: 0.5f);

        score = GetCountTargetLike();
        isUpdateMatch = true;
        ShowMatch(0);
        // Still the count before this play; the bar moves on after the score is recorded.
        rewardProgress.Fill = GiftFill;
        DescribeGift();
        animations.Add(Tween.Value(0, ChallengeModePanel.ScoreOf(score), CountUpSeconds, ShowMatch).OnDone(EndCountUp));

        var shop = ShopController.Instance;
        ListItemChangePosition[] catalogues =
        [
            shop.bodiesDataOld, shop.accsDataOld, shop.headsDataOld,
            shop.eyesDataOld, shop.mouthsDataOld, shop.toiletDataOld,
        ];
        // Gathered before any gift opens, so the draw in ActionOpenGift works from the items
        // locked at this moment.
        itemsAdsNoUnlock = [.. catalogues.SelectMany(catalogue => catalogue.items).Where(item => item.IsAdLocked)];
        callback?.Invoke();
    }

    public void OnClickNext()
    {
        // Disabling the panel comes first, so a score still counting up is recorded against the
        // level played before the level select moves on.
        ResetGame();
        ChallengeModePanel.instance.Object.Active = true;
        ChallengeModePanel.instance.OnClickNext();
    }

    public void OnClickRetry()
    {
        ResetGame();
        ChallengeModePanel.instance.OnPlay();
    }

    public void OnClickGift()
    {
        // With a gift due the box may be in its opening scene, which a shake and KillTweens would
        // disturb.
        if (Advances >= AdvancesPerGift)
            return;

        // A click during a shake would otherwise start the next one from a tilted box.
        giftIcon.KillTweens();
        giftIcon.Rotation = 0;
        giftIcon.ShakeRotation(GiftShakeSeconds, strength: 5, vibrato: 10, randomness: 20)
            .Eased(Ease.OutBounce)
            .OnDone(() => giftIcon.Rotation = 0);
    }

    protected override void OnFirstFrame() => this.RegisterListener(EventID.OnReplay, _ => Object.Active = false);

    protected override void OnDisabled()
    {
        animations.ForEach(animation => animation.Kill());
        animations.Clear();
        PutGiftBack();

        // Left during the count-up. The level select has not moved on yet, so this is still the level played.
        if (isUpdateMatch)
            Progress.UpdateChallenge(score, null);
        isUpdateMatch = false;
    }

    void Blink(Image image, float pause, float fade) => animations.Add(Tween.Sequence(this)
        .Wait(pause)
        .Then(image.TweenFade(1, 0))
        .Then(image.TweenFade(0, fade))
        .Then(image.TweenFade(1, fade))
        .Looping(LoopKind.Restart));

    void ShowMatch(float match)
    {
        myMatch = (int)MathF.Round(match);
        txtMatch.Text = $"match: {myMatch}/100";
    }

    void DescribeGift() =>
        description.Text = Advances < AdvancesPerGift ? $"{AdvancesPerGift - Advances} more levels" : "claim";

    void EndCountUp()
    {
        // Cleared before recording, so that a later OnDisabled does not record the play again.
        isUpdateMatch = false;
        Progress.UpdateChallenge(
            score, () => animations.Add(rewardProgress.TweenFill(GiftFill, BarStepSeconds).OnDone(OpenGiftIfDue)));
        // When a gift has come due the text is left as it was; OnGiftClaimed rewrites it after the
        // claim.
        if (Advances < AdvancesPerGift)
            DescribeGift();
    }

    void OpenGiftIfDue()
    {
        if (Advances < AdvancesPerGift)
            return;

        FireBaseManager.Instance.LogEvent("CHALLENGE_REWARD");
        Run(ActionOpenGift());
    }

    IEnumerator<Wait> ActionOpenGift()
    {
        blackBackground.Active = true;
        giftIcon.LendTo(blackBackground);
        animations.Add(giftIcon.TweenAnchoredPosition(Vector2.Zero, GiftFlightSeconds));
        animations.Add(giftIcon.TweenScale(GiftOpenScale, GiftFlightSeconds));
        yield return Wait.Seconds(GiftFlightSeconds);

        SoundManager.Instance.PlaySound(Sound.openGift);
        yield return Wait.Seconds(GiftBeatSeconds);

        giftGlow.Object.Active = true;
        giftGlow.Play();
        animations.Add(lidBox.TweenAnchoredY(lidBox.AnchoredPosition.Y + LidLift, LidSeconds));
        yield return Wait.Seconds(LidSeconds + GiftBeatSeconds);

        // With no locked item left the reward panel gets null and shows its gold icon.
        var item = itemsAdsNoUnlock.Count > 0 ? Dice.Pick(itemsAdsNoUnlock) : null;
        resultChallengeRewardPanel.ShowPanel(OnGiftClaimed, item);
        PutGiftBack();
    }

    /// <summary>
    /// Restores the box for the next gift. It runs after the scene and again on disabling, since
    /// the panel can close with the box in mid-flight.
    /// </summary>
    void PutGiftBack()
    {
        giftGlow.Object.Active = false;
        giftIcon.SetParent(giftDefaultParent);
        giftIcon.Scale = Vector2.One;
        giftIcon.AnchoredPosition = GiftHome;
        lidBox.AnchoredPosition = LidHome;
        blackBackground.Active = false;
    }

    void OnGiftClaimed()
    {
        // Spent on claiming, not on opening, so a gift left unclaimed keeps its advances.
        Progress.ResetCountLevelTakeReward();
        DescribeGift();
        animations.Add(rewardProgress.TweenFill(GiftFill, BarResetSeconds));
    }

    void ResetGame()
    {
        Object.Active = false;
        this.PostEvent(EventID.OnReplay);
        Ending.Stop();
    }
}
