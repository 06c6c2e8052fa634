namespace Glimmerdash;

/// <summary>
/// The consent platform behind a guard. One that cannot say has not been asked and allows no ad requests; a request
/// that throws is answered as failed.
/// </summary>
sealed class GuardedConsent(IConsent inner) : IConsent
{
    readonly ServiceGuard guard = new(nameof(IConsent));

    public ConsentStatus Status => guard.Get(() => inner.Status, fallback: ConsentStatus.Unknown);
    public bool CanRequestAds => guard.Get(() => inner.CanRequestAds, fallback: false);
    public bool IsFormAvailable => guard.Get(() => inner.IsFormAvailable, fallback: false);

    public void Update(ConsentRequest request, Action<ServiceError?> done) =>
        guard.Request(() => inner.Update(request, guard.Back(done)), done);

    public void LoadForm(Action<IConsentForm> loaded, Action<ServiceError> failed) => guard.Request(
        () => inner.LoadForm(
            guard.Back<IConsentForm>(form => loaded(new GuardedConsentForm(form))), guard.Back(failed)),
        failed);

    public void ShowFormIfRequired(Action<ServiceError?> done) =>
        guard.Request(() => inner.ShowFormIfRequired(guard.Back(done)), done);
}

/// <summary>A consent form behind a guard. One that cannot say is not on screen.</summary>
sealed class GuardedConsentForm(IConsentForm inner) : IConsentForm
{
    readonly ServiceGuard guard = new(nameof(IConsentForm));

    public bool IsOnScreen => guard.Get(() => inner.IsOnScreen, fallback: false);

    public void Show(Action<ServiceError?> dismissed) =>
        guard.Request(() => inner.Show(guard.Back(dismissed)), dismissed);
}
