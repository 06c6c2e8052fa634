namespace Glimmerdash;

/// <summary>Makes its button ask for an interstitial when the player has gone long without an ad.</summary>
public class ListenerShowInter : Component
{
    public Button button = null!;
    public int ID;

    public virtual void OnClick()
    {
        if (!DataPlayer.GetModule<AdsTimeData>().IsCanWatchAds())
            return;
        MasterControl.Instance.ShowInterstitialAd(ID);
        this.PostEvent(EventID.AdsInter_InGame);
    }

    protected override void OnFirstFrame()
    {
        button = Object.Get<Button>();
        button.Clicked += OnClick;
    }
}
