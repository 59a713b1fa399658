using VantorelGames.Gantrel;

namespace VantorelGames.DataUsageConsent;

/// <summary>Marks the settings asset of a consent service.</summary>
public interface IDataUsageConsentServiceConfig;

/// <summary>
/// What the consent module needs of a consent-management platform (CMP). Until it has started, it requires nothing.
/// </summary>
public interface IDataUsageConsentService<out TDataUsageConsentServiceConfig> : IAsyncInitialize
    where TDataUsageConsentServiceConfig : IDataUsageConsentServiceConfig
{
    event Action? BasicConsentFormClosed;

    event Action? AdvancedConsentFormClosed;

    event Action? ConsentUpdated;

    bool Ready { get; }

    TDataUsageConsentServiceConfig? ServiceConfig { get; }

    bool IsConsentRequiredInThisLocation { get; }

    /// <summary>The platform wants its form shown now.</summary>
    bool ShouldCollectConsent { get; }

    Area? CurrentArea { get; }

    /// <summary>By template id.</summary>
    Dictionary<string, bool>? ConsentMap { get; }

    string? TCString { get; }

    string? ACString { get; }

    string? CountryCode { get; }

    string? RegionCode { get; }

    void Initialize();

    void ShowBasicConsentForm();

    void ShowAdvancedConsentForm();

    void LogTCFData();

    void LogACData();
}
