using System.Globalization;

namespace Glimmerdash;

/// <summary>
/// Rewards that the player has earned and whose coins are still on their way to the counter. The save holds them from
/// the moment they are earned; they are paid as the coins land or, should the game be closed first, at the next launch.
/// </summary>
public static class OwedRewards
{
    public const string GoldKey = "GoldOwed";
    public const string CashKey = "CashOwed";

    static long Cash =>
        long.TryParse(Preferences.GetString(CashKey), CultureInfo.InvariantCulture, out var owed) ? owed : 0;

    public static void OweGold(int amount)
    {
        Preferences.SetInt(GoldKey, Preferences.GetInt(GoldKey) + amount);
        Preferences.SaveSoon();
    }

    public static void OweCash(long amount)
    {
        SetCash(CashMath.Add(Cash, amount));
        Preferences.SaveSoon();
    }

    /// <summary>Pays gold that was owed, in the same moment as it is owed no more.</summary>
    public static void PayGold(int amount)
    {
        OweGold(-amount);
        GameController.Instance.PurchaseItem(amount);
    }

    /// <summary>Pays cash that was owed, as earnings, in the same moment as it is owed no more.</summary>
    public static void PayCash(long amount)
    {
        OweCash(-amount);
        ShowHandle.instance.InitOrUpdatePlayerCash(amount, true);
    }

    /// <summary>The gold that the last run left owed, which its caller pays at once.</summary>
    public static int TakeGold()
    {
        var owed = Preferences.GetInt(GoldKey);
        Preferences.Delete(GoldKey);
        return owed;
    }

    /// <summary>The cash that the last run left owed, which its caller pays at once.</summary>
    public static long TakeCash()
    {
        var owed = Cash;
        Preferences.Delete(CashKey);
        return owed;
    }

    static void SetCash(long owed) => Preferences.SetString(CashKey, owed.ToString(CultureInfo.InvariantCulture));
}
