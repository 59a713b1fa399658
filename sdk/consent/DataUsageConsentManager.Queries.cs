using Fennomar.Platform.Consent;

namespace VantorelGames.DataUsageConsent;

// The questions that other modules ask. They never wait: ask once the module is ready, and again after ConsentUpdated.
public sealed partial class DataUsageConsentManager
{
    private const string ConsentRequiredKey = "consentRequiredByCmp";
    private const string AreaKey = "consentAreaByCmp";

    private static bool _hasServiceFailed;

    public static bool IsConsentRequiredInThisLocationFromCmp => Service?.IsConsentRequiredInThisLocation ?? false;

    public static bool ShouldCollectConsentFromCmp => Service?.ShouldCollectConsent ?? false;

    public static Area CurrentArea => Service?.CurrentArea ?? (AreChoicesUnreadable ? AreaAtLastStart : null) ?? _currentArea;

    public static string? CountryCode => Service?.CountryCode;

    public static string? RegionCode => Service?.RegionCode;

    /// <summary>
    /// The stored answer as the SDK hands it to an ad network. Under a consent platform it says only that the player was asked, so
    /// while the platform cannot tell their choices nothing is taken as agreed.
    /// </summary>
    internal static bool HasAgreed => !AreChoicesUnreadable && StoredConsent == UserResponse.Yes;

    /// <summary>The platform asked for consent when it last started, and has failed in this launch.</summary>
    private static bool AreChoicesUnreadable => _hasServiceFailed && WasConsentRequired;

    /// <summary>As of the consent platform's last successful start, in this launch or an earlier one.</summary>
    private static bool WasConsentRequired
    {
        get => Preferences.GetInt(ConsentRequiredKey) != 0;
        set => Preferences.SetInt(ConsentRequiredKey, value ? 1 : 0);
    }

    /// <summary>As <see cref="WasConsentRequired"/>; null when the platform named no area.</summary>
    private static Area? AreaAtLastStart
    {
        get => Preferences.Has(AreaKey) ? (Area)Preferences.GetInt(AreaKey) : null;
        set
        {
            if (value is { } area)
                Preferences.SetInt(AreaKey, (int)area);
            else
                Preferences.Remove(AreaKey);
        }
    }

    /// <summary>The consent for one of the services that the consent platform knows.</summary>
    public static UserResponse GetConsent(string templateID)
    {
        if (AnswerWithoutPlatform(templateID) is { } answer)
            return answer;

        if (Service?.ConsentMap is not { } consents)
        {
            Log.Warn("ConsentMap is null. Returning Unknown");
            return UserResponse.Unknown;
        }

        if (!consents.TryGetValue(templateID, out var isGranted))
        {
            Log.Warn($"Consent for {templateID} is not found in ConsentMap. Returning Unknown");
            return UserResponse.Unknown;
        }

        Log.DebugFormat("Consent for {0} is {1}", templateID, isGranted);
        return isGranted ? UserResponse.Yes : UserResponse.No;
    }

    /// <summary>
    /// Yes when the vendor has consent or a legitimate interest for every one of the purposes, and there is at least one.
    /// </summary>
    public static UserResponse GetConsent(int vendorID, int[] purposeIDs)
    {
        var question = $"vendor {vendorID} and purposes {string.Join(", ", purposeIDs)}";
        if (AnswerWithoutPlatform(question, isFormatted: true) is { } answer)
            return answer;

        if (TcfMap is not { } tcf)
        {
            Log.WarnFormat("TcfMap is null. Returning Unknown for {0}", question);
            return UserResponse.Unknown;
        }

        if (!tcf.VendorConsents.Contains(vendorID) && !tcf.VendorLegitimateInterests.Contains(vendorID))
        {
            Log.WarnFormat(
                "Vendor {0} isn't in the vendor consents list or vendor legitimate interests list. Returning No for {1}",
                vendorID,
                question);
            return UserResponse.No;
        }

        var isGranted = purposeIDs.Length > 0 && purposeIDs.All(purpose => HasLegalBasis(tcf, vendorID, purpose));
        Log.DebugFormat("Returning {0} for {1}", isGranted, question);
        return isGranted ? UserResponse.Yes : UserResponse.No;
    }

    /// <returns>Null when it is for the consent platform to answer.</returns>
    private static UserResponse? AnswerWithoutPlatform(string question, bool isFormatted = false)
    {
        // A failed platform requires nothing, which must not turn the refusal that it holds into consent.
        if (_hasServiceFailed && WasConsentRequired)
        {
            Log.Warn("Consent was required when the CMP last started, and it has failed. Returning Unknown for " + question);
            return UserResponse.Unknown;
        }

        if (IsConsentRequiredInThisLocationFromCmp)
            return null;

        // A vendor's yes is written from a format, so its entry ends as formatted ones do.
        const string NotRequired = "Consent not required in this location from CMP. Returning Yes for ";
        if (isFormatted)
            Log.DebugFormat(NotRequired + "{0}", question);
        else
            Log.Debug(NotRequired + question);
        return UserResponse.Yes;
    }

    private static bool HasLegalBasis(TcfConsents tcf, int vendor, int purpose)
    {
        var byConsent = tcf.VendorConsents.Contains(vendor) && tcf.PurposeConsents.Contains(purpose);
        var byInterest = tcf.VendorLegitimateInterests.Contains(vendor) && tcf.PurposeLegitimateInterests.Contains(purpose);
        if (byConsent)
            Log.DebugFormat("Vendor {0} has consent for purpose id {1}", vendor, purpose);
        else if (byInterest)
            Log.DebugFormat("Vendor {0} has legitimate interest for purpose id {1}", vendor, purpose);
        else
            Log.WarnFormat("Vendor {0} doesn't have consent or legitimate interest for purpose id {1}", vendor, purpose);
        return byConsent || byInterest;
    }
}
