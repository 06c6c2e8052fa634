namespace Glimmerdash;

/// <summary>Starts the booster that makes every payout four-fold.</summary>
public sealed class X5Cash : Component
{
    public void Action()
    {
        if (!GameUpdate.instance.isUsingX5Cash)
            GameUpdate.instance.StartX5CashAction();
    }
}
