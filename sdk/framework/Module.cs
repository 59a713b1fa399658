using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;

namespace VantorelGames.Gantrel;

/// <summary>Base of the SDK's modules: one instance, one settings asset and one page of the debug panel.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : LateInitializable
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TModule Instance => Singleton<TModule>.Instance;

    /// <summary>
    /// Null while there is no asset, in which case the module fails to start. Remote settings change it in place.
    /// </summary>
    public static TModuleConfig? Config => field ??= VGUtility.LoadConfig<TModuleConfig>();

    public TModuleDebugger ModuleDebugger => Singleton<TModuleDebugger>.Instance;

    public void InitializeDebugger() => ModuleDebugger.Initialize();

    /// <summary>The steps of every module's load-time hook.</summary>
    /// <param name="registerConfig">For a module whose settings have remote keys: hands them to the remote-settings
    /// module.</param>
    protected static void RunHook(Action<TModuleConfig?>? registerConfig = null)
    {
        Instance.InitializeDebugger();
        registerConfig?.Invoke(Config);
        if (Config is { AutoInitialize: true })
        {
            Instance.Logger.Info("Auto Initializing");
            Instance.Initialize();
        }
    }

    private protected sealed override bool MayStart() => Config switch
    {
        null => Refuse(FailureReason.InvalidConfig),
        { Enabled: false } => Refuse(FailureReason.Disabled),
        { InternetRequired: true } => RequireNetwork(LogLevel.Warn),
        _ => true,
    };
}
