using VantorelGames.Gantrel.Utilities;

namespace VantorelGames.SkeldaModule;

/// <summary>For authors: the base of an asset that belongs to one provider. Nothing reads one at run time.</summary>
public abstract class RemoteConfigAsset<TProvider> : SettingsAsset where TProvider : IRemoteSettingsService
{
    public virtual void UpdateProviderMap()
    {
    }
}

/// <summary>For authors: edits the provider map.</summary>
public static class RemoteProviderUtilities
{
    public static void UpdateRemoteVariable(string variable, string provider) =>
        VGUtility.LoadConfig<SkeldaConfig>()?.settingProviderMap[variable] = provider;
}
