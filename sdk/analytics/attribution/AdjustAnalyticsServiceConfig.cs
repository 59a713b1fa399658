/*
 * Holds the settings of the attribution service, most of them open to remote values through their
 * attributes. Initialize loads them once, and Describe copies the start settings into the SDK's
 * own configuration, so changing those afterwards does not reach a running SDK. The deeplink flag
 * and the partner table are different: they are read from the same object at each deferred link
 * and each consent update. In the partner table, the key is sent to the SDK and the value is used
 * to look up the consent, so the two must not be swapped.
 */
using Fennomar.Platform.Attribution;
using VantorelGames.SkeldaModule.Attributes;

namespace VantorelGames.OmbrinModule;

/// <summary>What the attribution SDK is started with, and the ad partners whose consent it is told.</summary>
public sealed class AdjustAnalyticsServiceConfig : SettingsAsset
{
    /// <summary>
    /// Carries no remote attribute, unlike the other stored settings here.
    /// </summary>
    public AdjustEnvironment Environment = AdjustEnvironment.Production;

    /// <summary>
    /// Null or empty makes Initialize refuse to start, as AppToken returns this value.
    /// </summary>
    [RemoteSetting("adjustAndroidToken", useAsDefault: true, IsSecret = true)] public string? androidAppToken;
    [RemoteSetting("adjustIosToken", useAsDefault: true, IsSecret = true)] public string? iosAppToken;
    /// <summary>
    /// Decides whether a deferred link is tracked as the "onDeeplink" event. It is independent of
    /// launchDeferredDeeplink, which is passed to the SDK.
    /// </summary>
    [RemoteSetting("adjustDeeplink", useAsDefault: true)] public bool deeplink;
    /// <summary>
    /// Sets the SDK's own log level. The lines that the SDK does emit are all written at the
    /// service's debug level.
    /// </summary>
    [RemoteSetting("adjustLogLevel", useAsDefault: true)] public AdjustLogLevel AdjustLogLevel = AdjustLogLevel.Suppress;
    [RemoteSetting("adjustEventBuffering", useAsDefault: true)] public bool eventBuffering;
    [RemoteSetting("adjustSendInBackground", useAsDefault: true)] public bool sendInBackground;
    [RemoteSetting("adjustLaunchDeferredDeeplink", useAsDefault: true)] public bool launchDeferredDeeplink = true;
    [RemoteSetting("adjustNeedsCost", useAsDefault: true)] public bool needsCost;
    [RemoteSetting("adjustCoppaCompliant", useAsDefault: true)] public bool coppaCompliant;
    [RemoteSetting("adjustLinkMe", useAsDefault: true)] public bool linkMe;
    [RemoteSetting("adjustDefaultTracker", useAsDefault: true)] public string? defaultTracker;
    /// <summary>
    /// The SDK gets the lower-cased name of the chosen member as text, so renaming a member of the
    /// enum changes what is sent.
    /// </summary>
    [RemoteSetting("adjustUrlStrategy", useAsDefault: true)] public AdjustUrlStrategy urlStrategy;
    [RemoteSetting("adjustStartDelay", useAsDefault: true)] public double startDelay;
    /// <summary>
    /// This and the four info values below are passed on as one group, in this order, so they have
    /// to be set together.
    /// </summary>
    [RemoteSetting("adjustSecretId", useAsDefault: true, IsSecret = true)] public long secretId;
    [RemoteSetting("adjustInfo1", useAsDefault: true, IsSecret = true)] public long info1;
    [RemoteSetting("adjustInfo2", useAsDefault: true, IsSecret = true)] public long info2;
    [RemoteSetting("adjustInfo3", useAsDefault: true, IsSecret = true)] public long info3;
    [RemoteSetting("adjustInfo4", useAsDefault: true, IsSecret = true)] public long info4;
    [RemoteSetting("adjustPreinstallTracking", useAsDefault: true)] public bool preinstallTracking;
    [RemoteSetting("adjustPreinstallFilePath", useAsDefault: true)] public string? preinstallFilePath;
    [RemoteSetting("adjustPlayStoreKidsApp", useAsDefault: true)] public bool playStoreKidsApp;
    /// <summary>
    /// On unless set otherwise, like the two settings below; the plain flags above,
    /// launchDeferredDeeplink aside, start as false.
    /// </summary>
    [RemoteSetting("adjustAdServicesInfoReading", useAsDefault: true)] public bool adServicesInfoReading = true;
    [RemoteSetting("adjustIdfaInfoReading", useAsDefault: true)] public bool idfaInfoReading = true;
    [RemoteSetting("adjustSkAdNetworkHandling", useAsDefault: true)] public bool skAdNetworkHandling = true;

    /// <summary>A partner, as the attribution SDK names it, to its template id on the consent platform.</summary>
    [RemoteSetting("adjustPartnerSharingDictonary", useAsDefault: true, RemoteSettingAttribute.Parser.JSON)]
    public Dictionary<string, string> partnerSharingDictonary = new()
    {
        ["apple_ads"] = "czdJ9Vm_WeVPhc",
        ["facebook"] = "edm6LHK_r",
        ["adwords"] = "J2_1Ltvn-V",
        ["google_marketing_platform"] = "v-XBoAdDd",
        ["snapchat"] = "OtJ3WBGHW",
        ["tencent"] = "fGXdWnpdXKysU6",
        ["tiktok_san"] = "2-ouuTjn",
        ["twitter"] = "Xmc13RgkkiK",
        ["yahoo_gemini"] = "NKHOe7sab-A",
        ["yahoo_japan_search"] = "fHrbkHKwRttvac",
    };

    /// <summary>
    /// The one token that the service checks and starts with.
    /// </summary>
    public string? AppToken => androidAppToken;
}
