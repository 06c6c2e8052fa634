/*
 * Waits for the remote values, and if they switch consent on, asks the consent service for an
 * update and loads a form. Loading stops game time through HoldTime; the callbacks either show the
 * form, load again after an answer, or release time. Whatever the callbacks do, HoldTime restarts
 * time by itself once its wait is over and no form is on screen.
 */
namespace Glimmerdash;

/// <summary>The remotely switched consent flow: it holds game time still until the form is answered.</summary>
public sealed class GDPRHandler : Component
{
    public List<string> testDevices = [];
    public bool testMode = true;

    IConsentForm? _consentForm;
    Routine? timeHold;

    static IConsent Consent => Game.Services.Consent;

    protected override void OnFirstFrame()
    {
        Logger.Log("Consent: Start");
        Run(CheckAfterRemoteValues());
    }

    IEnumerator<Wait> CheckAfterRemoteValues()
    {
        // The pattern also fails on null, so this waits for the manager to exist as well as for
        // its values.
        while (FireBaseManager.Instance is not { isRemoteDone: true })
            yield return Wait.NextFrame;
        Logger.Log("Consent: Check");
        if (Preferences.GetInt(AdKeys.Gdpr) != 1)
        {
            Logger.Log("Consent:GDPR OFF");
            yield break;
        }
        Logger.Log("Consent:GDPR ON");
        var debug = testMode ? new ConsentDebugSettings(InEuropeanEconomicArea: true, testDevices) : null;
        Consent.Update(new ConsentRequest(UnderAgeOfConsent: false, debug), OnUpdated);
    }

    void OnUpdated(ServiceError? error)
    {
        if (error is not null)
        {
            Logger.LogError($"Consent error: {error}");
        }
        else if (Consent.IsFormAvailable)
        {
            Logger.Log("Consent: Load form...");
            LoadForm();
        }
    }

    void LoadForm()
    {
        // An older hold left running would set the scale back to 1 in the middle of the new one.
        timeHold?.Stop();
        timeHold = Run(HoldTime());
        Consent.LoadForm(OnFormLoaded, GiveUp);
        Logger.Log("Consent: Load form done!");
    }

    void OnFormLoaded(IConsentForm form)
    {
        _consentForm = form;
        if (Consent.Status != ConsentStatus.Required)
        {
            ReleaseTime();
            return;
        }
        _consentForm.Show(OnFormDismissed);
        FireBaseManager.Instance.LogEvent("GDPR_SHOW");
    }

    void OnFormDismissed(ServiceError? error)
    {
        // An answered form leads to another load, whose callback reads the status afresh: time is
        // released once consent is no longer required, otherwise the form is shown again.
        if (error is null)
            LoadForm();
        else
            GiveUp(error);
    }

    void GiveUp(ServiceError error)
    {
        Logger.LogError($"Consent error: {error}");
        ReleaseTime();
    }

    // The player may take any time over the form, but the platform may not over bringing it up.
    IEnumerator<Wait> HoldTime()
    {
        Time.Scale = 0;
        // The wait counts real seconds because game time stands still. It runs at least once, then
        // repeats for as long as the form is up.
        do
            yield return Wait.RealSeconds(ServiceCall.PatienceSeconds);
        while (_consentForm is { IsOnScreen: true });
        Time.Scale = 1;
    }

    // After a late answer the time scale may be an ad's by now.
    void ReleaseTime()
    {
        if (timeHold is not { IsRunning: true })
            return;
        timeHold.Stop();
        Time.Scale = 1;
    }
}
