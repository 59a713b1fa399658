namespace VantorelGames.HoardelModule;

public sealed class HoardelConfig : SettingsAsset
{
    /// <summary>100 letters and digits, shared by all stores. Changing it makes every player's stores unreadable.</summary>
    public string passPhrase = "";
}
