namespace Glimmerdash;

/// <summary>Runs the two boosters, and pays the show's income while the lobby is hidden.</summary>
public sealed class GameUpdate : Component
{
    const int BoosterSeconds = 60;
    const float AutoTapSeconds = 0.25f;
    const float PayoutSeconds = 1;

    static readonly string[] SecondsTexts = [.. Enumerable.Range(0, BoosterSeconds + 1).Select(n => $"{n}")];

    public Image autoClickCountDown = null!;
    public Image x5CashCountDown = null!;
    public Label txtTimeAutoClickCountDown = null!;
    public Label txtTimeX5RewardCountDown = null!;

    float timeUsingAutoClick;
    float timeUsingX5Cash;
    float timeCountDownUpdateCash = PayoutSeconds;

    public static GameUpdate instance { get; private set; } = null!;

    public float TimeUsingAutoClick { get => timeUsingAutoClick; set => timeUsingAutoClick = value; }

    public float TimeUsingX5Cash { get => timeUsingX5Cash; set => timeUsingX5Cash = value; }

    /// <summary>The lobby is hidden, so the dancers stand still and their income is paid from here.</summary>
    public bool updateCashNoHomeState { get; set; }

    public bool isUsingAutoClick { get; set; }

    public bool isUsingX5Cash { get; set; }

    public void StartAutoClickAction() => Run(AutoClickAction());

    public void StartX5CashAction() => Run(X5CashAction());

    public void UpdateCashNoHomeState()
    {
        updateCashNoHomeState = true;
        timeCountDownUpdateCash = PayoutSeconds;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (timeUsingAutoClick > 0)
        {
            timeUsingAutoClick -= Time.Delta;
            ShowSeconds(txtTimeAutoClickCountDown, timeUsingAutoClick);
        }

        if (isUsingX5Cash)
        {
            // Real time, like the booster's own minute, which an ad that stops the game does not stop.
            timeUsingX5Cash -= Time.RealDelta;
            ShowSeconds(txtTimeX5RewardCountDown, timeUsingX5Cash);
        }

        if (!updateCashNoHomeState)
            return;

        if (timeCountDownUpdateCash > 0)
        {
            timeCountDownUpdateCash -= Time.Delta;
            return;
        }

        PayWholeIncome();
        timeCountDownUpdateCash = PayoutSeconds;
    }

    static void PayWholeIncome() =>
        ShowHandle.instance.InitOrUpdatePlayerCash(ShowHandle.instance.GetTotalCashOnSecond(), true);

    static void ShowSeconds(Label label, float seconds) =>
        label.Text = SecondsTexts[Math.Clamp((int)(seconds + 0.5f), 0, BoosterSeconds)];

    /// <summary>Empties a booster's ring over its minute, on the clock that the booster itself keeps.</summary>
    static void StartRing(Image ring, bool inRealTime)
    {
        ring.KillTweens();
        ring.Object.Active = true;
        ring.Fill = 1;
        var emptying = ring.TweenFill(0, BoosterSeconds).Eased(Ease.Linear);
        if (inRealTime)
            emptying.InRealTime();
    }

    IEnumerator<Wait> AutoClickAction()
    {
        isUsingAutoClick = true;
        timeUsingAutoClick = BoosterSeconds;
        StartRing(autoClickCountDown, inRealTime: false);
        while (timeUsingAutoClick > 0)
        {
            if (updateCashNoHomeState)
                PayWholeIncome();
            else
                ShowHandle.instance.TapEveryStage();
            yield return Wait.Seconds(AutoTapSeconds);
        }

        autoClickCountDown.Object.Active = false;
        isUsingAutoClick = false;
    }

    IEnumerator<Wait> X5CashAction()
    {
        isUsingX5Cash = true;
        timeUsingX5Cash = BoosterSeconds;
        StartRing(x5CashCountDown, inRealTime: true);
        foreach (var stage in ShowHandle.instance.charactersDanceContainer)
            stage.OnUsingX5Cash();

        yield return Wait.RealSeconds(BoosterSeconds);

        isUsingX5Cash = false;
        x5CashCountDown.Object.Active = false;
        foreach (var stage in ShowHandle.instance.charactersDanceContainer)
            stage.ResetCashValue();
    }
}
