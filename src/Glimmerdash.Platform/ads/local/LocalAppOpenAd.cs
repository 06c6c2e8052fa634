/*
 * Serves one app-open ad for a single showing: Show spends it, asks the shared responder for an
 * answer, and then either presents it through the house or raises ShowFailed.
 */
namespace Glimmerdash.Platform;

/// <summary>A house app-open ad. It never lines up behind another ad or a form.</summary>
sealed class LocalAppOpenAd(AdHouse house, Responder showing) : IAppOpenAd
{
    const double Dollars = 0.005;

    bool isUsed;

    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action<AdValue>? Paid;
    public event Action<ServiceError>? ShowFailed;
    public event Action? Clicked;
    public event Action? Closed;

    public bool CanShow => !isUsed && !house.Overlay.HasSheet;

    public void Show()
    {
        if (!CanShow)
        {
            ShowFailed?.Invoke(ServiceErrors.ShowFailed);
            return;
        }
        // Spent before the answer is known, so a second Show fails even if the first one failed
        // too.
        isUsed = true;
        showing.AnswerAtOnce(Present, error => ShowFailed?.Invoke(error));
    }

    void Present() => house.ShowFullScreen(
        FullScreenFormat.AppOpen,
        opened: () =>
        {
            // The game hears of the opening first, then the impression, then the money.
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(AdHouse.Value(Dollars));
        },
        clicked: () => Clicked?.Invoke(),
        closed: _ => Closed?.Invoke());
}
