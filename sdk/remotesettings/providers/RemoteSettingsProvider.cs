/*
 * Carries a provider from registration to its one answer. Initialize keeps Skelda's callback,
 * starts the timeout and waits for the bridge; OnBridgeAnswered must then lead to Report or
 * AbortInitialization, because Skelda syncs its fields only after all services have answered.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;

namespace VantorelGames.SkeldaModule.Services;

/// <summary>
/// What the providers share: they register under their class's name, bound their start, and fall back on the defaults.
/// </summary>
public abstract class RemoteSettingsProvider<TProvider>
    : Service<TProvider, Skelda, SkeldaConfig, SkeldaDebugger>, IRemoteSettingsService
    where TProvider : RemoteSettingsProvider<TProvider>, new()
{
    private Action<InitializationResult>? _initResult;

    protected static Dictionary<string, object?> DefaultValues => Module.DefaultRemoteVariables;

    /// <summary>The bridge that starts the provider's SDK.</summary>
    protected abstract IAsyncInitialize Bridge { get; }

    public static void Inject() => Instance.RegisterToModule();

    /// <summary>
    /// The class name is what settingProviderMap must hold for a key, so renaming a provider class
    /// breaks its entries.
    /// </summary>
    public override void RegisterToModule() => Skelda.RegisterService(typeof(TProvider).Name, this);

    public abstract object? GetValue(Type type, string key);

    /// <summary>A remote number for a float field.</summary>
    protected static float Narrow(double value) => float.IsFinite((float)value) ? (float)value : throw new OverflowException();

    protected sealed override void Initialize(Action<InitializationResult> setResult)
    {
        // Stored first, since the timeout or the bridge may lead to Report, which needs it.
        _initResult = setResult;
        TimeoutManager.Instance?.StartListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        WhenAnswered(Bridge, OnBridgeAnswered);
    }

    protected abstract void OnBridgeAnswered(InitializationResult result);

    protected virtual void AbortInitialization(string message)
    {
        Logger.Error(message);
        Report(InitializationResult.FailedToInitialize);
    }

    protected void Report(InitializationResult result)
    {
        // Listening stops before the result goes out, so a later timeout cannot abort a provider
        // that has answered.
        TimeoutManager.Instance?.StopListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        _initResult?.Invoke(result);
    }

    /// <summary>
    /// Defaults are filed by cache id, which equals the remote key whenever that key is not blank.
    /// A missing key is logged and gives null.
    /// </summary>
    protected object? DefaultOf(string key)
    {
        if (!DefaultValues.TryGetValue(key, out var value))
            Logger.Error(key + " isn't in defaultValues dictionary. Returning\"default\"...");
        return value;
    }

    private void OnTimeout() => AbortInitialization("Timeout");
}
