/*
 * Takes FirebaseRemoteConfig through settings, defaults, fetch and activation once the bridge has
 * answered, then reports the result to Skelda. Each step runs inside Guarded, which turns an
 * exception into AbortInitialization. The timeout of the base class ends there too, so an abort
 * can arrive while a step is still awaited. Two flags, set along the way and never cleared, tell
 * GetValue whether to ask the SDK or the defaults.
 */
using VantorelGames.FirebaseBridge;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.SkeldaModule.Services.Firebase;

public sealed class FirebaseRemoteConfigServiceConfig : SettingsAsset
{
    /// <summary>In milliseconds.</summary>
    public ulong fetchTimeout = 5000;

    /// <summary>In milliseconds.</summary>
    public ulong fetchCacheDuration = 5000;
}

/// <summary>
/// The usual provider, over the app platform's remote configuration. Once aborted, it answers with the defaults for good.
/// </summary>
public sealed class FirebaseRemoteConfigService : RemoteSettingsProvider<FirebaseRemoteConfigService>
{
    private const ulong MinimumFetchIntervalMilliseconds = 42;

    private bool _abortActivation;
    private bool _firebaseDefaultConfigReady;

    public override ILog Logger { get; } = LogManager.GetLogger("Skelda-Firebase");

    protected override IAsyncInitialize Bridge => VGFirebaseBridge.Instance;

    /// <summary>
    /// Read only inside the steps' lambdas, so that a missing asset is caught by Guarded and aborts
    /// the start.
    /// </summary>
    private static FirebaseRemoteConfigServiceConfig Config => VGUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>()
        ?? throw new InvalidOperationException($"There is no {nameof(FirebaseRemoteConfigServiceConfig)} asset.");

    public override object? GetValue(Type type, string key)
    {
        if (!_firebaseDefaultConfigReady || _abortActivation)
            return DefaultOf(key);

        var value = FirebaseRemoteConfig.GetValue(key);
        // An enumeration leaves here as a plain long; RemoteField.Decode makes the member and
        // checks its range.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => value.LongValue,
            TypeCode.Boolean => value.BooleanValue,
            TypeCode.Int64 => value.LongValue,
            TypeCode.Int32 => checked((int)value.LongValue),
            TypeCode.Single => Narrow(value.DoubleValue),
            TypeCode.Double => value.DoubleValue,
            _ => value.StringValue,
        };
    }

    /// <summary>
    /// The task can be dropped because Guarded catches what the steps throw, and the outcome
    /// travels through Report.
    /// </summary>
    protected override void OnBridgeAnswered(InitializationResult result) => _ = ConfigureFirebase(result);

    protected override void AbortInitialization(string message)
    {
        // Set before the base class reports, since that report can be the last one Skelda waits
        // for and so lead to GetValue calls, which must already see the abort.
        _abortActivation = true;
        base.AbortInitialization(message);
    }

    private Task ConfigureFirebase(InitializationResult result) => Guarded(nameof(ConfigureFirebase), async () =>
    {
        if (result == InitializationResult.FailedToInitialize)
        {
            AbortInitialization("Firebase is failed to initialize");
            return;
        }

        await SetConfigSettings();
        await SetDefaults();
        await Fetch();
        // A failed step does not throw here, as Guarded has already caught it, so the flag alone
        // keeps the fetched values from being activated.
        if (!_abortActivation)
            await ActivateFirebase();
        // Checked again because activation may fail or the timeout may strike during it; failure
        // has then been reported, and a second result must not follow.
        if (_abortActivation)
            return;

        Logger.Info("Initialization complete...");
        Report(InitializationResult.Initialized);
    });

    private Task SetConfigSettings() => Step(nameof(SetConfigSettings), "Set config settings",
        () => FirebaseRemoteConfig.SetConfigSettingsAsync(new(Config.fetchTimeout, MinimumFetchIntervalMilliseconds)));

    private Task SetDefaults() => Step(nameof(SetDefaults), "Set defaults", async () =>
    {
        // Defaults that the SDK turns down are no reason to give up its remote values: a key without one keeps its cached value.
        await FirebaseRemoteConfig.SetDefaultsAsync(DefaultValues)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        _firebaseDefaultConfigReady = true;
    });

    /// <summary>
    /// The duration is the age up to which fetched values are reused without a new request: 5000
    /// gives five seconds.
    /// </summary>
    private Task Fetch() => Step(nameof(Fetch), "Fetch configurations",
        () => FirebaseRemoteConfig.FetchAsync(TimeSpan.FromMilliseconds((double)Config.fetchCacheDuration)));

    private Task ActivateFirebase() =>
        Step(nameof(ActivateFirebase), "Activate configurations", () => FirebaseRemoteConfig.ActivateAsync());

    private Task Step(string name, string announcement, Func<Task> call)
    {
        Logger.Debug(announcement);
        return Guarded(name, call);
    }

    /// <summary>
    /// Takes a function rather than a started task, so that an exception thrown before the first
    /// await also lands in the catch.
    /// </summary>
    private async Task Guarded(string name, Func<Task> call)
    {
        try
        {
            await call();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            AbortInitialization("Error occured while " + name);
        }
    }
}
