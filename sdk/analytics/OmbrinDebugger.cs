/*
 * Adds one required row to the debug view for each registered service.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.OmbrinModule;

/// <summary>Shows which analytics services are ready.</summary>
public sealed class OmbrinDebugger : ModuleDebugger<OmbrinDebugger, Ombrin, OmbrinConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // Ready is read whenever the lambda runs, so the row follows a service that becomes ready
        // later.
        foreach (var service in Ombrin.Services)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
    }

    protected override void InitializeOptionalParameters()
    {
    }
}
