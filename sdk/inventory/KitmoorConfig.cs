using VantorelGames.Gantrel;
using VantorelGames.KitmoorModule.Models;

namespace VantorelGames.KitmoorModule;

public sealed class KitmoorConfig : ModuleConfig
{
    /// <summary>Write every change at once, rather than on the global save event.</summary>
    public bool AutoSave = true;

    public Dictionary<string, Item> itemDatabase = [];

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
