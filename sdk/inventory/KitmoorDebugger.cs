/*
 * Shows a view of the current quantity for each inventory entry, added once the module is ready,
 * since GetEntries is empty before that.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.KitmoorModule;

public sealed class KitmoorDebugger : ModuleDebugger<KitmoorDebugger, Kitmoor, KitmoorConfig>
{
    protected override void InitializeOptionalParameters() => Module.WhenReady(_ =>
    {
        foreach (var entry in Kitmoor.GetEntries())
            AddOptionalView(entry.item.Id, () => entry.quantity);
        AddOptionalButton("RefreshOptionalContainer", RefreshOptionalContainer);
    });
}
