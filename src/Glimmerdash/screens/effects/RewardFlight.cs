namespace Glimmerdash;

/// <summary>Shows a reward the usual way: icons fly to its counter, and it is paid as they land.</summary>
public static class RewardFlight
{
    public const float Seconds = 1.3f;

    const int Icons = 20;
    const int GoldIndex = 0;
    const int CashIndex = 1;

    public static void Gold(SceneObject from, Action pay) => Fly(GoldIndex, from, pay);

    public static void Cash(SceneObject from, Action pay) => Fly(CashIndex, from, pay);

    static void Fly(int currency, SceneObject from, Action pay)
    {
        RewardEffect.Instance.SetUp(Icons, from, quick: true, currency, delay: 0, currency, isOldFly: false);
        SoundManager.Instance.PlaySound(Sound.coin);
        Tween.Delay(Seconds, pay);
    }
}
