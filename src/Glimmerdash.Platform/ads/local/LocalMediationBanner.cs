/*
 * Holds at most one mediated banner and joins two independent facts, whether it has loaded and
 * whether the game wants it. The wish starts as false, so a loaded banner stays hidden until Show.
 */
namespace Glimmerdash.Platform;

/// <summary>The mediated house banner. It is on screen while it is both loaded and wanted.</summary>
public sealed class LocalMediationBanner : IMediationBanner
{
    const double Dollars = 0.0004;

    readonly AdHouse house;
    readonly LocalMediation mediation;
    SceneObject? view;
    bool isWanted;

    internal LocalMediationBanner(AdHouse house, LocalMediation mediation) =>
        (this.house, this.mediation, Loading) = (house, mediation, house.Loader());

    public event Action? Loaded;
    public event Action<ServiceError>? LoadFailed;
    public event Action? Clicked;

    // A house ad has nowhere to lead.
    public event Action? ScreenPresented { add { } remove { } }
    public event Action? ScreenDismissed { add { } remove { } }
    public event Action? LeftApplication { add { } remove { } }

    public Responder Loading { get; }

    public void Load() => mediation.OnceStarted(() => Loading.Answer(Arrive, error => LoadFailed?.Invoke(error)));

    public void Show() => Want(true);

    public void Hide() => Want(false);

    public void Destroy()
    {
        // The wish is left alone, so after a Show the next loaded banner appears without another
        // call.
        view?.Discard();
        view = null;
    }

    void Arrive()
    {
        // A further load keeps the present banner and still raises Loaded; only after Destroy does
        // it create a new one.
        view ??= BannerAd.Create(
            house, collapsible: false, () => mediation.RecordImpression("banner", Dollars), () => Clicked?.Invoke());
        Want(isWanted);
        Loaded?.Invoke();
    }

    void Want(bool wanted)
    {
        isWanted = wanted;
        // The scene object may have been destroyed elsewhere while this field still refers to it.
        if (view is { IsDestroyed: false })
            view.Active = wanted;
    }
}
