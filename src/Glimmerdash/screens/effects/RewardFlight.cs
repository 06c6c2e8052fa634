namespace Glimmerdash;

/// <summary>
/// Shows a reward the usual way: icons fly to its counter, which takes the amount as they land. The amount is owed
/// from the start (<see cref="OwedRewards"/>), so that a game closed during the flight loses nothing.
/// </summary>
public static class RewardFlight
{
    public const float Seconds = 1.3f;

    const int Icons = 20;
    const int GoldIndex = 0;
    const int CashIndex = 1;

    /// <summary>Flies gold to its counter, which shows the balance as it lands, <paramref name="amount"/> added.</summary>
    public static void Gold(SceneObject from, int amount, Action? landed = null)
    {
        OwedRewards.OweGold(amount);
        Fly(GoldIndex, from, () =>
        {
            OwedRewards.PayGold(amount);
            landed?.Invoke();
        });
    }

    public static void Cash(SceneObject from, long amount, Action? landed = null)
    {
        OwedRewards.OweCash(amount);
        Fly(CashIndex, from, () =>
        {
            OwedRewards.PayCash(amount);
            landed?.Invoke();
        });
    }

    static void Fly(int currency, SceneObject from, Action landed)
    {
        RewardEffect.Instance.SetUp(Icons, from, quick: true, currency, delay: 0, currency, isOldFly: false);
        SoundManager.Instance.PlaySound(Sound.coin);
        Tween.Delay(Seconds, landed);
    }
}
