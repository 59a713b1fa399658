namespace Fennomar.Platform.Analytics;

public enum ConsentType
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}

public enum ConsentStatus
{
    Granted,
    Denied,
}

/// <param name="Value">Text, a 64-bit integer or a double.</param>
public readonly record struct Parameter(string Name, object? Value);

/// <summary>The product-analytics service. An event that is logged before the app platform is ready may throw.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string? name, params Parameter[] parameters);
    void SetUserId(string? userId);
    void SetUserProperty(string property, string? value);
    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetConsent(IDictionary<ConsentType, ConsentStatus> consents);
}
