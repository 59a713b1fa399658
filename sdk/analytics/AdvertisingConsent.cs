using VantorelGames.DataUsageConsent;

namespace VantorelGames.OmbrinModule;

/// <summary>The player's answers to the advertising platform, each a set of purposes of the consent framework.</summary>
internal static class AdvertisingConsent
{
    private const int VendorId = 755;

    public static UserResponse AdStorage => DataUsageConsentManager.GetConsent(VendorId, [1]);
    public static UserResponse AdUserData => DataUsageConsentManager.GetConsent(VendorId, [1, 7]);
    public static UserResponse AdPersonalization => DataUsageConsentManager.GetConsent(VendorId, [3, 4]);
    public static UserResponse AnalyticsStorage => DataUsageConsentManager.GetConsent(VendorId, [9, 10]);
}
