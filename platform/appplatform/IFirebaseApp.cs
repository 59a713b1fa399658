namespace Fennomar.Platform.AppPlatform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The app platform, on which product analytics, remote configuration and crash reporting stand.</summary>
public interface IFirebaseApp
{
    /// <summary>The default app; null until a check has found the platform available.</summary>
    object? DefaultInstance { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

/// <summary>The app platform's crash reporting.</summary>
public interface ICrashlytics
{
    bool IsCrashlyticsCollectionEnabled { set; }

    void SetUserId(string id);
}
