/*
 * Shows one banner, replacing its view with each load that arrives. Show and Hide only record a
 * wish until there is a view to apply it to, and the wish starts as true, so a first load appears
 * unasked.
 */
namespace Glimmerdash.Platform;

/// <summary>A house banner that can open large and fold down to the strip.</summary>
sealed class LocalBannerView(AdHouse house, Responder loading, string adUnitId) : IBannerView
{
    const double Dollars = 0.002;

    SceneObject? view;
    bool isWanted = true;
    bool isDestroyed;

    public event Action? Loaded;
    public event Action<ServiceError>? LoadFailed;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    // A house ad has nowhere to lead.
    public event Action? FullScreenOpened { add { } remove { } }
    public event Action? FullScreenClosed { add { } remove { } }

    public AdResponse? Response { get; private set; }

    /// <summary>
    /// The mere presence of the key makes the banner collapsible; its value is not read.
    /// </summary>
    public void Load(IReadOnlyDictionary<string, string> extras) =>
        loading.Answer(() => Arrive(extras.ContainsKey("collapsible")), error => LoadFailed?.Invoke(error));

    public void Show() => Want(true);

    public void Hide() => Want(false);

    public void Destroy()
    {
        isDestroyed = true;
        view?.Discard();
        view = null;
    }

    void Arrive(bool collapsible)
    {
        // An answer can arrive after Destroy, and would otherwise put up a banner that its owner
        // has given up.
        if (isDestroyed)
            return;
        view?.Discard();
        view = BannerAd.Create(house, collapsible, Count, () => Clicked?.Invoke());
        view.Active = isWanted;
        Response = new AdResponse(adUnitId, $"collapsible: {collapsible}", AdHouse.NetworkName);
        Loaded?.Invoke();
    }

    void Want(bool wanted)
    {
        isWanted = wanted;
        view?.Active = wanted;
    }

    /// <summary>
    /// Runs when BannerAd reports an impression, and raises the payment along with it.
    /// </summary>
    void Count()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(AdHouse.Value(Dollars));
    }
}
