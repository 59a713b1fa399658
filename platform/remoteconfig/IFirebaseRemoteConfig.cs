namespace Fennomar.Platform.RemoteConfig;

public readonly record struct ConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchInternalInMilliseconds);

/// <summary>The app platform's remote configuration. A task fails when its operation has.</summary>
public interface IFirebaseRemoteConfig
{
    Task SetConfigSettingsAsync(ConfigSettings settings);
    Task SetDefaultsAsync(IDictionary<string, object?> defaults);
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force.</summary>
    Task<bool> ActivateAsync();

    ConfigValue GetValue(string key);
}
