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
        {
            // Only a primitive goes through the format, so only its line ends as formatted ones do.
            if (value?.GetType().IsPrimitive == true)
                Module.Logger.DebugFormat("{0} = {1}", key, value);
            else
                Module.Logger.Debug(key + " = " + (value as string ?? FieldJson.Write(value)));
        }
    }
}
