namespace Glimmerdash;

/// <summary>The show's controller: cash, experience and levels, the stages' dancers and the booster buttons.</summary>
public sealed class ShowHandle : Component
{
    public const int LastLevel = 7;
    public const int SlotsPerLevel = 4;

    public Label txtCurrentLevel = null!;
    public Label txtnextLevel = null!;
    public Label txtCashOnSecond = null!;
    public Label txtCash = null!;
    public Image expFill = null!;
    public SceneObject cashPanel = null!;
    public SceneObject cashParent = null!;
    public LimitAndUpgradeMoreDancer limitAndUpgradeMoreDancer = null!;
    public LevelUpPanel levelUpPanel = null!;
    public LevelDanceShowData levelDanceShowData = null!;
    public ShowDanceUI showDanceUI = null!;
    public Button btnAutoClick = null!;
    public Button btnX5Cash = null!;
    public AutoClick autoClick = null!;
    public X5Cash x5Cash = null!;
    public CharacterDanceContainer[] charactersDanceContainer = [];
    public int levelUnlockNewShow = 3;

    /// <summary>The stage that is shown, from 0.</summary>
    public int showIndex;

    /// <summary>The second stage is open, and its unlock animation is still to play.</summary>
    public bool unlockNewShow;

    /// <summary>A level was gained, and its popup is still to open.</summary>
    public bool isLevelUp;

    /// <summary>The level completed last.</summary>
    public int keyLevel;

    readonly LevelPopupLine popupLine = new();
    readonly List<SceneObject> cashPanelBorrowers = [];
    long maxExp;
    PlayerCashData playerCashData = null!;
    PlayerCashSaveData playerCash = null!;
    ShowData showData = null!;
    ShowDataSaveAndLoad showDataSave = null!;
    CharactersOnShowData charactersOnShowData = null!;
    CharactersOnShowDataSaveLoad charactersOnShowDataSave = null!;

    public static ShowHandle instance { get; private set; } = null!;

    public int ShowIndex
    {
        get => showIndex;
        set => showIndex = value;
    }

    public PlayerCashSaveData PLayerCash => playerCash;

    public ShowDataSaveAndLoad ShowData => showDataSave;

    public CharactersOnShowDataSaveLoad CharactersOnShowData => charactersOnShowDataSave;

    public LimitAndUpgradeMoreDancer LimitAndUpgradeMoreDancer => limitAndUpgradeMoreDancer;

    public CharacterDanceContainer[] CharactersDanceContainer => charactersDanceContainer;

    public CharacterDanceContainer ShownStage => charactersDanceContainer[showIndex];

    public static string FormatMoney(long moneyValue) => MoneyText.Format(moneyValue);

    /// <summary>The one way in which cash changes. What the show earns is also its experience.</summary>
    public void InitOrUpdatePlayerCash(long value, bool isAddToProgress)
    {
        playerCashData.SetPlayerCashValue(value);
        txtCash.Text = FormatMoney(PLayerCash.cashValue);
        if (isAddToProgress)
            InitOrUpdataExpProgress(value);
    }

    public void InitOrUpdateCashTime() => txtCashOnSecond.Text = FormatMoney(GetTotalCashOnSecond()) + "/s";

    public long GetTotalCashOnSecond() => SumOverDancers(dancer => dancer.cashValue);

    public long GetTotalCashDefault() => SumOverDancers(dancer => dancer.cashDefault);

    public void InitOrUpdataExpProgress(long value)
    {
        showData.UpdateCurrentExpProgress(value);
        if (ShowData.currentExp >= maxExp && ShowData.level < LastLevel)
            GainLevel();
        expFill.Fill = maxExp > 0 ? Math.Min(1, (float)ShowData.currentExp / maxExp) : 1;
    }

    /// <summary>Opens the popup of the level completed last, or lines it up behind the one that is open.</summary>
    public void ShowLevelPopup()
    {
        isLevelUp = false;
        popupLine.Add(ShowData.level - 1);
        if (!levelUpPanel.Object.Active)
            ShowNextLevelPopup();
    }

    /// <summary>Opens the next popup in line, the one before it having paid; false when there is none.</summary>
    public bool ShowNextLevelPopup()
    {
        if (!popupLine.TryTake(out var completed, out var slotsGiven))
            return false;

        var reward = levelDanceShowData.GetLevelData(completed).cashRewardLevelUp;
        levelUpPanel.Object.Active = true;
        levelUpPanel.OpenPopup(ShowData.maxSlotDancer - (slotsGiven ? SlotsPerLevel : 0), reward, completed);
        if (!slotsGiven)
            UpdateSlotDancer(SlotsPerLevel);
        RefreshSlotCounter();
        if (ShowData.level >= levelUnlockNewShow && showDanceUI.showIndexUnlock < ShowDanceUI.SecondStage)
        {
            unlockNewShow = true;
            showDanceUI.showIndexUnlock = ShowDanceUI.SecondStage;
        }

        return true;
    }

    /// <summary>The open level-up popup has been claimed.</summary>
    public void SettleLevelPopup() => popupLine.Settle();

    public void InitViewProgress()
    {
        RefreshLevelLabels();
        InitOrUpdataExpProgress(0);
        RefreshSlotCounter();
    }

    public void RefreshSlotCounter() =>
        limitAndUpgradeMoreDancer.InitOrUpdateData(ShowData.slotDancer, ShowData.maxSlotDancer);

    public bool GetShowUnlock() => showIndex < showDanceUI.showIndexUnlock;

    public void SpawnCharacterOnShow()
    {
        foreach (var entry in CharactersOnShowData.charactersOnShowData)
        {
            var stage = charactersDanceContainer.ElementAtOrDefault(entry.showIndex) ?? charactersDanceContainer[0];
            var view = CharacterPool.instance.GetCharacterPooling(0, stage.Object);
            view.Object.AnchoredPosition = new Vector2(entry.xPosition, entry.yPosition);
            view.Object.Scale = DancerScale.OnStage(view.Seats(entry.characterPreview));
            SetupCharaterPreview(view, entry.characterPreview);

            var dancer = view.Object.Get<CharacterDance>();
            dancer.Dance();
            dancer.SetBasePayout(entry.characterPreview.cashValue);
            stage.AddNewCharacterPreview(dancer);
        }
    }

    public void SetupCharaterPreview(CharacterChallengePreview view, CharacterPreview dancer)
    {
        view.id = dancer.id;
        view.Dress(dancer);
    }

    /// <summary>Registers and saves a dancer that was dropped onto the shown stage.</summary>
    public void AddNewCharacterToContainer(int id, CharacterDance dancer, CharacterPreview queued)
    {
        ShownStage.AddNewCharacterPreview(dancer);
        charactersOnShowData.AddNewCharacter(CharactersOnShowSubData.Of(showIndex, dancer, queued.Copy(id)));
    }

    public void UpdateData(int id, CharacterDance dancer) => charactersOnShowData.UpdateData(showIndex, id, dancer);

    public void UpdatePercentBoost(int value)
    {
        showData.UpdatePercentBoost(value);
        foreach (var stage in charactersDanceContainer)
            stage.UpdateCashDefaultValue();
        InitOrUpdateCashTime();
    }

    /// <summary>Every dancer of every stage pays once, as for a tap.</summary>
    public void TapEveryStage()
    {
        foreach (var stage in charactersDanceContainer)
            stage.GeneralCashOnClick();
    }

    public void SetCashOnOneSecond(long value) => showData.SetCashOnOneSecond(value);

    public void UpdateCurrentSlotDancer() => showData.UpdateCurrentSlotDancer();

    public void UpdateSlotDancer(int value) => showData.UpdateMaxSlotDancer(value);

    public void ActiveCashPanel(bool isActive) => cashPanel.Active = isActive;

    /// <summary>Lends the cash counter to a popup, so that it shows above the dim.</summary>
    public void SetNewParetnCashPanel(SceneObject newParent)
    {
        cashPanelBorrowers.Remove(newParent);
        cashPanelBorrowers.Add(newParent);
        cashPanel.LendTo(newParent);
    }

    /// <summary>Takes the cash counter from a popup that has been hidden: to one that is still open, or home.</summary>
    public void ResetCashPanelParent()
    {
        cashPanelBorrowers.RemoveAll(popup => !popup.Active);
        cashPanel.LendTo(cashPanelBorrowers.LastOrDefault() ?? cashParent);
    }

    public void OnClickAutoClick() => OfferBooster(autoClick.Action, "BOOSTER_AUTO_CLICK");

    public void OnClickX5Cash() => OfferBooster(x5Cash.Action, "BOOSTER_X4_CASH");

    protected override void OnCreated()
    {
        instance = this;
        btnAutoClick.Clicked += OnClickAutoClick;
        btnX5Cash.Clicked += OnClickX5Cash;

        // Taken this early because the first-frame steps of others read the records.
        playerCashData = DataPlayer.GetModule<PlayerCashData>();
        playerCash = playerCashData.GetData();
        showData = DataPlayer.GetModule<ShowData>();
        showDataSave = showData.GetData();
        charactersOnShowData = DataPlayer.GetModule<CharactersOnShowData>();
        charactersOnShowDataSave = charactersOnShowData.GetData();
    }

    protected override void OnFirstFrame()
    {
        if (Tutorials.FirstDone)
            ActiveCashPanel(true);
        maxExp = levelDanceShowData.GetLevelData(ShowData.level).expToNextLevel;
        if (ShowData.level >= levelUnlockNewShow)
            showDanceUI.RestoreSecondStage();

        SpawnCharacterOnShow();
        World.Current.Store.Snapshotting += NoteIncome;
        popupLine.Restore(ShowData.level);
        ShowNextLevelPopup();
        InitViewProgress();
        InitOrUpdateCashTime();
        InitOrUpdatePlayerCash(OwedRewards.TakeCash(), true);
    }

    protected override void OnDestroyed() => World.Current.Store.Snapshotting -= NoteIncome;

    /// <summary>
    /// Keeps the basis of the welcome-back offer in each save that reaches the disk, since a kill gives no pause to
    /// store it. Only a change of income writes it, so a save between paydays makes nothing new.
    /// </summary>
    void NoteIncome()
    {
        var income = GetTotalCashDefault();
        if (income != showDataSave.cashOnOneSecond)
            SetCashOnOneSecond(income);
    }

    static void OfferBooster(Action start, string eventName)
    {
        SfxController.Instance.PlayTapSound();
        RewardedAd.Offer(() =>
        {
            start();
            FireBaseManager.Instance.LogEvent(eventName);
        });
    }

    void GainLevel()
    {
        showData.UpdateLevel();
        keyLevel = ShowData.level - 1;
        RefreshLevelLabels();
        maxExp = levelDanceShowData.GetLevelData(ShowData.level).expToNextLevel;
        showData.ResetCurrentExpProgress();
        isLevelUp = true;
        if (GameController.Instance.gameState == GameState.Menu)
            ShowLevelPopup();
        else
            popupLine.Reserve();
    }

    void RefreshLevelLabels()
    {
        var from = Math.Min(ShowData.level, LastLevel - 1);
        txtCurrentLevel.Text = $"{from}";
        txtnextLevel.Text = $"{from + 1}";
    }

    long SumOverDancers(Func<CharacterDance, long> amount)
    {
        long sum = 0;
        foreach (var stage in charactersDanceContainer)
        {
            foreach (var dancer in stage.characterDances)
                sum = CashMath.Add(sum, amount(dancer));
        }

        return sum;
    }
}
