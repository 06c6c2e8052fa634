/*
 * Loads and shows interstitials one at a time on request. Load waits for mediation to start and
 * then for the Loading responder; Show spends the loaded ad and presents it through the house.
 * Nothing reloads by itself, so the game must call Load again after each showing.
 */
namespace Glimmerdash.Platform;

/// <summary>House interstitials.</summary>
public sealed class LocalInterstitialAds : IInterstitialAds
{
    const double Dollars = 0.008;

    readonly AdHouse house;
    readonly LocalMediation mediation;
    bool isLoading;

    internal LocalInterstitialAds(AdHouse house, LocalMediation mediation) =>
        (this.house, this.mediation, Loading, Showing) = (house, mediation, house.Loader(), house.Shower());

    public event Action? Ready;
    public event Action<ServiceError>? LoadFailed;
    public event Action? Opened;
    public event Action? ShowSucceeded;
    public event Action<ServiceError>? ShowFailed;
    public event Action? Clicked;
    public event Action? Closed;

    public Responder Loading { get; }
    public Responder Showing { get; }
    public bool IsReady { get; private set; }

    public void Load()
    {
        if (isLoading)
            return;
        // Set before the wait for mediation, so repeated calls made before it starts queue one
        // request, not several.
        isLoading = true;
        mediation.OnceStarted(() => Loading.Answer(
            () =>
            {
                (isLoading, IsReady) = (false, true);
                // Both flags are settled before the event, so a handler may call Show or Load
                // straight away.
                Ready?.Invoke();
            },
            error =>
            {
                isLoading = false;
                LoadFailed?.Invoke(error);
            }));
    }

    public void Show()
    {
        if (!IsReady)
        {
            ShowFailed?.Invoke(ServiceErrors.NoFill);
            return;
        }
        // The ad is spent even if the showing then fails.
        IsReady = false;
        Showing.AnswerAtOnce(Present, error => ShowFailed?.Invoke(error));
    }

    void Present() => house.ShowFullScreen(
        FullScreenFormat.Interstitial,
        opened: () =>
        {
            Opened?.Invoke();
            ShowSucceeded?.Invoke();
            mediation.RecordImpression("interstitial", Dollars);
        },
        clicked: () => Clicked?.Invoke(),
        closed: _ => Closed?.Invoke());
}
