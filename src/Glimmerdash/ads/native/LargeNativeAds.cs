namespace Glimmerdash;

/// <summary>The native ad of a popup: fresh each time it opens, and in place of the bottom banner.</summary>
public sealed class LargeNativeAds : NativeAdComponent
{
    public bool showBanner;
    public bool noShowNative;

    /// <summary>It would lie over its popup's buttons unless the popup had made room.</summary>
    public bool needsRoom;

    bool isHaveAds;

    protected override bool IsAllowed =>
        base.IsAllowed && !(noShowNative && RemoteSwitch == 1) && (!needsRoom || NativeAdRoom.IsWanted);

    public override void TryShow()
    {
        if (!PrefInfo.IsUsingAd())
            return;
        if (ADReadyToShow)
            Object.Active = true;
        RequestNativeAdHandle();
    }

    public override void AdLoadedHandle()
    {
        isHaveAds = true;
        // An ad that arrives after its popup has closed must leave the banner alone.
        if (!showBanner && IsRunning)
            MasterControl.Instance.HideBanner();
    }

    public override void AdFailedLoadHandle()
    {
    }

    protected override void OnEnabled()
    {
        if (!IsAllowed)
        {
            Object.Active = false;
            return;
        }
        if (isHaveAds && !showBanner)
            MasterControl.Instance.HideBanner();
        RequestNativeAdHandle();
    }

    protected override void OnDisabled()
    {
        // A popup that opens while another folds away brings its ad before the other's has gone.
        if (!IsHeldByAnother())
            MasterControl.Instance.ShowBanner();
    }

    bool IsHeldByAnother() => World.Current.Roots.SelectMany(root => root.Tree()).Any(each =>
        each.TryGet<LargeNativeAds>() is { IsRunning: true, isHaveAds: true, showBanner: false } other && other != this);
}
