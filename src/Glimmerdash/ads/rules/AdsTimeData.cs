namespace Glimmerdash;

/// <summary>The clock of the idle interstitial: how long the player has gone without an ad.</summary>
public sealed class AdsTimeData() : SaveModule<AdsTimeDataSave>(KeyUtils.AdsTimeData, SaveJson.Default.AdsTimeDataSave)
{
    public AdsTimeDataSave adsTimeData => Record;

    public void SetLastTimeWatchInterIdle()
    {
        adsTimeData.lastTimeWatchInterIdleMode = Time.Now;
        Save();
    }

    /// <summary>A yes restarts the clock.</summary>
    public bool IsCanWatchAds()
    {
        var idle = Time.Now - adsTimeData.lastTimeWatchInterIdleMode;
        var rule = MasterControl.Instance.adsController.AdsInter_IdleMode_list;
        if (rule is not [1, var interval, ..] || idle.TotalSeconds < interval)
            return false;
        SetLastTimeWatchInterIdle();
        return true;
    }

    protected override AdsTimeDataSave CreateDefault() => new() { lastTimeWatchInterIdleMode = Time.Now };
}

/// <summary>When an ad last ended, or the game last started.</summary>
public sealed class AdsTimeDataSave
{
    public DateTime lastTimeWatchInterIdleMode;
}
