/*
 * Starts the attribution SDK and connects it to the rest of the program. Inject registers the
 * configuration and the service; Initialize then checks the app token, hands over links, starts
 * the SDK, applies consent, follows pauses and the network, and reports its result. The
 * attribution id may arrive later, so GetAdId polls for it, and both StoreAdjustId and WhenIdKnown
 * build on that. The stored id outlives the session through Store, while the configuration read in
 * Initialize is captured by the handlers that need it afterwards.
 */
using Fennomar.Platform.Attribution;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.HoardelModule;
using VantorelGames.PinnockModule;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// The attribution service: starts its SDK, keeps it in step with consent, pauses and the network, and keeps its device id.
/// </summary>
public sealed partial class AdjustAnalyticsService : AnalyticsService<AdjustAnalyticsService>, IAdjustAnalyticsService
{
    private const double IdPollSeconds = 1;

    public override ILog Logger { get; } = LogManager.GetLogger("Ombrin-Adjust");

    /// <summary>The attribution id: as stored, or else as the SDK has it now, which may be empty.</summary>
    public string? AdjustID
    {
        // The SDK is asked for its id on each read, even when a stored one exists, because the
        // fallback is an ordinary argument. A stored id wins over the SDK's.
        get => Store.Get(nameof(AdjustID), Adjust.Adid);
        set => Store.Set(nameof(AdjustID), value);
    }

    private static AdjustAnalyticsServiceConfig? ServiceConfig => VGUtility.LoadConfig<AdjustAnalyticsServiceConfig>();
    /// <summary>
    /// Opened on first use and then reused.
    /// </summary>
    private static Hoardel Store => field ??= Hoardel.Preferences(nameof(AdjustAnalyticsService), onError: null, autosave: true);

    public static void Inject()
    {
        // The settings are registered before the service itself is.
        Skelda.RegisterConfig(ServiceConfig);
        Instance.RegisterToModule();
    }

    /// <summary>Waits, for however long it takes, until the SDK has an id.</summary>
    public static async Task<string> GetAdId()
    {
        while (true)
        {
            // The length pattern refuses both null and empty, so the result is never empty. An id
            // that is already there is returned without any delay.
            if (Adjust.Adid is { Length: > 0 } id)
                return id;
            await Scheduler.Delay(IdPollSeconds);
        }
    }

    /// <summary>Hands over the id once the service has a result, whatever it is, and the SDK has an id.</summary>
    internal static void WhenIdKnown(Action<string> use) => Instance.WhenReady(async _ => use(await GetAdId()));

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // One pattern covers a missing configuration, a null token and an empty one. Each ends in
        // a refusal before the SDK is started or a handler is attached.
        if (ServiceConfig is not { AppToken.Length: > 0 } config)
        {
            Logger.Error("App Token is invalid.");
            Refuse(FailureReason.InvalidConfig);
            return;
        }

        // Comes before the start, so that the address that launched the application is handed over
        // before the SDK begins.
        FollowDeepLinks();
        Adjust.Start(Describe(config));
        // The device token belongs to another service, so this step waits until that one is
        // initialized.
        Pinnock.Instance.WhenInitialized(TrackUninstalls);
        // Returns at its first wait, so an id that is slow to come does not hold up the
        // initialization.
        StoreAdjustId();
        ApplyConsents(config);
        FollowPauses();
        FollowNetwork();
        // Reported only after consent and the network state have been passed on, since the sends
        // wait for the service to be initialized.
        setResult(InitializationResult.Initialized);
        // Reuses the configuration that the SDK was started with.
        DataUsageConsentManager.ConsentUpdated += () => ApplyConsents(config);
    }

    private static void FollowPauses() => PauseStateManager.Paused.Subscribe((init, isPaused) =>
    {
        // The call marked as initial tells the present state, not a change, so the SDK hears only
        // of later pauses and resumes.
        if (init)
            return;
        if (isPaused)
            Adjust.OnPause();
        else
            Adjust.OnResume();
    });

    private static void FollowNetwork()
    {
        InternetConnectionManager.NetworkReachabilityChanged += now =>
            Adjust.SetOfflineMode(now == NetworkReachability.NotReachable);
        // The event tells only of changes, so a device that is already offline has to be noticed
        // here. When it is online, the SDK's mode is left untouched.
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
            Adjust.SetOfflineMode(true);
    }

    private void FollowDeepLinks()
    {
        // Serves links opened while the program runs; the one that launched it is read from
        // LaunchAddress below.
        App.DeepLinkOpened += url => Adjust.AppWillOpenUrl(url);
        if (string.IsNullOrEmpty(App.LaunchAddress))
            return;

        Logger.Debug("Processing the link that launched the application");
        Adjust.AppWillOpenUrl(App.LaunchAddress);
    }

    private void TrackUninstalls()
    {
        // Without a device token there is nothing to register, and uninstall tracking is left
        // unset.
        if (string.IsNullOrEmpty(Pinnock.DeviceToken))
            return;

        Adjust.SetDeviceToken(Pinnock.DeviceToken);
        LogLater("The device token was set for uninstall tracking");
    }

    private async void StoreAdjustId()
    {
        var id = await GetAdId();
        // The check with Has is needed because AdjustID falls back to the SDK's own id. With an
        // empty store and the id "abc", the getter also gives "abc", the comparison finds no
        // difference, and without Has nothing would be saved.
        if (!Store.Has(nameof(AdjustID)) || AdjustID != id)
            AdjustID = id;
        Logger.Debug("Stored attribution id: " + id);
    }

    /// <summary>
    /// Copies the settings and attaches the callbacks. It relies on Initialize having checked
    /// AppToken. A failed event puts its retry line last, and a failed session puts it before the
    /// JSON.
    /// </summary>
    private AdjustConfig Describe(AdjustAnalyticsServiceConfig config) => new()
    {
        AppToken = config.AppToken!,
        Environment = config.Environment,
        LogLevel = config.AdjustLogLevel,
        SendInBackground = config.sendInBackground,
        EventBuffering = config.eventBuffering,
        LaunchDeferredDeeplink = config.launchDeferredDeeplink,
        DefaultTracker = config.defaultTracker,
        UrlStrategy = config.urlStrategy.ToString().ToLowerInvariant(),
        AppSecret = (config.secretId, config.info1, config.info2, config.info3, config.info4),
        StartDelay = config.startDelay,
        NeedsCost = config.needsCost,
        PreinstallTracking = config.preinstallTracking,
        PreinstallFilePath = config.preinstallFilePath,
        AdServicesInfoReading = config.adServicesInfoReading,
        IdfaInfoReading = config.idfaInfoReading,
        CoppaCompliant = config.coppaCompliant,
        PlayStoreKidsApp = config.playStoreKidsApp,
        LinkMe = config.linkMe,
        SkAdNetworkHandling = config.skAdNetworkHandling,
        Log = line => Logger.Debug(line),
        EventSucceeded = response => LogResponse("Event tracked successfully!", response),
        EventFailed = response => LogResponse("Event tracking failed!", response, last: RetryLine(response)),
        SessionSucceeded = response => LogResponse("Session tracked successfully!", response),
        SessionFailed = response => LogResponse("Session tracking failed!", response, beforeJson: RetryLine(response)),
        DeferredDeeplink = url => OnDeferredDeeplink(url, config),
        AttributionChanged = OnAttributionChanged,
    };
}
