/*
 * Values pass through two steps: FetchAsync reads them into a waiting set, and ActivateAsync puts
 * that set in force for GetValue. A fetch that fails leaves both sets as they were.
 */
using Fennomar.Platform.Local;

namespace Fennomar.Platform.RemoteConfig;

/// <summary>Serves the values of <see cref="RemoteConfigFile"/>, which it reads anew at each fetch.</summary>
public sealed class LocalRemoteConfig : IFirebaseRemoteConfig
{
    private double _timeoutSeconds = double.MaxValue;
    private Dictionary<string, object?> _defaults = [];
    private Dictionary<string, object?> _fetched = [];
    private Dictionary<string, object?> _active = [];

    public Task SetConfigSettingsAsync(ConfigSettings settings)
    {
        _timeoutSeconds = settings.FetchTimeoutInMilliseconds / 1000.0;
        return Scheduler.Delay(0);
    }

    public Task SetDefaultsAsync(IDictionary<string, object?> defaults)
    {
        _defaults = new(defaults);
        return Scheduler.Delay(0);
    }

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var conduct = LocalServicesConfig.Current.RemoteConfig;
        // Waits for the shorter of the two: with a delay of 5 seconds and a timeout of 2, it
        // throws after 2.
        await Scheduler.Delay(Math.Min(conduct.DelaySeconds, _timeoutSeconds));
        if (conduct.DelaySeconds > _timeoutSeconds)
            throw new TimeoutException("The fetch took too long.");
        if (conduct.Fails || App.Reachability == NetworkReachability.NotReachable)
            throw new IOException("The remote configuration cannot be reached.");
        _fetched = RemoteConfigFile.Read();
    }

    public async Task<bool> ActivateAsync()
    {
        await Scheduler.Delay(0);
        // Compares the dictionaries by reference, so equal values in another dictionary still
        // count as new.
        var isNew = _active != _fetched;
        _active = _fetched;
        return isNew;
    }

    /// <summary>
    /// A key that is missing or null in the active set falls back to its default, and without one
    /// the value is null.
    /// </summary>
    public ConfigValue GetValue(string key) => new(key, _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key));
}
