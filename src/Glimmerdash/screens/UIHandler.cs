/*
 * Directs the main scene by switching its screen objects on and off in answer to events and to
 * Done. Done hides the dress-up screen, the dancer and the counters, then splits by game state: a
 * dancer is priced, queued and revealed by a routine, while a challenge goes through its own
 * result panel. Both paths end in StartResultDance, which posts OnConfirm. The returnHome flag,
 * set by the code that posts OnReplay, decides whether a replay opens the lobby or the next
 * dress-up.
 */
using System.Globalization;

namespace Glimmerdash;

/// <summary>Swaps the main scene's screens, shows the gold and runs what follows Done.</summary>
public sealed class UIHandler : Component
{
    public const string FirstSessionKey = "FirstSession";
    const string AdAtFirstDoneKey = "Ads_Firstshow";
    const string ResultDance = "Zerotwo_1";
    const int GameCountForFirstAd = 2;
    const float StageClipPatienceSeconds = 2;
    const float StageClipPollSeconds = 0.05f;

    /// <summary>What a dancer may be worth with no, one, and more ad items or paid items.</summary>
    static readonly (int Least, int Most)[] CashValues = [(1300, 1600), (1500, 1700), (1700, 1900)];

    public UI_Background uI_Background = null!;
    public UI_Result uI_Result = null!;
    public ResultChallengePanel uI_Result_Challenge = null!;
    public UI_Ingame uI_Ingame = null!;
    public UI_Lobby uI_Lobby = null!;
    public SceneObject anchorTop = null!;
    public SceneObject internetMessagePanel = null!;
    public SceneObject confirmPanel = null!;
    public SceneObject needMoreCoinPanel = null!;
    public SceneObject currency = null!;
    public Label goldNum = null!;
    public SceneObject character = null!;
    public Skeleton bodyAnim = null!;
    public VideoPlayController star = null!;
    public VideoPlayController bg = null!;

    /// <summary>Set around an <see cref="EventID.OnReplay"/> that leads to the lobby, not to the next dancer.</summary>
    public bool returnHome;

    public static UIHandler Instance { get; private set; } = null!;

    public UI_Background UI_Background { get => uI_Background; set => uI_Background = value; }
    public UI_Result UI_Result { get => uI_Result; set => uI_Result = value; }
    public UI_Ingame UI_Ingame { get => uI_Ingame; set => uI_Ingame = value; }
    public UI_Lobby UI_Lobby { get => uI_Lobby; set => uI_Lobby = value; }
    public SceneObject InternetMessagePanel { get => internetMessagePanel; set => internetMessagePanel = value; }
    public SceneObject ConfirmPanel { get => confirmPanel; set => confirmPanel = value; }
    public SceneObject NeedMoreCoinPanel { get => needMoreCoinPanel; set => needMoreCoinPanel = value; }
    public bool ReturnHome { get => returnHome; set => returnHome = value; }

    protected override void OnCreated()
    {
        Instance = this;
        this.RegisterListener(EventID.OnReplay, _ => OnReplay());
        this.RegisterListener(EventID.OnStart, _ => EnterGame());
        this.RegisterListener(EventID.OnBuyItem, _ => confirmPanel.Active = true);
    }

    public void UpdateCurrency(int gold) => goldNum.Text = gold.ToString(CultureInfo.InvariantCulture);

    public void OnReplay()
    {
        uI_Background.Object.Active = false;
        uI_Result.Object.Active = false;
        // Without the flag the lobby and the top anchor are left as they are, since the player
        // goes straight on to dress another dancer.
        if (!returnHome)
        {
            uI_Ingame.Object.Active = true;
            return;
        }

        uI_Lobby.Object.Active = true;
        uI_Ingame.Object.Active = false;
        anchorTop.Active = false;
    }

    public void EnterGame() => ShowHandle.instance?.ActiveCashPanel(false);

    public void Done()
    {
        uI_Ingame.Object.Active = false;
        uI_Background.Object.Active = true;
        // Hidden until the reveal; both finishing paths show them again just before the dance
        // starts.
        ShowCharacterAndCounters(false);
        ShopController.Instance.FocusEntireCharacter();

        if (GameController.Instance.gameState == GameState.EndLess)
            FinishDancer();
        else
            FinishChallenge();

        RequestDoneInterstitial();
        SoundManager.Instance.PlaySound(Sound.done);
        SfxController.Instance.Vibrate();
        Ending.Play();
    }

    /// <summary>
    /// Prices the dancer by the larger of two counts, ad items and paid items, so an item that is
    /// both is not counted twice. Empty slots match neither pattern and add nothing.
    /// </summary>
    public long GetCashValueCharacter()
    {
        var picks = ShopController.Instance.itemsSellect;
        var adItems = picks.Count(item => item is { AdFlag: true });
        var paidItems = picks.Count(item => item is { price: > 0 });
        // The count is capped at the last row. One ad item and three paid ones give Max 3, capped
        // to 2, so the range is 1700 to 1900.
        var (least, most) = CashValues[Math.Min(Math.Max(adItems, paidItems), CashValues.Length - 1)];
        // Rounding to tens keeps the result within the row even at the end value, as 1901 becomes
        // 1900.
        return RandomRoundNumber(least, most + 1);
    }

    // Ties go to the even neighbour, so a draw of 1705 is worth 1700.
    public long RandomRoundNumber(int startNumber, int endNumber) =>
        (long)MathF.Round(Dice.Range(startNumber, endNumber) / 10f) * 10;

    void FinishDancer()
    {
        var dancer = ShopController.Instance.characterPreview;
        // Each call draws anew, so the price is drawn once and stored; the label and the lobby's
        // queue then work from the same number.
        dancer.cashValue = GetCashValueCharacter();
        uI_Result.txtCashValue.Text = dancer.cashValue.ToString(CultureInfo.InvariantCulture);
        uI_Lobby.characterBuilder.AddNewCharacterPreview(dancer);
        uI_Result.ShowCharacterPreview();
        star.ShowResultVideo();
        Run(Reveal());
    }

    void FinishChallenge()
    {
        star.ShowResultVideo();
        // The panel opens only after the reveal time, and the dancer stays hidden until the panel
        // calls back.
        Tween.Delay(Ending.RevealSeconds, () =>
        {
            star.TurnOffBackground();
            uI_Result_Challenge.ShowPanel(() =>
            {
                ShowCharacterAndCounters(true);
                StartResultDance();
            });
        });
    }

    /// <summary>
    /// Waits out the reveal, starts the stage clip, and brings up the result screen once the clip
    /// has a frame or patience runs out.
    /// </summary>
    IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(Ending.RevealSeconds);
        bg.ShowRandomVideo(0);
        var giveUpAt = Time.Elapsed + StageClipPatienceSeconds;
        // Another poll begins only if it would end before the deadline, so a clip that does not
        // load delays the result by about 2 seconds at most, not forever.
        while (bg.GetVideoPlayerFrame() < 1 && Time.Elapsed + StageClipPollSeconds < giveUpAt)
            yield return Wait.Seconds(StageClipPollSeconds);

        if (!Tutorials.FirstDone)
            BlackPanel.instance.ShowTutorial(BlackPanel.TapTutorial);
        // Enabling this object also makes UI_Result count one more result seen.
        uI_Result.Object.Active = true;
        ShowCharacterAndCounters(true);
        star.TurnOffBackground();
        StartResultDance();
    }

    /// <summary>
    /// Moves these three together, so that the dancer does not appear without the counters or the
    /// reverse.
    /// </summary>
    void ShowCharacterAndCounters(bool shown)
    {
        anchorTop.Active = shown;
        character.Active = shown;
        currency.Active = shown;
    }

    void StartResultDance()
    {
        bodyAnim.Play(ResultDance);
        bodyAnim.SetToSetupPose();
        ShopController.Instance.CheckHandAgain();
        this.PostEvent(EventID.OnConfirm);
    }

    /// <summary>
    /// Asks for an ad after Done, except on the first Done this save has seen, which shows one only
    /// if the stored switch is 1.
    /// </summary>
    static void RequestDoneInterstitial()
    {
        if (Preferences.GetInt(FirstSessionKey) == 0)
        {
            // Written before the early return, so the exception applies once even when no ad is
            // asked for.
            Preferences.SetInt(FirstSessionKey, 1);
            if (Preferences.GetInt(AdAtFirstDoneKey) != 1)
                return;
            // Sets the game count ahead of the request below, which would otherwise go out with
            // the count of a first game.
            MasterControl.Instance.adsController.countGame = GameCountForFirstAd;
        }

        MasterControl.Instance.ShowInterstitialAd(InterstitialPlacement.Done);
    }
}
