/*
 * Describes the game as a GameDefinition: its identity, its setup steps, the method that builds
 * its scene, and the injections listed for before and after waking. The desktop program hands this
 * to GameLoop, and the benchmarks hand the same one to RunningGame, so a change here reaches both.
 * InstallServices heads the setup list and fills PlatformServices with local implementations.
 */
using Fennomar.Platform;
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
using Fennomar.Scripts;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Screens;
using VantorelGames.AdmostBridge;
using VantorelGames.BellwickModule;
using VantorelGames.CarneloModule;
using VantorelGames.CarneloModule.Services.Applovin;
using VantorelGames.DataUsageConsent;
using VantorelGames.DataUsageConsent.Services.Usercentrics;
using VantorelGames.FirebaseBridge;
using VantorelGames.GameServicesBridge;
using VantorelGames.Gantrel.Managers;
using VantorelGames.KitmoorModule;
using VantorelGames.Localization;
using VantorelGames.OmbrinModule;
using VantorelGames.PinnockModule;
using VantorelGames.PrivacyPolicyPopup;
using VantorelGames.RovelleModule;
using VantorelGames.SkeldaModule;
using VantorelGames.SkeldaModule.Services.Admost;
using VantorelGames.SkeldaModule.Services.Firebase;
using VantorelGames.VibrationModule;

namespace Fennomar.Desktop;

/// <summary>The one place where the program is put together.</summary>
public static class Composition
{
    /// <summary>
    /// The lists hold methods, not results, so reading this property runs none of them; that is
    /// left to whoever launches the definition. It is built once and shared by its readers. The
    /// name does more than label the game: the desktop program also uses it for the player's data
    /// folder and passes it to the window, so changing it makes the game look for its saved files
    /// in a different folder.
    /// </summary>
    public static GameDefinition Game { get; } = new("Fennomar", "com.vantorelgames.fennomar", "1.0.0")
    {
        Company = "Vantorel Games",
        Setup =
        [
            InstallServices,
            DebugPanel.Install,
            LevelDebugOptions.Install,
            PrivacyPolicyTemplates.Provide,
            ConsentPopupTemplate.Provide,
            RatingScreens.Provide,
            FennomarConfig.Provide,
        ],
        BuildScene = GameScene.Build,
        BeforeWake =
        [
            GlobalEventsManager.Inject,
            InternetConnectionManager.Inject,
            Polyglen.InjectDefault,
            PrivacyPolicy.Inject,
            UsercentricsDataUsageConsentService.Inject,
            Kitmoor.Inject,
            ItemDatabase.Inject,
            Vibrator.Inject,
            Pinnock.Inject,
            Rovelle.Inject,
            Bellwick.Inject,
            FirebaseRemoteConfigService.Inject,
            AdmostRemoteConfigService.Inject,
            AdjustAnalyticsService.Inject,
            FirebaseAnalyticsService.Inject,
            AdmostAnalyticsService.Inject,
            NullEngineAnalyticsService.Inject,
            NullGameAnalyticsService.Inject,
            NullFacebookAnalyticsService.Inject,
            Ombrin.Inject,
            ApplovinMediationService.Inject,
            Carnelo.Inject,
        ],
        AfterWake =
        [
            PauseStateManager.Inject,
            DataUsageConsentManager.Inject,
            VGFirebaseBridge.Init,
            VGAdmostBridge.Inject,
            VGGameServicesBridge.Init,
            Skelda.Inject,
        ],
    };

    /// <summary>Every outside service, as it runs on this machine. A real one takes its local twin's place here.</summary>
    private static void InstallServices()
    {
        // These are static properties, so running this method again replaces each service with a
        // new object, and code that kept a reference to an earlier one would go on using that.
        PlatformServices.NativeBridge = new LocalNativeBridge();
        PlatformServices.NotificationCenter = new LocalNotificationCenter();
        PlatformServices.StoreReview = new LocalStoreReview();
        // The consent platform is given the method that shows the privacy policy, to call when it
        // needs it; nothing is shown at this point.
        PlatformServices.ConsentPlatform = new LocalConsentPlatform(PrivacyPolicy.DisplayPrivacyPolicy);
        PlatformServices.GameServices = new LocalGameServices();
        PlatformServices.Adjust = new LocalAttribution();

        PlatformServices.FirebaseApp = new LocalAppPlatform();
        PlatformServices.FirebaseAnalytics = new LocalProductAnalytics();
        PlatformServices.FirebaseRemoteConfig = new LocalRemoteConfig();
        PlatformServices.Crashlytics = new LocalCrashReporting();

        // One object fills both properties, so the SDK and its remote config share whatever state
        // it holds. Replacing only one of them would split that state in two.
        var adNetworkCore = new LocalAdNetworkCore();
        (PlatformServices.AMRSDK, PlatformServices.AMRRemoteConfig) = (adNetworkCore, adNetworkCore);
        PlatformServices.MaxSdk = new LocalAdNetwork();
        PlatformServices.Amazon = new LocalPreBid();
    }
}
