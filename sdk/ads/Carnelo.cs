/*
 * Starts the mediation service, decides which formats load by themselves and keeps the no-ads
 * state in step with the inventory. A service has to be registered before Initialize runs, or the
 * module fails at once. Otherwise StartService runs inside the Skelda and Kitmoor callbacks, and
 * on a good answer reads the no-ads state, subscribes to inventory and save events, reports the
 * result and then starts the facades. Later, a return of the network reloads missing ads, and
 * inventory changes switch NoAds. The counters live in Store and are written out by Save.
 */
using System.Runtime.CompilerServices;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.HoardelModule;
using VantorelGames.KitmoorModule;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;

namespace VantorelGames.CarneloModule;

/// <summary>
/// The ads module: five format facades over one mediation service, the no-ads state, and the counters that outlast a
/// launch.
/// </summary>
public sealed class Carnelo : Module<Carnelo, CarneloConfig, CarneloDebugger>
{
    public static BannerAd Banner { get; } = new();
    public static InterstitialAd Interstitial { get; } = new();
    public static RewardedVideoAd RewardedVideo { get; } = new();
    public static AppOpenAd AppOpen { get; } = new();
    public static MrecAd Mrec { get; } = new();

    public static IMediationService<IMediationServiceConfig>? Service { get; private set; }

    /// <summary>The device's advertising id is on the testers' list. The answer may come after the service has started.</summary>
    public static bool IsTesterDevice { get; private set; }

    /// <summary>True from the installation until the first global save.</summary>
    public static bool FirstSession
    {
        get => Store.Get(nameof(FirstSession), true);
        private set => Store.Set(nameof(FirstSession), value);
    }

    /// <summary>All that ads have ever paid on this device, in US dollars.</summary>
    public static double CumulativeRevenue
    {
        get => Store.Get(nameof(CumulativeRevenue), 0.0);
        internal set => Store.Set(nameof(CumulativeRevenue), value);
    }

    /// <summary>
    /// The impression-count events add up the interstitial and rewarded counters and leave this one
    /// out.
    /// </summary>
    public static int BannerImpressionCount
    {
        get => Store.Get(nameof(BannerImpressionCount), 0);
        internal set => Store.Set(nameof(BannerImpressionCount), value);
    }

    public static int InterstitialImpressionCount
    {
        get => Store.Get(nameof(InterstitialImpressionCount), 0);
        internal set => Store.Set(nameof(InterstitialImpressionCount), value);
    }

    public static int RewardedImpressionCount
    {
        get => Store.Get(nameof(RewardedImpressionCount), 0);
        internal set => Store.Set(nameof(RewardedImpressionCount), value);
    }

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Carnelo));

    internal static AdFacade[] Facades => [Banner, Interstitial, RewardedVideo, AppOpen, Mrec];

    internal static bool NoAds { get; private set; }

    /// <summary>
    /// Opened on first use. With autosave off, values that are set here wait for Save, so a counter
    /// raised after the last global save is not written until the next one.
    /// </summary>
    internal static Hoardel Store => field ??= Hoardel.Preferences(nameof(Carnelo), onError: null, autosave: false);

    /// <summary>The settings; without an asset, when the module cannot start, the defaults.</summary>
    internal static CarneloConfig Settings => Config ?? (field ??= new());

    private static bool OwnsNoAdsItem => Settings.NoAdsItem is { } item && Kitmoor.HasItem(item.Id);

    public static void Inject() => RunHook(Skelda.RegisterConfig);

    /// <summary>The first service to register stays.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service)
    {
        // An earlier registration wins, and the log line below names the service that was kept,
        // not the one passed in.
        Service ??= service;
        Instance.Logger.Debug("Registering Service: " + Service.GetType().Name);
    }

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    /// <summary>Changes nothing: the no-ads state follows the inventory alone.</summary>
    public static void SetNoAdsActive() =>
        Instance.Logger.Warn("Attempting to set no ads active state when kitmoor is available. This will be ignored!");

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The reason is set before setResult, so code that reacts to the result can already read
        // it.
        if (Service is not { } service)
        {
            FailureReason = FailureReason.NoService;
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("There isn't any carnelo service registered. Please import a carnelo service");
            return;
        }

        // Nested so that the service starts inside both callbacks. The advertising id is fetched
        // without waiting for its answer, hence IsTesterDevice may still be false while the
        // service starts.
        After(Skelda.Instance, () => After(Kitmoor.Instance, () =>
        {
            AdIdUtility.FetchAndDo(CheckTesterDevice);
            StartService(service, setResult);
        }));
    }

    private void CheckTesterDevice(string? adId)
    {
        var isTester = !string.IsNullOrEmpty(adId) && (Settings.TestDeviceIds?.Contains(adId) ?? false);
        // Or-ed in, so a later answer with a missing or unlisted id cannot take the tester state
        // back.
        IsTesterDevice |= isTester;
        var verdict = string.IsNullOrEmpty(adId) ? "Ad ID is invalid."
            : isTester ? "Ad ID is in the testers list."
            : "Ad ID isn't in the testers list.";
        // The flag is already set by now; just the log line goes through the dispatcher, and it is
        // dropped when there is no dispatcher.
        MainThreadDispatcher.Instance?.Enqueue(() => Logger.Debug(verdict));
    }

    private void StartService(IMediationService<IMediationServiceConfig> service, Action<InitializationResult> setResult)
    {
        var name = service.GetType().Name;
        Logger.Debug("Initializing Service: " + name);
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
        service.Initialize();
        WhenAnswered(service, result =>
        {
            // A failed service passes its own result on and leaves before the inventory and save
            // subscriptions, so no ads start.
            if (result != InitializationResult.Initialized)
            {
                Logger.Error(name + " Service initialization failed.");
                setResult(result);
                return;
            }

            // Read before setResult and StartAds, because StartAds picks the formats to load by
            // this state. Items added or removed later arrive through the two handlers below.
            NoAds = OwnsNoAdsItem;
            Kitmoor.ItemAdded += OnItemAdded;
            Kitmoor.ItemRemoved += OnItemRemoved;
            Logger.DebugFormat("NoAds Status: {0}", NoAds);
            GlobalEventsManager.Save.Subscribe(Save);

            // The facades count as disabled until the module is ready.
            setResult(result);
            StartAds();
        });
    }

    private void StartAds()
    {
        Logger.Debug("Initializing ads...");
        foreach (var facade in Facades)
            facade.Initialize();

        // The cap is tested once here, to decide whether to listen at all, but
        // PostponeInterstitial reads its value anew at each close. A cap that was 0 at this point
        // therefore has no effect if it is raised later.
        if (Settings.RewardedVideoInterstitialCap >= 1)
            RewardedVideo.Closed += _ => PostponeInterstitial();

        if (!NoAds)
        {
            AutoLoad(Banner, "banner", Settings.AutoLoadBannerAfterInit);
            AutoLoad(Interstitial, "interstitial", Settings.AutoLoadInterstitialAfterInit);
            AutoLoad(AppOpen, "app open", Settings.AutoLoadAppOpenAfterInit);
        }

        // Stands outside the no-ads check, since owning the item leaves rewarded videos available.
        AutoLoad(RewardedVideo, "rewarded video", Settings.AutoLoadRewardedVideoAfterInit);
    }

    /// <summary>
    /// The compiler fills setting with the argument's source text, so
    /// "Settings.AutoLoadBannerAfterInit" is logged as "AutoLoadBannerAfterInit". Pass the setting
    /// itself, not a local copy, to keep the log useful.
    /// </summary>
    private void AutoLoad(IAd ad, string format, bool isOn, [CallerArgumentExpression(nameof(isOn))] string setting = "")
    {
        if (!isOn)
            return;

        Logger.Debug($"{setting.Split('.')[^1]} is enabled. Loading {format} automatically.");
        ad.Load();
    }

    private void OnReachabilityChanged(NetworkReachability reachability)
    {
        var isOnline = reachability != NetworkReachability.NotReachable;
        Logger.Debug("Game is " + (isOnline ? "ONLINE" : "OFFLINE"));
        // Going offline changes nothing, and before the service is ready there is nothing to load
        // with.
        if (!isOnline || Service is not { Ready: true })
            return;

        if (!NoAds)
        {
            Reload(Banner, "banner", evenIfShowing: true);
            Reload(Interstitial, "interstitial");
            Reload(AppOpen, "app open");
            Reload(Mrec, "mrec");
        }

        Reload(RewardedVideo, "rewarded video");
    }

    /// <summary>
    /// An ad that is loaded is left alone. One that is on screen is left alone too, except where
    /// evenIfShowing is set, as it is for the banner.
    /// </summary>
    private void Reload(IAd ad, string format, bool evenIfShowing = false)
    {
        if (ad.IsLoaded || (ad.IsShowing && !evenIfShowing))
            return;

        Logger.Debug($"Reloading {format} after being online");
        ad.Load();
    }

    private void OnItemAdded(string itemId, int quantity)
    {
        // The empty check also covers a missing setting: with no item configured the right side is
        // null, which a non-empty id can never equal.
        if (NoAds || string.IsNullOrEmpty(itemId) || itemId != Settings.NoAdsItem?.Id)
            return;

        // Hidden first: once the state is on, the facade refuses to.
        Banner.Hide();
        NoAds = true;
        Banner.Destroy();
        Mrec.Destroy();
        LogNoAds();
    }

    private void OnItemRemoved(string itemId, int quantity)
    {
        // Asks the inventory again instead of assuming false, so removing some unrelated item
        // leaves the state as it was.
        NoAds = OwnsNoAdsItem;
        LogNoAds();
    }

    private void LogNoAds() => Logger.DebugFormat("NoAds: {0}", NoAds);

    private static void PostponeInterstitial()
    {
        // Moves the next interstitial later but never earlier. With a cap of 30 and a video closed
        // at 12:00:00, a next show time of 12:00:10 becomes 12:00:30, while one of 12:00:50 stays.
        var restEnds = Clock.UtcNow.AddSeconds(Settings.RewardedVideoInterstitialCap);
        if (restEnds > Interstitial.NextShowTime)
            Interstitial.NextShowTime = restEnds;
    }

    private static void Save()
    {
        // Cleared before the store is saved, so the same save records that the first session is
        // over.
        FirstSession = false;
        Store.Save();
    }
}
