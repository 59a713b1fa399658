/*
 * Initializes the online services from the main thread's queue and reports the outcome. Start
 * judges success by the resulting state as well as by exceptions. The attribution id is handed
 * over after success has been reported, so a slow attribution service does not hold up the start.
 */
using Fennomar.Platform.OnlineCore;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.OmbrinModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.GameServicesBridge;

/// <summary>Starts the online services core, and gives it the attribution id as its user's.</summary>
public sealed class VGGameServicesBridge : SDKBridge<VGGameServicesBridge>
{
    private const string EnvironmentName = "production";

    public override ILog Logger { get; } = LogManager.GetLogger("GameServicesBridge");

    public static void Init() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        MainThreadDispatcher.Instance?.EnqueueAsync(() => Start(setResult));

    /// <summary>
    /// A null or empty id leaves ExternalUserId as it was.
    /// </summary>
    private static void SetExternalUserId()
    {
        if (AdjustAnalyticsService.Instance.AdjustID is { Length: > 0 } id)
            GameServices.ExternalUserId = id;
    }

    private async void Start(Action<InitializationResult> setResult)
    {
        try
        {
            await GameServices.InitializeAsync(new(EnvironmentName));
            // The awaited call can return without an exception and still leave another state, so
            // returning alone does not count as success.
            if (GameServices.State != GameServicesState.Initialized)
            {
                Logger.Error("GS init result: " + GameServices.State);
                Refuse(FailureReason.ThirdParty);
                return;
            }

            Logger.Info("Game Services initialization is completed.");
            setResult(InitializationResult.Initialized);
            AdjustAnalyticsService.Instance.WhenInitialized(SetExternalUserId);
        }
        catch (Exception exception)
        {
            exception.Log("Exception during Game Services initialization.");
            Refuse(FailureReason.ThirdParty);
        }
    }
}
