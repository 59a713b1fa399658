using VantorelGames.Gantrel;

namespace VantorelGames.SkeldaModule;

public sealed class SkeldaConfig : ModuleConfig
{
    /// <summary>The provider that authors give to a new key. At run time only <see cref="settingProviderMap"/> counts.</summary>
    public string defaultProvider = "FirebaseRemoteConfigService";

    /// <summary>Remote key to the name of its provider.</summary>
    public Dictionary<string, string> settingProviderMap = [];

    /// <summary>The settings objects whose marked fields are filled. Modules add their own at launch.</summary>
    public List<SettingsAsset?> ConfigLists = [];

    public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;

    /// <summary>For authors: tidies the asset after an edit.</summary>
    public void OnValidate()
    {
        TrimConfigLists();
        SortSettingProviderMap();
    }

    private void TrimConfigLists() => ConfigLists.RemoveAll(config => config is null);

    private void SortSettingProviderMap() =>
        settingProviderMap = settingProviderMap.OrderBy(entry => entry.Key, StringComparer.InvariantCulture).ToDictionary();
}
