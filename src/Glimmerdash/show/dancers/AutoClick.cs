namespace Glimmerdash;

/// <summary>Starts the booster that taps the stages by itself.</summary>
public sealed class AutoClick : Component
{
    public void Action()
    {
        if (!GameUpdate.instance.isUsingAutoClick)
            GameUpdate.instance.StartAutoClickAction();
    }
}
