namespace Fennomar.Platform.Attribution;

public enum AdjustLogLevel
{
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>Which of the service's endpoints to use.</summary>
public enum AdjustUrlStrategy
{
    Default,
    Europe,
    America,
    Asia,
}

/// <summary>What the attribution service is started with. The callbacks come on the main thread.</summary>
/// <remarks>A class rather than a record, so that printing one never shows the token or the secret.</remarks>
public sealed class AdjustConfig
{
    public required string AppToken { get; init; }
    public AdjustEnvironment Environment { get; init; }
    public AdjustLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeeplink { get; init; }
    public string? DefaultTracker { get; init; }
    public string? UrlStrategy { get; init; }
    public (long SecretId, long Info1, long Info2, long Info3, long Info4) AppSecret { get; init; }
    public double StartDelay { get; init; }
    public bool NeedsCost { get; init; }
    public bool PreinstallTracking { get; init; }
    public string? PreinstallFilePath { get; init; }
    public bool AdServicesInfoReading { get; init; }
    public bool IdfaInfoReading { get; init; }
    public bool CoppaCompliant { get; init; }
    public bool PlayStoreKidsApp { get; init; }
    public bool LinkMe { get; init; }
    public bool SkAdNetworkHandling { get; init; }

    public Action<string>? Log { get; init; }
    public Action<AdjustResponse>? EventSucceeded { get; init; }
    public Action<AdjustResponse>? EventFailed { get; init; }
    public Action<AdjustResponse>? SessionSucceeded { get; init; }
    public Action<AdjustResponse>? SessionFailed { get; init; }
    public Action<string?>? DeferredDeeplink { get; init; }
    public Action<AdjustAttribution>? AttributionChanged { get; init; }
}
