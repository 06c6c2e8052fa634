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
    DateTime minimisedAt;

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

    /// <summary>No frame runs while the window is minimised, but the four-fold booster's minute goes on.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            minimisedAt = Time.Now;
            return;
        }

        if (!isUsingX5Cash)
            return;
        timeUsingX5Cash -= (float)Math.Max(0, (Time.Now - minimisedAt).TotalSeconds);
        StartRing(x5CashCountDown, Math.Max(timeUsingX5Cash, 0), inRealTime: true);
    }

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

    /// <summary>Empties a booster's ring over the seconds it has left, on the clock that the booster itself keeps.</summary>
    static void StartRing(Image ring, float seconds, bool inRealTime)
    {
        ring.KillTweens();
        ring.Object.Active = true;
        ring.Fill = seconds / BoosterSeconds;
        var emptying = ring.TweenFill(0, seconds).Eased(Ease.Linear);
        if (inRealTime)
            emptying.InRealTime();
    }

    IEnumerator<Wait> AutoClickAction()
    {
        isUsingAutoClick = true;
        timeUsingAutoClick = BoosterSeconds;
        StartRing(autoClickCountDown, BoosterSeconds, inRealTime: false);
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
        StartRing(x5CashCountDown, BoosterSeconds, inRealTime: true);
        foreach (var stage in ShowHandle.instance.charactersDanceContainer)
            stage.OnUsingX5Cash();

        // Its seconds are counted down each frame, and by a minimise all at once.
        while (timeUsingX5Cash > 0)
            yield return Wait.NextFrame;

        isUsingX5Cash = false;
        x5CashCountDown.Object.Active = false;
        foreach (var stage in ShowHandle.instance.charactersDanceContainer)
            stage.ResetCashValue();
    }
}
