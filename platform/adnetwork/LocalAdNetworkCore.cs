using Fennomar.Platform.Local;
using Fennomar.Platform.RemoteConfig;

namespace Fennomar.Platform.AdNetwork;

/// <summary>The ad network's start-up, which fetches its remote values from <see cref="RemoteConfigFile"/>.</summary>
public sealed class LocalAdNetworkCore : IAMRSDK, IAMRRemoteConfig
{
    private const string UnderPrivacyLawKey = "local.ad-network.regulated";

    private readonly Outbox _outbox = new("ad-network", isOpenUntilTold: false);
    private Dictionary<string, object?> _values = [];

    public void startWithConfig(AMRSdkConfig config, Action<bool, string?> onDidInitializeDelegate)
    {
        var conduct = LocalServicesConfig.Current.AdNetwork;

        // Under a privacy law the flag only says that the player has been asked, and they may have refused everything.
        // The law is remembered, since a launch that began offline does not know the player's region.
        if (config.SubjectToGDPR == "1" || config.SubjectToCCPA == "1")
            Preferences.SetInt(UnderPrivacyLawKey, 1);
        _outbox.IsOpen = config.UserConsent == "1" && !Preferences.Has(UnderPrivacyLawKey);
        if (!conduct.Fails)
        {
            _outbox.Append("start", ("config", config));
            Fetch();
        }

        var error = conduct.Fails ? "The ad network cannot be reached." : null;
        Scheduler.InBackgroundAfter(conduct.DelaySeconds, () => onDidInitializeDelegate(error is null, error));
    }

    public void setAdjustUserId(string? id) => _outbox.Append("attribution_id", ("id", id));

    public bool getBoolean(string key, bool fallback) => ValueOf(key, fallback).BooleanValue;

    public long getLong(string key, long fallback) => ValueOf(key, fallback).LongValue;

    public double getDouble(string key, double fallback) => ValueOf(key, fallback).DoubleValue;

    public string getString(string key, string fallback) => ValueOf(key, fallback).StringValue;

    private ConfigValue ValueOf(string key, object fallback) => new(key, _values.GetValueOrDefault(key) ?? fallback);

    private void Fetch()
    {
        try
        {
            _values = RemoteConfigFile.Read();
        }
        catch (InvalidDataException exception)
        {
            EngineLog.Error(exception.Message);
        }
    }
}
