/*
 * Starts the ad network in a fixed order and then builds the ad objects that the facades reach
 * through Carnelo.Service. Inject registers the settings and the service. Initialize checks the
 * key, subscribes to the network's start event, applies the early settings and waits for the
 * consent manager before it starts the network. The start event is moved to the main thread, where
 * the remaining settings are applied, the ads are created and initialized, and the result is
 * handed to setResult.
 */
using Fennomar.Platform.Ads;
using Fennomar.Platform.PreBid;
using VantorelGames.CarneloModule.Services.Applovin.Interstitials;
using VantorelGames.CarneloModule.Services.Applovin.RewardedVideos;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.OmbrinModule;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// The mediation service over the ad network. It starts the network once consent is known, and owns the five ad objects.
/// </summary>
[AddToLoggerConfig(LoggerName, LogLevel.Info, LogLevel.Info, LogLevel.Error)]
public sealed class ApplovinMediationService
    : Service<ApplovinMediationService, Carnelo, CarneloConfig, CarneloDebugger>,
        IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    public const string AMAZON_AD_RESPONSE = "amazon_ad_response";
    public const string AMAZON_AD_ERROR = "amazon_ad_error";

    private const string LoggerName = "Carnelo-Applovin";

    /// <summary>Like the interstitial and the rewarded video, null until the network has reported its start.</summary>
    public IAdPartialScreen? Banner { get; private set; }

    public IAdFullScreen? Interstitial { get; private set; }
    public IAdFullScreen? RewardedVideo { get; private set; }
    /// <summary>
    /// This and Mrec exist as soon as the service does, unlike the three formats that are built
    /// after the network's start.
    /// </summary>
    public IAdFullScreen AppOpen { get; } = new AppOpenAd();
    public IAdPartialScreen Mrec { get; } = new MrecAd();

    public override ILog Logger { get; } = LogManager.GetLogger(LoggerName);

    public string SDKVersion => MaxSdk.Version;

    /// <summary>
    /// Loaded on first use and then kept. While loading yields null, each read tries again.
    /// </summary>
    public ApplovinMediationServiceConfig? ServiceConfig => field ??= VGUtility.LoadConfig<ApplovinMediationServiceConfig>();

    /// <summary>The settings; without an asset the defaults, which have no key to start with.</summary>
    internal static ApplovinMediationServiceConfig Settings => Instance.ServiceConfig ?? (field ??= new());

    /// <summary>
    /// Needs both a tester's device and the setting. It also decides whether Amazon runs in test
    /// mode.
    /// </summary>
    private static bool OpensDebugger => Carnelo.IsTesterDevice && Carnelo.Settings.OpenMediationDebuggerOnTestDevices;

    public static void Inject()
    {
        Skelda.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    public override void RegisterToModule() => Carnelo.RegisterService(Instance);

    public void OpenDebugMenu() => MaxSdk.ShowMediationDebugger();

    /// <summary>Does nothing: this platform has no such switch.</summary>
    public void SetAdvertiserTrackingEnabled(bool isEnabled) { }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Rejects a null key as well as an empty one, before the network is touched.
        if (Settings.ApplicationID is not { Length: > 0 } key)
        {
            Logger.Error("Application ID is invalid!");
            // Set before setResult, so that the receiver of the failure can already read the
            // reason.
            FailureReason = FailureReason.InvalidConfig;
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var dispatcher = MainThreadDispatcher.Instance;
        // Subscribed before InitializeSdk is called, so the start cannot be missed. The handler
        // only queues its work, which keeps the ad objects and setResult on the main thread
        // whatever thread the network reports on.
        MaxSdkCallbacks.OnSdkInitializedEvent += configuration =>
            dispatcher?.Enqueue(() => OnSdkInitializedEvent(configuration, setResult));
        MaxSdk.SetVerboseLogging(Settings.VerboseLogging);
        MaxSdk.SetSdkKey(key);
        AdjustAnalyticsService.Instance.WhenInitialized(SetUserId);

        // Nothing is requested from the network before the consent manager is done. Amazon is set
        // up first, so that it is configured by the time the network starts.
        After(DataUsageConsentManager.Instance, () =>
        {
            if (Settings.AmazonAdapterEnabled)
                InitializeAmazon();
            MaxSdk.InitializeSdk();
        });
    }

    private void SetUserId()
    {
        // Leaves the network's user id alone if the setting is off or the analytics service has no
        // id to give.
        if (!Settings.SetAdjustIdAsUserId || AdjustAnalyticsService.Instance.AdjustID is not { Length: > 0 } id)
            return;

        Logger.Debug("MaxSdk user id set to: " + id);
        MaxSdk.SetUserId(id);
    }

    private void InitializeAmazon()
    {
        Logger.Debug("Initializing Amazon Adapter...");
        Amazon.Initialize(Settings.AmazonAppId ?? "");
        Amazon.EnableTesting(OpensDebugger);
        Amazon.EnableLogging(Settings.AmazonVerboseLogs);
        Amazon.UseGeoLocation(Settings.AmazonCanUseGeoLocation);
        Amazon.SetMRAIDPolicy(Settings.AmazonMraidPolicy);
        Amazon.SetAdNetworkInfo(new AdNetworkInfo(DTBAdNetwork.MAX));
        Amazon.SetMRAIDSupportedVersions(Settings.AmazonMraidSupportedVersions);
    }

    private void OnSdkInitializedEvent(MaxSdkBase.SdkConfiguration configuration, Action<InitializationResult> setResult)
    {
        Logger.DebugFormat("Initialized: {0}", configuration.IsSuccessfullyInitialized);
        Logger.DebugFormat("Consent Status: {0}", configuration.ConsentDialogState);
        Logger.Debug("Country Code: " + configuration.CountryCode);

        MaxSdk.SetIsAgeRestrictedUser(Settings.IsChildApp);
        MaxSdk.SetMuted(Settings.MuteAudio);
        MaxSdk.SetCreativeDebuggerEnabled(Carnelo.IsTesterDevice);
        if (OpensDebugger)
            OpenDebugMenu();
        // Read at this point rather than in Initialize, because the answer is known only after the
        // consent manager has finished.
        MaxSdk.SetHasUserConsent(DataUsageConsentManager.HasAgreed);

        // All three are assigned before the first ad is initialized, because BusinessBannerAd
        // looks up the other formats on this service in order to hold their loads.
        Banner = new BusinessBannerAd();
        Interstitial = new BusinessInterstitialAd();
        RewardedVideo = new BusinessRewardedVideoAd();
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            ad.Initialize();

        // Reported last, so that whoever waits for the result finds the ad objects in place.
        setResult(configuration.IsSuccessfullyInitialized
            ? InitializationResult.Initialized
            : InitializationResult.FailedToInitialize);
    }
}
