/*
 * Supplies small modules, a bridge, a service and a singleton whose start a test controls. Probe
 * runs the work it is given, ProbeService hands its callback to the test, and ProbeSingleton
 * reports a chosen result, so these must be set up before or, for Report, after Initialize.
 */
using VantorelGames.Gantrel;
using VantorelGames.Utilities;

namespace Fennomar.Tests.FrameworkTests;

/// <summary>A module that does at its start whatever the test tells it to.</summary>
public sealed class Probe : Module<Probe, ProbeConfig, ProbeDebugger>
{
    public Action<Action<InitializationResult>> Work { get; set; } = report => report(InitializationResult.Initialized);

    /// <summary>Another module to wait for before the work.</summary>
    public Initializable? Requires { get; set; }

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Probe));

    public static void Inject() => RunHook();

    /// <summary>
    /// The work must call setResult to finish the start; until then the module stays in
    /// Initializing.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Requires is null)
            Work(setResult);
        else
            After(Requires, () => Work(setResult));
    }
}

public sealed class ProbeConfig : ModuleConfig
{
    public override bool Enabled { get; set; } = true;

    /// <summary>
    /// Makes the module fail with NoInternet when offline, which the late start tests depend on.
    /// </summary>
    public override bool InternetRequired => true;
}

public sealed class ProbeDebugger : ModuleDebugger<ProbeDebugger, Probe, ProbeConfig>
{
    protected override void InitializeOptionalParameters() => AddOptionalView("Answer", () => 42);
}

public sealed class ProbeService : Service<ProbeService, Probe, ProbeConfig, ProbeDebugger>
{
    /// <summary>
    /// Does nothing until Initialize has stored the real callback, so a result reported earlier is
    /// lost.
    /// </summary>
    public Action<InitializationResult> Report { get; private set; } = _ => { };

    public override ILog Logger { get; } = LogManager.GetLogger("Probe-Service");

    public override void RegisterToModule() => Module.WhenInitialized(Initialize);

    protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;
}

public sealed class ProbeBridge : SDKBridge<ProbeBridge>
{
    public override ILog Logger { get; } = LogManager.GetLogger(nameof(ProbeBridge));

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);
}

public sealed class ProbeSingleton : AsyncSingletonBehaviour<ProbeSingleton>
{
    public InitializationResult Result { get; set; }

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(Result);
}
