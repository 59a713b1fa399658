/*
 * Holds one shared, replaceable implementation of each outside service, so that callers depend on
 * the interfaces alone. Nothing here creates or checks them: a property read before it is assigned
 * gives null, and the caller fails when it uses it.
 */
using Fennomar.Platform.AdNetwork;
using Fennomar.Platform.Ads;
using Fennomar.Platform.Analytics;
using Fennomar.Platform.AppPlatform;
using Fennomar.Platform.Attribution;
using Fennomar.Platform.Consent;
using Fennomar.Platform.Native;
using Fennomar.Platform.Notifications;
using Fennomar.Platform.OnlineCore;
using Fennomar.Platform.PreBid;
using Fennomar.Platform.RemoteConfig;
using Fennomar.Platform.Review;

namespace Fennomar.Platform;

/// <summary>
/// The outside services as the SDK reaches them. The program puts an implementation in each before any hook runs.
/// </summary>
public static class PlatformServices
{
    public static INativeBridge NativeBridge { get; set; } = null!;

    public static INotificationCenter NotificationCenter { get; set; } = null!;

    public static IStoreReview StoreReview { get; set; } = null!;

    public static IAdjust Adjust { get; set; } = null!;

    public static IMaxSdk MaxSdk { get; set; } = null!;

    /// <summary>
    /// The same object as MaxSdk, whose interface extends this one, so it needs no assignment of
    /// its own.
    /// </summary>
    public static IMaxSdkUtils MaxSdkUtils => MaxSdk;

    public static IAmazon Amazon { get; set; } = null!;
    public static IConsentPlatform ConsentPlatform { get; set; } = null!;
    public static IFirebaseApp FirebaseApp { get; set; } = null!;
    public static IFirebaseAnalytics FirebaseAnalytics { get; set; } = null!;
    public static IFirebaseRemoteConfig FirebaseRemoteConfig { get; set; } = null!;
    public static ICrashlytics Crashlytics { get; set; } = null!;
    /// <summary>
    /// LocalAdNetworkCore implements this and AMRRemoteConfig, and its getters read what its own
    /// startWithConfig fetched. Give both properties the same instance, or the getters answer with
    /// fallbacks.
    /// </summary>
    public static IAMRSDK AMRSDK { get; set; } = null!;
    public static IAMRRemoteConfig AMRRemoteConfig { get; set; } = null!;
    public static IGameServices GameServices { get; set; } = null!;
}
