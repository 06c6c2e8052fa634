namespace Glimmerdash;

/// <summary>Keeps the balance of show cash.</summary>
public sealed class PlayerCashData() : SaveModule<PlayerCashSaveData>(
    KeyUtils.PlayerCash, SaveJson.Default.PlayerCashSaveData)
{
    PlayerCashSaveData playerCash => Record;

    public PlayerCashSaveData GetData() => playerCash;

    /// <summary>Adds to the balance; a negative value pays.</summary>
    public void SetPlayerCashValue(long value)
    {
        playerCash.cashValue = CashMath.Add(playerCash.cashValue, value);
        Save();
    }

    protected override PlayerCashSaveData CreateDefault() => new();
}

/// <summary>The save record of the cash balance.</summary>
public sealed class PlayerCashSaveData
{
    public long cashValue;
}
