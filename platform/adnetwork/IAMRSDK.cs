namespace Fennomar.Platform.AdNetwork;

/// <summary>What the ad network is started with. Its flags about the player are "1" or "0".</summary>
public sealed record AMRSdkConfig
{
    public string? ApplicationIdAndroid { get; init; }
    public string? ApplicationIdIOS { get; init; }
    public string? IsUserChild { get; init; }
    public bool IsHuaweiApp { get; init; }
    public bool IsApiHttps { get; init; }
    public string? UserConsent { get; init; }
    public string? SubjectToGDPR { get; init; }
    public string? SubjectToCCPA { get; init; }
}

/// <summary>The core of the ad network's SDK.</summary>
public interface IAMRSDK
{
    /// <param name="onDidInitializeDelegate">Called once, on any thread, with the outcome and the reason for a failure.</param>
    void startWithConfig(AMRSdkConfig config, Action<bool, string?> onDidInitializeDelegate);

    void setAdjustUserId(string? id);
}

/// <summary>The ad network's remote configuration. Each getter answers with the fallback for a key that has no value.</summary>
public interface IAMRRemoteConfig
{
    bool getBoolean(string key, bool fallback);
    long getLong(string key, long fallback);
    double getDouble(string key, double fallback);
    string getString(string key, string fallback);
}
