/*
 * Gives ad adapters a common base with harmless defaults. A subclass must write Init and the basic
 * banner methods, and overrides the rest for the formats it serves; an inherited ready or show
 * method answers false.
 */
namespace Glimmerdash;

/// <summary>What the adapters share: a format that a network does not serve does nothing.</summary>
public abstract class AdsAdapter : Component, IAdsController
{
    /// <summary>
    /// Needed before ad events arrive, since the adapters' handlers call it without a null check.
    /// </summary>
    public MasterAdsController masterAdsController = null!;
    public IAdsController? next;

    public abstract void Init(MasterAdsController ctr, Action<int> callback);

    public abstract void LoadBanner(int index);

    public virtual void ReLoadBanner() { }

    public abstract bool ShowBanner();

    public abstract void HideBanner();

    public abstract bool IsBannerReady();

    public virtual bool IsOpenReady() => false;

    public virtual void LoadInterstitial() { }

    public virtual bool ShowInterstitial() => false;

    public virtual void LoadInterstitialEvents() { }

    public virtual bool IsInterstitialReady() => false;

    public virtual void LoadRewardedVideo() { }

    public virtual bool ShowRewardedVideo() => false;

    public virtual void OnRewarded() { }

    /// <summary>
    /// The native ad methods are not virtual, so a subclass cannot override them.
    /// </summary>
    public void LoadNativeAd() { }

    public void ShowNativeAd() { }

    public void HideNativeAd() { }

    public void SetNext(IAdsController next) => this.next = next;
}
