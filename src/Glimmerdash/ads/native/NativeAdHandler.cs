namespace Glimmerdash;

/// <summary>A plain native ad: requested when it starts, and again when asked.</summary>
public sealed class NativeAdHandler : NativeAdComponent
{
    public override void TryShow()
    {
        if (PrefInfo.IsUsingAd())
            RequestNativeAdHandle();
    }

    public override void AdLoadedHandle()
    {
    }

    public override void AdFailedLoadHandle()
    {
    }
}
