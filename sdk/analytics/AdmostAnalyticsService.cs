/*
 * Turns the start of the Admost bridge into an initialization result, racing it against a timeout.
 * SendCustom sends nothing and only logs a warning once the service is initialized.
 */
using VantorelGames.AdmostBridge;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Utilities;

namespace VantorelGames.OmbrinModule;

/// <summary>The ad network's analytics: ready when its bridge is, even after a time-out, and without events of its own.</summary>
public sealed class AdmostAnalyticsService : AnalyticsService<AdmostAnalyticsService>, IAdmostAnalyticsService
{
    public override ILog Logger { get; } = LogManager.GetLogger("Ombrin-Admost");

    public static void Inject() => Instance.RegisterToModule();

    public override void SendCustom(string? eventName, Dictionary<string, object?>? parameters = null) =>
        WhenInitialized(() => Logger.Warn("Sending custom events is not available"), nameof(SendCustom));

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Kept in a variable because the same delegate must be given to both the start and the
        // stop of listening.
        Action onTimeout = () =>
        {
            Logger.Info("Initialized with failure. Reason: Timeout");
            setResult(InitializationResult.FailedToInitialize);
        };
        TimeoutManager.Instance?.StartListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
        // Not cancelled by the timeout: a late bridge still reports Initialized, after the earlier
        // FailedToInitialize.
        VGAdmostBridge.Instance.WhenInitialized(() =>
        {
            TimeoutManager.Instance?.StopListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
            setResult(InitializationResult.Initialized);
        });
    }
}
