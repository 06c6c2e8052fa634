namespace Glimmerdash;

/// <summary>A dancer on a stage: dances, and pays at every beat of its timer and at every tap.</summary>
public sealed class CharacterDance : Component
{
    const int BoosterFactor = 4;
    const float LatestFirstPayout = 0.75f;
    const int RaisedOrder = 2;

    static readonly DanceStyle[] Dances =
    [
        new("Zerotwo_1", Raised: [], Hands: [2, 3]),
        new("Zerotwo_2", Raised: [2, 3], Hands: [1, 2]),
        new("Zorotwo_3", Raised: [2], Hands: [1, 3]),
        new("Zorotwo_4", Raised: [], Hands: [2, 3]),
    ];

    /// <summary>What it pays now, the booster included.</summary>
    public long cashValue;
    public float timeDelay = 1;
    public SceneObject posSpawnCash = null!;
    public Skeleton skeletonAnimation = null!;
    public SkeletonPart[] partsRenderer = [];

    /// <summary>The dance, from 1; 0 until one is chosen.</summary>
    public int randomDance;

    float timeCountDown;

    /// <summary>Its base payout.</summary>
    public long cashSubDefault { get; set; }

    /// <summary>Its base payout with the decorations' bonus.</summary>
    public long cashDefault { get; set; }

    public long Cash => cashValue;

    DanceStyle? Style => Dances.ElementAtOrDefault(randomDance - 1);

    public void Dance()
    {
        randomDance = Dice.Range(1, Dances.Length + 1);
        SetOrderSortingSkeleton();
        skeletonAnimation.Play(Dances[randomDance - 1].Animation);
    }

    public void SetOrderSortingSkeleton()
    {
        foreach (var part in Style?.Raised ?? [])
            partsRenderer[part].Order = RaisedOrder;
    }

    public void TurnOffHand()
    {
        foreach (var part in Style?.Hands ?? [])
            partsRenderer[part].Enabled = false;
    }

    /// <summary>One payout, with its floating amount.</summary>
    public void SpawnCashView(bool isClick)
    {
        if (!EffectPool.instance.IsCrowded)
        {
            var text = EffectPool.instance.GetActionPooling(EffectType.Cash, posSpawnCash);
            text.LocalPosition = Vector2.Zero;
            text.Get<CashEffect>().SetUpView(isClick, cashValue);
        }

        ShowHandle.instance.InitOrUpdatePlayerCash(cashValue, true);
    }

    public void SetBasePayout(long payout)
    {
        cashSubDefault = payout;
        BoostCashDefault();
    }

    public void BoostCashDefault()
    {
        cashDefault = CashMath.Add(cashSubDefault, CashMath.Percent(cashSubDefault, ShowHandle.instance.ShowData.percentBoost));
        FollowBooster();
    }

    public void BoostX5Cash() => cashValue = CashMath.Times(cashDefault, BoosterFactor);

    public void ResetCash() => cashValue = cashDefault;

    protected override void OnFirstFrame()
    {
        FollowBooster();
        ShowHandle.instance.InitOrUpdateCashTime();
        timeCountDown = Dice.Range(0f, LatestFirstPayout);
    }

    protected override void OnFrame()
    {
        if (timeCountDown > 0)
        {
            timeCountDown -= Time.Delta;
            return;
        }

        SpawnCashView(false);
        timeCountDown = timeDelay;
    }

    void FollowBooster()
    {
        if (GameUpdate.instance.isUsingX5Cash)
            BoostX5Cash();
        else
            ResetCash();
    }

    /// <summary>A dance, the part renderers it draws in front, and those it can do without.</summary>
    sealed record DanceStyle(string Animation, int[] Raised, int[] Hands);
}
