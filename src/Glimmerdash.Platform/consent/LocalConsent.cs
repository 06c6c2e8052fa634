/*
 * Decides from a region code whether the player must be asked about ad data, and keeps the answer
 * in Preferences. Status is worked out anew on each read, so Update has to succeed before
 * ShowFormIfRequired can find that a form is due. The object is its own form: LoadForm hands out
 * this instance, and its Show puts the sheet on the overlay. Three responders settle when each
 * step answers and whether it fails.
 */
namespace Glimmerdash.Platform;

/// <summary>Asks players in the European Economic Area and the United Kingdom once, and stores the answer.</summary>
public sealed class LocalConsent : IConsent, IConsentForm
{
    const string AskingRegions =
        "AT BE BG CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    readonly Overlay overlay;
    /// <summary>
    /// Starts from the region; Update can only turn it on, since it ORs in the debug setting.
    /// </summary>
    bool mustAsk;
    bool isUpdated;
    /// <summary>
    /// Also serves as the flag that a form is up or queued.
    /// </summary>
    Action<ServiceError?>? awaitingAnswer;

    internal LocalConsent(ServiceLoop loop, Overlay overlay, string region)
    {
        this.overlay = overlay;
        mustAsk = AskingRegions.Split(' ').Contains(region);
        Updating = new Responder(loop, ServiceErrors.Unavailable);
        FormLoading = new Responder(loop, ServiceErrors.Unavailable);
        FormShowing = new Responder(loop, ServiceErrors.ShowFailed);
    }

    public Responder Updating { get; }
    public Responder FormLoading { get; }
    public Responder FormShowing { get; }

    /// <summary>
    /// A stored answer is tested first, by the key's presence and not its content, so it counts
    /// even before Update has run.
    /// </summary>
    public ConsentStatus Status =>
        Preferences.Has(IConsent.PartnersKey) ? ConsentStatus.Answered
        : !isUpdated ? ConsentStatus.Unknown
        : mustAsk ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    /// <summary>A player who declines still gets ads, and so their rewards; they are just not personal.</summary>
    public bool CanRequestAds => Status is ConsentStatus.Answered or ConsentStatus.NotRequired;

    public bool IsFormAvailable => isUpdated && mustAsk;

    bool IConsentForm.IsOnScreen => awaitingAnswer is not null;

    public void Update(ConsentRequest request, Action<ServiceError?> done) => Updating.Answer(
        () =>
        {
            mustAsk |= request.Debug is { InEuropeanEconomicArea: true };
            isUpdated = true;
            done(null);
        },
        done);

    public void LoadForm(Action<IConsentForm> loaded, Action<ServiceError> failed) =>
        FormLoading.Answer(() => loaded(this), failed);

    public void ShowFormIfRequired(Action<ServiceError?> done)
    {
        // With region "DE" and no answer, Update leads to Required and the form loads; with "US"
        // done(null) runs within this call.
        if (Status == ConsentStatus.Required)
            LoadForm(form => form.Show(done), done);
        else
            done(null);
    }

    void IConsentForm.Show(Action<ServiceError?> dismissed) =>
        FormShowing.AnswerAtOnce(() => Ask(dismissed), dismissed);

    // Whoever asks while the form is up shares its answer.
    void Ask(Action<ServiceError?> dismissed)
    {
        if (awaitingAnswer is null)
            overlay.Present(ConsentForm.Asking(Store));
        awaitingAnswer += dismissed;
    }

    void Store(bool accepted)
    {
        Preferences.SetString(IConsent.PartnersKey, accepted ? IConsent.MediationPartner : "");
        var listeners = awaitingAnswer;
        // Cleared before the listeners run, so one that asks again gets a new form instead of
        // joining the finished one.
        awaitingAnswer = null;
        listeners?.Invoke(null);
    }
}
