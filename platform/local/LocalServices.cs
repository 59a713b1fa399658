/*
 * Puts a local implementation into each PlatformServices property that it sets, which is where
 * callers then find it. Every run of Install makes new objects in place of the earlier ones.
 */
using Fennomar.Platform.AdNetwork;
using Fennomar.Platform.Analytics;
using Fennomar.Platform.AppPlatform;
using Fennomar.Platform.Attribution;
using Fennomar.Platform.OnlineCore;
using Fennomar.Platform.RemoteConfig;

namespace Fennomar.Platform.Local;

/// <summary>The local back ends that have no views: remote values, analytics, crash reports and the SDKs' start-ups.</summary>
public static class LocalServices
{
    public static void Install()
    {
        // One object goes into both AMRSDK and AMRRemoteConfig, so that the two share its state.
        var adNetwork = new LocalAdNetworkCore();
        PlatformServices.Adjust = new LocalAttribution();
        PlatformServices.FirebaseApp = new LocalAppPlatform();
        PlatformServices.FirebaseAnalytics = new LocalProductAnalytics();
        PlatformServices.FirebaseRemoteConfig = new LocalRemoteConfig();
        PlatformServices.Crashlytics = new LocalCrashReporting();
        PlatformServices.AMRSDK = adNetwork;
        PlatformServices.AMRRemoteConfig = adNetwork;
        PlatformServices.GameServices = new LocalGameServices();
    }
}
