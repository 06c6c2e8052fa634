namespace Glimmerdash;

/// <summary>One ad network, as the <see cref="MasterAdsController"/> drives it.</summary>
public interface IAdsController
{
    /// <summary>Starts the adapter, and calls back with its sibling index once it counts as initialised.</summary>
    void Init(MasterAdsController ctr, Action<int> callback);

    void LoadBanner(int index);
    void ReLoadBanner();
    bool ShowBanner();
    void HideBanner();
    bool IsBannerReady();
    bool IsOpenReady();
    void LoadInterstitial();
    bool ShowInterstitial();
    void LoadInterstitialEvents();
    bool IsInterstitialReady();
    void LoadRewardedVideo();
    bool ShowRewardedVideo();
    void OnRewarded();
    void LoadNativeAd();
    void ShowNativeAd();
    void HideNativeAd();
    void SetNext(IAdsController next);
}
