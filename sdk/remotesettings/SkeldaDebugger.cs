using VantorelGames.Gantrel;

namespace VantorelGames.SkeldaModule;

/// <summary>Shows which providers are ready, and logs the defaults and the cache on request.</summary>
public sealed class SkeldaDebugger : ModuleDebugger<SkeldaDebugger, Skelda, SkeldaConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        foreach (var (name, service) in Skelda.Services)
            AddRequiredView(name, () => service.Ready, null, int.MinValue + 5);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("Log Default Variables", () => LogValues(Module.DefaultRemoteVariables), 1);
        AddOptionalButton("Log Cached Variables", () => LogValues(Skelda.Hoardel.storedValues), 2);
    }

    private static void LogValues(Dictionary<string, object?> values)
    {
        foreach (var (key, value) in Skelda.Masked(values))
            Module.Logger.DebugFormat(
                "{0} = {1}", key, value is string || value?.GetType().IsPrimitive == true ? value : FieldJson.Write(value));
    }
}
