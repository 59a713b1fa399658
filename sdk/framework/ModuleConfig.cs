namespace VantorelGames.Gantrel;

/// <summary>Base of every module's settings asset.</summary>
public abstract class ModuleConfig : SettingsAsset
{
    /// <summary>The module's load-time hook starts it, instead of the game.</summary>
    public bool AutoInitialize;

    public abstract bool Enabled { get; set; }

    public abstract bool InternetRequired { get; }
}
