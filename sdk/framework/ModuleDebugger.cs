/*
 * Builds a module's page in the debug panel a few seconds after the module's load-time hook asks
 * for it. Initialize queues a routine on the main thread, which waits, adds the state rows and the
 * expand button, then lets the subclass fill the optional group. Two containers take turns in the
 * panel: one holds the button that expands, the other the collapse button and the module's
 * options. The rows are given getters rather than values, so they can follow the module as it
 * starts.
 */
using VantorelGames.Gantrel.Utilities;

namespace VantorelGames.Gantrel;

/// <summary>
/// A module's page of the debug panel: its state, and a collapsible group that each module fills with options of its own.
/// </summary>
public abstract class ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
{
    private const float BuildDelaySeconds = 5;

    private readonly DebugOptionContainer _addOptionalContainer = new();
    private bool _initialized;

    public static TModuleDebugger Instance => Singleton<TModuleDebugger>.Instance;

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig? ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    public DebugOptionContainer OptionalContainer { get; } = new();

    private static string Category => typeof(TModule).Name;

    public void Initialize()
    {
        // Calls made before the page is built each queue a routine of their own, so the flag is
        // tested again after the wait. Once the shutdown has begun the dispatcher may be null, and
        // then nothing is queued.
        if (!_initialized)
            MainThreadDispatcher.Instance?.Enqueue(InitializeInternal());
    }

    public void ExpandOptions()
    {
        DebugPanel.AddContainer(OptionalContainer);
        DebugPanel.RemoveContainer(_addOptionalContainer);
    }

    public void CollapseOptions()
    {
        DebugPanel.RemoveContainer(OptionalContainer);
        DebugPanel.AddContainer(_addOptionalContainer);
    }

    /// <summary>Builds the optional group anew, collapsed.</summary>
    public void RefreshOptionalContainer()
    {
        // The first option is the button that collapses the group.
        while (OptionalContainer.Options.Count > 1)
            OptionalContainer.Remove(OptionalContainer.Options[1]);
        CollapseOptions();
        InitializeOptionalParameters();
    }

    public void AddRequiredView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        DebugPanel.Add(DebugValue.Of(name, getter, setter, Category, sortPriority));

    public void AddRequiredButton(string name, Action callback, int sortPriority = 0) =>
        DebugPanel.Add(new DebugButton(name, callback, Category, sortPriority));

    public void AddOptionalView<T>(string name, Func<T> getter, Action<T>? setter = null, int sortPriority = 0) =>
        OptionalContainer.Add(DebugValue.Of(name, getter, setter, Category, sortPriority));

    public void AddOptionalButton(string name, Action callback, int sortPriority = 0) =>
        AddButton(OptionalContainer, name, callback, sortPriority);

    public void AddButton(DebugOptionContainer container, string name, Action callback, int sortPriority = 0) =>
        container.Add(new DebugButton(name, callback, Category, sortPriority));

    protected virtual void InitializeRequiredParameters()
    {
        // Without a settings asset this row is left out. The captured object stays current because
        // Config keeps one instance and remote settings change it in place.
        if (ModuleConfig is { } config)
            AddRequiredView("Enabled", () => config.Enabled, null, int.MinValue);
        AddRequiredView("Ready", () => Module.Ready, null, int.MinValue + 1);
        AddRequiredView("State", () => Module.State.Value.ToString(), null, int.MinValue + 2);
        AddRequiredView("FailureReason", () => Module.FailureReason.ToString(), null, int.MinValue + 3);
        // The pattern needs an asset whose AutoInitialize is false, so neither a missing asset nor
        // a self-starting module gets the button. The next row keeps +5 either way.
        if (ModuleConfig is { AutoInitialize: false })
            AddRequiredButton("Initialize", Module.Initialize, int.MinValue + 4);
        AddRequiredView("InitializationDuration", () => Module.InitializationDuration, null, int.MinValue + 5);

        AddButton(_addOptionalContainer, "ExpandOptions", ExpandOptions);
        // Must be added before the subclass adds its options, because RefreshOptionalContainer
        // spares only the option at index 0.
        AddOptionalButton("CollapseOptions", CollapseOptions);
        DebugPanel.AddContainer(_addOptionalContainer);
    }

    protected abstract void InitializeOptionalParameters();

    private IEnumerable<Wait> InitializeInternal()
    {
        yield return Wait.RealSeconds(BuildDelaySeconds);
        // If the panel is not ready by now, the routine gives up with the flag still false, so a
        // later Initialize call can try again.
        if (_initialized || !DebugPanel.IsReady)
            yield break;

        InitializeRequiredParameters();
        InitializeOptionalParameters();
        _initialized = true;
    }
}
