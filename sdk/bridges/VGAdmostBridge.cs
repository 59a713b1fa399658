/*
 * Gives the ad network's SDK one start configuration and turns its answer into the bridge's
 * result. Initialize waits for the consent module, then InitializeInternal checks the settings
 * asset and combines it with the consent state. The SDK's answer goes through the main thread's
 * queue to OnInitialized, which reports success or refuses.
 */
using Fennomar.Platform.AdNetwork;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.AdmostBridge;

public sealed class AdmostConfig : SettingsAsset
{
    public string IosAppId = "";
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}

/// <summary>Starts the ad network's SDK with the player's answer and region, once the consent module has a result.</summary>
public sealed class VGAdmostBridge : SDKBridge<VGAdmostBridge>
{
    /// <summary>
    /// Has to be set before the consent module has its result, since it is read once, when the
    /// start configuration is built.
    /// </summary>
    public static bool IsChildApp { get; set; }

    public override ILog Logger { get; } = LogManager.GetLogger("Admost Bridge");

    public static void Inject() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        After(DataUsageConsentManager.Instance, () => InitializeInternal(setResult));

    private static string Flag(bool isSet) => isSet ? "1" : "0";

    private void InitializeInternal(Action<InitializationResult> setResult)
    {
        var config = VGUtility.LoadConfig<AdmostConfig>();
        // The test covers a missing asset as well as an empty id. Both refuse the start, but only
        // the empty id is logged here.
        if (string.IsNullOrEmpty(config?.AndroidAppId))
        {
            if (config is not null)
                Logger.Error("Application ID is invalid!");
            Refuse(FailureReason.InvalidConfig);
            return;
        }

        // Consent and area are read once, at this point. For California, SubjectToCCPA is "1" and
        // SubjectToGDPR is "0"; for a Safe area both are "0".
        var start = new AMRSdkConfig
        {
            ApplicationIdAndroid = config.AndroidAppId,
            IsUserChild = Flag(IsChildApp),
            IsHuaweiApp = config.IsHuaweiApp,
            IsApiHttps = config.IsApiHttps,
            UserConsent = Flag(DataUsageConsentManager.HasAgreed),
            SubjectToGDPR = Flag(DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea),
            SubjectToCCPA = Flag(DataUsageConsentManager.CurrentArea == Area.California),
        };

        // Taken here, since the SDK answers on a thread that may not make scene objects.
        var dispatcher = MainThreadDispatcher.Instance;
        // The SDK's callback only queues the work, so setResult and Refuse run from the
        // dispatcher.
        AMRSDK.startWithConfig(
            start, (isInitialized, error) => dispatcher?.Enqueue(() => OnInitialized(isInitialized, error, setResult)));
    }

    private void OnInitialized(bool isInitialized, string? errormessage, Action<InitializationResult> setResult)
    {
        if (isInitialized)
        {
            Logger.Info("OnInitialized");
            setResult(InitializationResult.Initialized);
            return;
        }

        Logger.Error("OnInitialized: " + errormessage);
        Refuse(FailureReason.ThirdParty);
    }
}
