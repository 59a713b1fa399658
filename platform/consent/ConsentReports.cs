/*
 * Carries the consent platform's answers to its callers as plain values: its state on starting,
 * the strings of each legal framework, and what a new choice has changed.
 */
namespace Fennomar.Platform.Consent;

/// <summary>The legal framework that the platform works under.</summary>
public enum LegalVariant
{
    /// <summary>
    /// No consent need be asked: LocalConsentPlatform requires a banner under the other variants
    /// only.
    /// </summary>
    Default,
    CCPA,
    TCF,
}

/// <summary>How the player left a form.</summary>
public enum FormResponse
{
    /// <summary>
    /// First, and so the default value: a form closed without an answer reports this.
    /// </summary>
    Unanswered,
    AcceptedAll,
    DeniedAll,
    Chose,
}

public sealed record ServiceConsent(string templateId, bool status);

/// <summary>What the platform knows once it has started.</summary>
public sealed record ReadyStatus(
    bool shouldCollectConsent,
    IReadOnlyList<ServiceConsent>? consents,
    GeolocationRuleset geolocationRuleset,
    PlayerLocation location);

public sealed record GeolocationRuleset(bool bannerRequiredAtLocation);

public sealed record PlayerLocation(string countryCode, string regionCode);

public sealed record CmpData(LegalVariant activeVariant);

public sealed record TcfData(string? tcString);

public sealed record AdditionalConsentModeData(string acString);

public sealed record UspData(string uspString);

public sealed record UpdatedConsentEvent(
    string controllerId, string? tcString, string? acString, string? uspString, IReadOnlyList<ServiceConsent>? consents);

public sealed record MediationEvent(IReadOnlyList<ServiceConsent>? applied);
