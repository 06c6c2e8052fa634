namespace Glimmerdash.Platform;

/// <summary>The consent platform. Each completion receives the error, or null when all went well.</summary>
public interface IConsent
{
    /// <summary>The preference in which the platform lists the ad partners that the player agreed to.</summary>
    const string PartnersKey = "IABTCF_AddtlConsent";

    /// <summary>The mediation service's number in that list.</summary>
    const string MediationPartner = "2878";

    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<ServiceError?> done);
    void LoadForm(Action<IConsentForm> loaded, Action<ServiceError> failed);
    void ShowFormIfRequired(Action<ServiceError?> done);
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    bool IsOnScreen { get; }

    void Show(Action<ServiceError?> dismissed);
}

/// <summary>Whether the player has to be asked. <see cref="Answered"/> may be a yes or a no.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Answered,
}

/// <summary>What the platform is told about the player.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, ConsentDebugSettings? Debug = null);

/// <summary>Lets a tester pretend to be in the European Economic Area.</summary>
public sealed record ConsentDebugSettings(bool InEuropeanEconomicArea, IReadOnlyList<string> TestDevices);
