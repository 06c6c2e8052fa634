/*
 * Requests a native ad from the mobile ads service and copies its parts into whichever labels and
 * images are set. On the first frame the component either switches its object off or initializes
 * the service, whose callback sends the first request. OnLoaded or OnLoadFailed then ends that
 * request and calls the subclass's hook. Subclasses ask for further ads through
 * RequestNativeAdHandle. The current ad is kept in nativeAd, which must be assigned before any
 * view is filled, because filling also registers the view with that ad.
 */
using System.Globalization;

namespace Glimmerdash;

/// <summary>A view that asks for a native ad and fills its own labels and images with it.</summary>
public abstract class NativeAdComponent : Component
{
    const int LongestBody = 75;
    const double NoRating = -1;
    const double RatingTolerance = 0.1;

    public string NativeAdIdAndroid = "";
    public Label? adHeadline, adCallToAction, adBodyText, ratingAndPrice;
    public Image? backGround, adMainTexture, adIconTexture, infoIcon;
    public SceneObject? adLoaded, adLoading;

    protected bool ADReadyToShow;

    readonly List<SceneObject> adImages = [];
    IReadOnlyList<Sprite>? adTextures = [];
    bool _isRequesting;
    bool isInitialized;
    string? idAds;
    INativeAd? nativeAd;
    Action? onAdLoaded;
    Action? onAdFailedToLoad;

    public bool IsVisible => Object.IsVisibleFrom(Camera.Main);

    /// <summary>
    /// False until the service has called back from Initialize, and while a request is in flight.
    /// </summary>
    public bool IsVisibleAndIdle => IsVisible && !_isRequesting && isInitialized;

    protected static int RemoteSwitch => Preferences.GetInt(KeyUtils.RemoteNativeAds);

    protected virtual bool IsAllowed =>
        MasterControl.Instance.adsState == AdsState.AdsProduction && RemoteSwitch != 0 && PrefInfo.IsUsingAd();

    /// <summary>
    /// A text of 74 characters comes back whole; one of 80 keeps its first 75 and gains three dots,
    /// 78 in all.
    /// </summary>
    public static string Compact(string s) => s.Length < LongestBody ? s : s[..LongestBody] + "...";

    /// <summary>Empty for an ad without a rating, which the service gives as -1.</summary>
    public static string RatingAndPrice(double rating, string price) =>
        Math.Abs(rating - NoRating) < RatingTolerance
            ? ""
            : string.Create(CultureInfo.InvariantCulture, $"{rating}    {price}");

    public abstract void TryShow();

    public abstract void AdLoadedHandle();

    public abstract void AdFailedLoadHandle();

    public virtual void CheckAutoRequest()
    {
        if (Object.ActiveInScene)
            RequestNativeAdHandle();
    }

    public void RequestNativeAdHandle()
    {
        // Drops a call made while a request is in flight; both outcomes clear the flag, so a
        // failed load can be retried.
        if (_isRequesting)
            return;
        _isRequesting = true;
        Logger.Log($"{Object.Name} Request {Time.Elapsed}");
        idAds = NativeAdIdAndroid;
        Game.Services.MobileAds.LoadNative(idAds, OnLoaded, OnLoadFailed);
    }

    protected override void OnFirstFrame()
    {
        if (!IsAllowed)
        {
            // Initialize is not reached on this path, so isInitialized stays false and no first
            // request goes out.
            Object.Active = false;
            return;
        }
        ShowContent(ADReadyToShow);
        Game.Services.MobileAds.Initialize(() =>
        {
            isInitialized = true;
            RequestNativeAdHandle();
        });
        onAdLoaded = AdLoadedHandle;
        onAdFailedToLoad = AdFailedLoadHandle;
    }

    static void OnPaid(AdValue? value)
    {
        if (value is null)
            Logger.Log("impress data null");
        else
            AdRevenue.Report(value, "native");
    }

    void OnLoadFailed(ServiceError error)
    {
        Logger.Log($"{Object.Name} Native ad failed to load: {error.Message}");
        _isRequesting = false;
        onAdFailedToLoad?.Invoke();
    }

    void OnLoaded(INativeAd ad)
    {
        _isRequesting = false;
        ADReadyToShow = true;
        // The previous ad is released only once its successor has arrived, so a failed request
        // leaves the shown ad in place.
        nativeAd?.Destroy();
        nativeAd = ad;
        ad.Paid += OnPaid;

        Fill(adIconTexture, ad.Icon, NativeAsset.Icon, "icon");
        Fill(infoIcon, ad.AboutMark, NativeAsset.AboutMark, "ad choices");
        infoIcon?.SetNativeSize();
        Fill(adHeadline, ad.Headline, NativeAsset.Headline, "headline");
        Fill(adBodyText, Compact(ad.Body), NativeAsset.Body, "body");
        Fill(ratingAndPrice, RatingAndPrice(ad.StarRating, ad.Price), NativeAsset.Price, "price");
        Fill(adCallToAction, ad.CallToAction, NativeAsset.CallToAction, "call to action");
        FillMainImage(ad);

        // The subclass hook runs after the views are filled but before the content is shown.
        onAdLoaded?.Invoke();
        ShowContent(true);
        adLoading?.Active = false;
    }

    void Fill(Label? label, string text, NativeAsset asset, string name)
    {
        label?.Text = text;
        Register(label, asset, name);
    }

    void Fill(Image? image, Sprite sprite, NativeAsset asset, string name)
    {
        image?.Sprite = sprite;
        Register(image, asset, name);
    }

    void Register(Component? view, NativeAsset asset, string name)
    {
        // The ad is non-null here because OnLoaded assigns it before the first Fill. A view that
        // is not set is skipped without a log entry.
        if (view is not null && !nativeAd!.Register(asset, view.Object))
            Logger.Log($"error registering {name}");
    }

    void FillMainImage(INativeAd ad)
    {
        adTextures = ad.Images;
        if (adTextures is null || adMainTexture is null)
            return;
        // The list holds the one scene object of the main image, so it is filled for the first ad
        // and reused for later ones.
        if (adImages.Count == 0)
            adImages.Add(adMainTexture.Object);
        // An ad with an empty image list shows its icon here instead.
        adMainTexture.Sprite = adTextures is [var first, ..] ? first : ad.Icon;
        if (ad.RegisterImages(adImages) == 0)
            Logger.Log("error registering image");
    }

    void ShowContent(bool shown)
    {
        backGround?.Enabled = shown;
        adLoaded?.Active = shown;
    }
}
