/*
 * Adds a debug button that logs the current promo data as JSON.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.BellwickModule;

public sealed class BellwickDebugger : ModuleDebugger<BellwickDebugger, Bellwick, BellwickConfig>
{
    protected override void InitializeOptionalParameters() =>
        AddOptionalButton("Log JSON", () => Module.Logger.Debug(Bellwick.CrossPromoData?.ToJson()));
}
