/*
 * Translates four kinds of consent into questions to DataUsageConsentManager, each for one vendor
 * and a fixed set of purposes. AdPersonalization, for instance, asks about vendor 755 with
 * purposes 3 and 4.
 */
using VantorelGames.DataUsageConsent;

namespace VantorelGames.OmbrinModule;

/// <summary>The player's answers to the advertising platform, each a set of purposes of the consent framework.</summary>
internal static class AdvertisingConsent
{
    private const int GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID = 755;

    private static readonly int[] GOOGLE_AD_STORAGE_PURPOSE_IDS = [1];
    private static readonly int[] GOOGLE_AD_USER_DATA_PURPOSE_IDS = [1, 7];
    private static readonly int[] GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS = [3, 4];
    private static readonly int[] GOOGLE_ANALYTICS_STORAGE_PURPOSE_IDS = [9, 10];

    /// <summary>
    /// Computed at each read, not stored, so a caller that keeps the value will not see a later
    /// change of consent.
    /// </summary>
    public static UserResponse AdStorage => For(GOOGLE_AD_STORAGE_PURPOSE_IDS);
    public static UserResponse AdUserData => For(GOOGLE_AD_USER_DATA_PURPOSE_IDS);
    public static UserResponse AdPersonalization => For(GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS);
    public static UserResponse AnalyticsStorage => For(GOOGLE_ANALYTICS_STORAGE_PURPOSE_IDS);

    private static UserResponse For(int[] purposes) =>
        DataUsageConsentManager.GetConsent(GOOGLE_ADVERSTING_PLATFORM_VENDOR_ID, purposes);
}
