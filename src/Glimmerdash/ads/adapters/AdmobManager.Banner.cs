/*
 * Serves the collapsible banner while the remote setting is 1. LoadBanner asks the controller
 * whether the given index may have one, hides the current banner, builds a new view and loads it;
 * ShowBanner and HideBanner then act on that view. One view is held at a time in _bannerView, and
 * its paid events join the queue that OnFrame reports from.
 */
namespace Glimmerdash;

// The collapsible banner.
public sealed partial class AdmobManager
{
    IBannerView? _bannerView;

    static bool IsCollapsibleOn => Preferences.GetInt(KeyUtils.RemoteCollapsibleBannerAd) == 1;

    public override void LoadBanner(int index)
    {
        if (!PrefInfo.IsUsingAd() || !IsCollapsibleOn)
            return;
        var allowed = masterAdsController.CanShowCollapsibaleBanner(index);
        Log.Info($"Try load collab banner ads step 2: {allowed}");
        if (!allowed)
            return;

        MasterControl.Instance.HideBanner();
        var view = CreateBannerView();
        Log.Info("Loading banner ad.");
        // A new GUID for every load keeps one request's id from being taken for another's.
        view.Load(new Dictionary<string, string>
        {
            ["collapsible"] = "bottom",
            ["collapsible_request_id"] = Guid.NewGuid().ToString(),
        });
    }

    public override bool ShowBanner()
    {
        // No view exists before the first permitted LoadBanner, so the answer is false until then.
        // True says that Show was called, not that an ad has arrived.
        if (!PrefInfo.IsUsingAd() || !IsCollapsibleOn || _bannerView is null)
            return false;
        _bannerView.Show();
        return true;
    }

    public override void HideBanner() => _bannerView?.Hide();

    public override bool IsBannerReady() => IsCollapsibleOn && _bannerView?.Response is not null;

    IBannerView CreateBannerView()
    {
        Log.Info("Creating banner view");
        if (_bannerView is not null)
        {
            Log.Info("Destroying banner view.");
            // The old view has to be destroyed before the field is overwritten, as nothing else
            // here keeps a reference to it.
            _bannerView.Destroy();
        }
        var view = _bannerView = MobileAds.CreateBanner(bannerAdId);
        view.Loaded += () => Log.Info(
            "Banner view loaded an ad with response :  " +
            $"{view.Response?.Id}\n{view.Response?.Extras}\n{view.Response?.Adapter}");
        view.LoadFailed += error => Log.Error($"Banner view failed to load an ad with error : {error}");
        view.Paid += value =>
        {
            Log.Info($"Banner view paid {value.Amount} {value.CurrencyCode}.");
            adValueAdmob.Enqueue(value);
        };
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.FullScreenOpened += () => Log.Info("Banner view full screen content opened.");
        view.FullScreenClosed += () => Log.Info("Banner view full screen content closed.");
        return view;
    }
}
