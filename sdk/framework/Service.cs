using VantorelGames.Gantrel.Managers;

namespace VantorelGames.Gantrel;

/// <summary>
/// Base of a module's exchangeable providers. Its hook registers it with the module, and the module starts it, once.
/// </summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Initializable
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TService Instance => Singleton<TService>.Instance;

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig? ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    public double Duration => InitializationDuration;

    /// <summary>When false, a time-out only records its reason and leaves the result to the service.</summary>
    public bool AbortInitializationOnTimeout { get; set; } = true;

    public abstract void RegisterToModule();

    /// <summary>Holds a call until the service has started, and says so in the log if the call has a name.</summary>
    public void WhenInitialized(Action? callback, string? methodName)
    {
        if (Ready || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warn(methodName + " will be invoked after successful initialization");
        WhenInitialized(callback + (() => Logger.Info(methodName + " invoked after successful initialization")));
    }

    /// <summary>A service that finishes in time must call <see cref="StopTimeout"/>, or the time-out still strikes.</summary>
    public void StartTimeout(string context, bool abortInitializationOnTimeout)
    {
        AbortInitializationOnTimeout = abortInitializationOnTimeout;
        TimeoutManager.Instance?.StartListeningForTimeout(context, OnTimeout);
    }

    public void StopTimeout(string context) => TimeoutManager.Instance?.StopListeningForTimeout(context, OnTimeout);

    private void OnTimeout()
    {
        StopTimeout(TimeoutManager.InitializationContext);
        FailureReason = FailureReason.Timeout;
        if (AbortInitializationOnTimeout)
            SetState(InitializationResult.FailedToInitialize);
    }
}
