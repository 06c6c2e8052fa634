namespace Glimmerdash;

/// <summary>The slot counter: shows placed dancers over the limit, and hands out the free slots.</summary>
public sealed class LimitAndUpgradeMoreDancer : Component
{
    public int maxDancer = 5;
    public int currentDancer;
    public Label txtLimit = null!;

    public static string GetCurrentSlot(int slot) => slot > 9 ? $"{slot}" : $"0{slot}";

    public void InitOrUpdateData(int currentDancer, int maxDancer)
    {
        this.currentDancer = currentDancer;
        this.maxDancer = maxDancer;
        InitOrUpdateViewText();
    }

    public void InitOrUpdateViewText() => txtLimit.Text = $"{currentDancer}/{maxDancer}";

    /// <summary>Takes a slot; false when none is free.</summary>
    public bool SummonNewDancer()
    {
        if (currentDancer >= maxDancer)
            return false;

        currentDancer++;
        FireBaseManager.Instance.LogEvent("SHOW_" + GetCurrentSlot(currentDancer));
        ShowHandle.instance.UpdateCurrentSlotDancer();
        InitOrUpdateViewText();
        return true;
    }
}
