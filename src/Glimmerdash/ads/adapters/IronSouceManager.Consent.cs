/*
 * Settles consent before the mediation service starts. AskForConsent goes straight to
 * InitializeMediation if ads may already be requested; otherwise it updates the consent state and
 * shows a form if one is required. InitializeMediation then passes on what HasConsent finds.
 */
using System.Text.RegularExpressions;

namespace Glimmerdash;

// The consent step that comes before the mediation service starts.
public sealed partial class IronSouceManager
{
    static IConsent Consent => Game.Services.Consent;

    static bool HasConsent()
    {
        var partners = Preferences.GetString(IConsent.PartnersKey);
        Logger.LogError($"isCMPConsent: myConsent :{partners}");
        // The word boundaries demand the whole id: were it 48, "12,48" would match but "148" would
        // not.
        var given = Regex.IsMatch(partners, $@"\b{IConsent.MediationPartner}\b");
        if (given)
            Logger.LogError("isCMPConsent: OK");
        Logger.LogError($"isCMPConsent: {given}");
        return given || Consent.Status == ConsentStatus.NotRequired;
    }

    void AskForConsent()
    {
        Logger.LogError("CMP: START");
        if (Consent.CanRequestAds)
        {
            Logger.LogError("CMP: START 02");
            InitializeMediation();
        }
        else
        {
            Consent.Update(new ConsentRequest(UnderAgeOfConsent: false), OnConsentUpdated);
        }
    }

    void OnConsentUpdated(ServiceError? error)
    {
        if (error is null)
        {
            Consent.ShowFormIfRequired(OnConsentFormDone);
            return;
        }
        Logger.LogError(error);
        // A failed update does not hold up the start; HasConsent judges by what is already stored.
        InitializeMediation();
    }

    void OnConsentFormDone(ServiceError? error)
    {
        if (error is not null)
        {
            InitializeMediation();
        }
        else if (Consent.CanRequestAds)
        {
            Logger.LogError("CMP: START 03");
            InitializeMediation();
        }
    }
}
