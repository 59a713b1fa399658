using static Fennomar.Platform.Ads.MaxSdkBase;

namespace Fennomar.Platform.Ads;

/// <summary>The ad network. Outcomes arrive later, on any thread, through <see cref="MaxSdkCallbacks"/>.</summary>
/// <remarks>Only the calls that set a local extra parameter may be made off the main thread.</remarks>
public interface IMaxSdk : IMaxSdkUtils
{
    string Version { get; }

    void SetSdkKey(string key);
    void SetUserId(string userId);
    void SetVerboseLogging(bool isOn);
    void SetIsAgeRestrictedUser(bool isRestricted);
    void SetHasUserConsent(bool hasConsent);
    void SetMuted(bool isMuted);
    void SetCreativeDebuggerEnabled(bool isOn);
    void InitializeSdk();
    bool IsInitialized();
    SdkConfiguration GetSdkConfiguration();
    void ShowMediationDebugger();

    /// <summary>Creating a view starts its load; from then on it refreshes itself.</summary>
    void CreateBanner(string adUnitId, BannerPosition position);

    /// <summary>Places the banner by its top left corner, in points from that of the safe area.</summary>
    void CreateBanner(string adUnitId, float x, float y);

    void SetBannerWidth(string adUnitId, float width);
    void SetBannerBackgroundColor(string adUnitId, Color color);
    void SetBannerExtraParameter(string adUnitId, string key, string value);
    void SetBannerLocalExtraParameter(string adUnitId, string key, object value);
    void SetBannerCustomData(string adUnitId, string customData);
    void SetBannerPlacement(string adUnitId, string placement);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);
    void DestroyBanner(string adUnitId);

    void CreateMRec(string adUnitId, AdViewPosition position);
    void SetMRecCustomData(string adUnitId, string customData);
    void SetMRecPlacement(string adUnitId, string placement);
    void ShowMRec(string adUnitId);
    void HideMRec(string adUnitId);
    void DestroyMRec(string adUnitId);

    void LoadInterstitial(string adUnitId);
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId, string? placement, string customData);
    void SetInterstitialLocalExtraParameter(string adUnitId, string key, object value);

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId, string? placement, string customData);
    void SetRewardedAdLocalExtraParameter(string adUnitId, string key, object value);

    void LoadAppOpenAd(string adUnitId);
    bool IsAppOpenAdReady(string adUnitId);
    void ShowAppOpenAd(string adUnitId, string? placement, string customData);
}

/// <summary>The ad network's measures. It lays its views out in points.</summary>
public interface IMaxSdkUtils
{
    /// <summary>Pixels to a point.</summary>
    float GetScreenDensity();

    float GetAdaptiveBannerHeight(float width);
}
