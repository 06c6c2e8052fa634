/*
 * Starts a session in the main scene and keeps the game state that is reached through Instance. On
 * the first frame it sets up a new player's gold or restores a returning player's, shows the
 * balance and, until the first tutorial is done, opens the wizard. Gold lives both in the field
 * and in Preferences, and PurchaseGoldNoUpdateUI changes the two together. The ad countdown is
 * armed by an event, runs down in OnFrame outside the menu and is refilled by
 * ResetInterAdsTimeCountDown.
 */
namespace Glimmerdash;

/// <summary>Starts the main scene and owns the game mode, the gold and the in-game ad countdown.</summary>
public sealed class GameController : Component
{
    public const string GoldKey = "Gold";
    public const string FirstPlayKey = "FirstPlay";
    const int StartingGold = 100;
    const int UnlockAllGold = 10000;
    const int MinutesAwayForOfflineReward = 30;

    public int gold;
    public GameState gameState;
    public bool isEnableAdsIngame;
    public float timeCountDownShowAds;
    public bool enableCountDownInterIngame;
    public DailyGiftPopup dailyGiftPopup = null!;
    public OfflineRewardPanel offlineRewardPanel = null!;
    public SceneObject homePanel = null!;

    public static GameController Instance { get; private set; } = null!;

    public int Gold { get => gold; set => gold = value; }

    static int[] InGameRule => MasterControl.Instance.adsController.AdsInter_Ingame_list;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(FirstPlayKey) != 0)
            WelcomeBack();
        else
            WelcomeNewPlayer();

        UpdatCurrencyUI();
        this.RegisterListener(EventID.AdsInter_InGame, _ => EnableCountDownShowInterAdsIngame());
        if (!Tutorials.FirstDone)
            OpenWizard();
    }

    protected override void OnFrame()
    {
        // The last step may carry the time a little below zero, where it stops; InterAdsReady
        // therefore tests for zero or less.
        if (gameState != GameState.Menu && isEnableAdsIngame && enableCountDownInterIngame && timeCountDownShowAds > 0)
            timeCountDownShowAds -= Time.Delta;
    }

    protected override void OnPause(bool paused)
    {
        if (paused && ShowHandle.instance is { } show)
            show.SetCashOnOneSecond(show.GetTotalCashDefault());
    }

    /// <summary>Adds gold, or pays it when the amount is negative, and shows the new balance.</summary>
    public void PurchaseItem(int amount)
    {
        PurchaseGoldNoUpdateUI(amount);
        UpdatCurrencyUI();
    }

    public void PurchaseGoldNoUpdateUI(int amount)
    {
        gold += amount;
        Preferences.SetInt(GoldKey, gold);
    }

    public void UpdatCurrencyUI() => UIHandler.Instance.UpdateCurrency(gold);

    public void EnableCountDownShowInterAdsIngame()
    {
        if (Preferences.GetInt(AdKeys.IsShowFirstAds) == 0)
            return;
        // The first entry switches the ads and the second is the wait in seconds: [1, 30] starts a
        // countdown of 30, while [0, 30] and [1] turn it off. The pattern asks for two entries, so
        // reading index 1 below is in range.
        isEnableAdsIngame = InGameRule is [not 0, _, ..];
        enableCountDownInterIngame = isEnableAdsIngame;
        if (isEnableAdsIngame)
            timeCountDownShowAds = InGameRule[1];
    }

    public void ResetInterAdsTimeCountDown()
    {
        // The time is refilled but stands still until EnableCountDownShowInterAdsIngame arms it
        // again.
        enableCountDownInterIngame = false;
        if (InGameRule is [_, var seconds, ..])
            timeCountDownShowAds = seconds;
    }

    public bool InterAdsReady() => isEnableAdsIngame && timeCountDownShowAds <= 0;

    void WelcomeNewPlayer()
    {
        gold = MasterControl.Instance.adsState == AdsState.UnlockAll ? UnlockAllGold : StartingGold;
        MusicManager.instance.PauseBGMusic();
        Preferences.SetInt(FirstPlayKey, 1);
        Preferences.SetInt(GoldKey, gold);
    }

    void WelcomeBack()
    {
        gold = Preferences.GetInt(GoldKey);
        // Adds to the gold loaded just before, so the order matters: 250 saved and 40 owed are
        // stored as 290. It comes ahead of the tutorial check, which holds back the popups alone.
        PurchaseGoldNoUpdateUI(OwedRewards.TakeGold());
        var gifts = DataPlayer.GetModule<DailyGiftSaveLoad>();
        var minutesAway = TimeChecking.Instance.GetTimeOff();
        var show = DataPlayer.GetModule<ShowData>();
        if (!Tutorials.SecondDone || !Tutorials.NewStageDone)
            return;

        // At most one popup opens. After 45 minutes away, a slotDancer of 3 brings the offline
        // reward and skips the daily gift; a slotDancer of 0 falls through to the gift, if today's
        // is not taken yet.
        if (minutesAway >= MinutesAwayForOfflineReward && show.GetData().slotDancer >= 1)
        {
            offlineRewardPanel.Object.Active = true;
            offlineRewardPanel.OpenPopup(minutesAway, show);
        }
        else if (!gifts.GetIsTakeGiftOnDay())
        {
            dailyGiftPopup.ShowPanel();
        }
    }

    void OpenWizard()
    {
        var screens = UIHandler.Instance;
        homePanel.Active = false;
        screens.uI_Ingame.Object.Active = true;
        screens.anchorTop.Active = true;
        screens.uI_Lobby.OnStart();
        ShopController.Instance.OnStartPlay();
    }
}
