/*
 * Lets the player browse the challenge levels and start one. The shared state is currentLevel:
 * Browse clamps it and redraws the page, OnPlay sends that level's outfit to the game, and the
 * result panel and the save module reach it through the static instance. A level opens by the best
 * number of matched parts on the level before, not by the furthest level reached. The ad and
 * currency objects are borrowed on opening and handed back by Leave.
 */
namespace Glimmerdash;

/// <summary>The level select of the challenges: one target at a time, a silhouette while it is locked.</summary>
public sealed class ChallengeModePanel : Component
{
    // By the number of matched parts.
    static readonly int[] Scores = [0, 17, 33, 50, 67, 83, 100];
    /// <summary>
    /// The score quoted as the price of a locked level. No entry is above the score for the same
    /// number of parts: 3 parts are asked for as 40 and score 50, so reaching the count also
    /// reaches the number shown.
    /// </summary>
    static readonly int[] Thresholds = [0, 10, 30, 40, 60, 80, 100];

    public static readonly Vector2 StandingTarget = new(-26, 100);
    public static readonly Vector2 TargetInToilet = new(-26, 200);

    public List<ChallengeLevel> levels = [];
    public Label txt_Level = null!;
    public Label description = null!;
    public SceneObject lockIcon = null!;
    public SceneObject startButton = null!;
    public SceneObject previousButton = null!;
    public SceneObject nextButton = null!;
    public UI_Ingame inGame = null!;
    public CharacterChallengePreview characterPreview = null!;
    public SceneObject adsObj = null!;
    public SceneObject currencyObj = null!;
    public SceneObject adsDefaultParent = null!;
    public SceneObject currencyParent = null!;
    public int currentLevel;

    ChallengeSaveLoadData progress = null!;

    public static ChallengeModePanel instance { get; private set; } = null!;

    ChallengeLevel Level => levels[currentLevel];

    /// <summary>The score out of 100 for that many matched parts.</summary>
    public static int ScoreOf(int targetCount) => Scores.ElementAtOrDefault(targetCount);

    public static string GetUserMatchOnLevel(int targetCount) => $"{ScoreOf(targetCount)}";

    public static string GetMatchByTarget(int targetCount) => $"{Thresholds.ElementAtOrDefault(targetCount)}";

    public int GetCurrentLevel() => currentLevel;

    /// <summary>
    /// Level 0 is open from the start. Any other compares part counts, not scores: with a
    /// targetCount of 3, level 5 opens once the best on level 4 is 3 or more.
    /// </summary>
    public bool IsUnlockCurrentLevel() =>
        currentLevel == 0 || progress.GetCountTargetLevel(currentLevel - 1) >= Level.targetCount;

    public void ShowPanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.ChallengeOpened);
        Object.Active = true;
        adsObj.LendTo(Object);
        currencyObj.LendTo(Object);
        // The furthest level can still be locked, because it advances after a play whatever the
        // score. The page then steps back one, to the level whose result has to improve.
        Browse(progress.GetLevelUnlock());
        if (!IsUnlockCurrentLevel())
            OnClickPrevious();
    }

    public void HidePanel()
    {
        MasterControl.Instance.TryShowCollapsibleFullContent(BannerPosition.ChallengeClosed);
        Leave();
        // The flag is up just while OnReplay is being posted, so handlers that run within the call
        // can see that this replay is a return home.
        UIHandler.Instance.returnHome = true;
        this.PostEvent(EventID.OnReplay);
        UIHandler.Instance.returnHome = false;
    }

    /// <summary>
    /// Starts currentLevel without checking its lock, which is left to the hidden start button. The
    /// result panel's retry also calls this, so it must not rely on the level select being open.
    /// </summary>
    public void OnPlay()
    {
        MusicManager.instance.PauseBGMusic();
        GameController.Instance.gameState = GameState.Challenge;
        FireBaseManager.Instance.LogEvent($"CHALLENGE_LEVEL_{currentLevel + 1}");
        this.PostEvent(EventID.OnStart);
        inGame.SetupCharaterPreview(
            Level.bodyIdTarget, Level.mouthIdTarget, Level.accIdTarget,
            Level.eyeIdTarget, Level.weaponIdTarget, Level.toiletIdTarget);
        MasterControl.Instance.adsController.countGame++;
        this.PostEvent(EventID.AdsInter_InGame);
        Leave();
    }

    public void OnClickPrevious() => Browse(currentLevel - 1);

    public void OnClickNext() => Browse(currentLevel + 1);

    public void OnClickRetry() => InitOrUpdateViewPanel();

    public void SaveTargetLevel(int target)
    {
        if (target >= progress.GetCountTargetLevel(currentLevel))
            progress.SetCountTargetLevel(currentLevel, target);
    }

    protected override void OnCreated()
    {
        // Set before the save module is fetched, because a fresh record is built from this
        // instance's levels.
        instance = this;
        progress = DataPlayer.GetModule<ChallengeSaveLoadData>();
    }

    void Browse(int level)
    {
        // Stepping past either end stays on the end page. The list needs at least one level, as
        // Clamp throws when its upper bound is -1.
        currentLevel = Math.Clamp(level, 0, levels.Count - 1);
        InitOrUpdateViewPanel();
    }

    void Leave()
    {
        adsObj.LendTo(adsDefaultParent);
        currencyObj.LendTo(currencyParent);
        Object.Active = false;
    }

    void InitOrUpdateViewPanel()
    {
        var playable = IsUnlockCurrentLevel();
        txt_Level.Text = $"level {currentLevel + 1}";
        description.Text = playable
            ? $"<color=yellow> match: {GetUserMatchOnLevel(progress.GetCountTargetLevel(currentLevel))}/100</color>"
            : $"previous level \n <color=yellow>{GetMatchByTarget(Level.targetCount)}/100</color> to unlock";
        lockIcon.Active = !playable;
        startButton.Active = playable;
        SetupCharacterPreview(playable);
        previousButton.Active = currentLevel > 0;
        nextButton.Active = currentLevel < levels.Count - 1;
    }

    void SetupCharacterPreview(bool playable)
    {
        characterPreview.Object.AnchoredPosition = Level.toiletIdTarget > 0 ? TargetInToilet : StandingTarget;
        characterPreview.LoadPreviewCharacterOnRuntime(
            Level.bodyIdTarget, Level.mouthIdTarget, Level.accIdTarget,
            Level.eyeIdTarget, Level.weaponIdTarget, Level.toiletIdTarget);
        characterPreview.SetColorToilet(playable);
        characterPreview.head.Active = playable;
        characterPreview.skeletonAnimation.Color = playable ? Color.White : Color.Black;
    }
}
