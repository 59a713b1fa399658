namespace Fennomar.Engine;

/// <summary>Everything the engine takes from the machine that it runs on.</summary>
public interface IHost
{
    /// <summary>The read-only files shipped with the program.</summary>
    string AssetFolder { get; }

    /// <summary>The folder that keeps this player's files between launches.</summary>
    string DataFolder { get; }

    DeviceProfile Device { get; }

    /// <summary>The address that the program was started with; empty when there is none.</summary>
    string LaunchAddress { get; }

    int Seed { get; }

    /// <summary>A clock that never goes back, in seconds from any starting point.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    NetworkReachability Reachability { get; }

    /// <summary>The size of the window in pixels.</summary>
    Vector2 WindowSize { get; }

    /// <summary>What has happened and the engine has not taken yet, oldest first.</summary>
    Queue<HostEvent> Events { get; }

    void OpenUrl(Uri address);

    /// <summary>Shows a short message through the system's notifier, where there is one.</summary>
    void ShowNotice(string title, string body);

    /// <summary>Runs the work off the main thread, after any work handed over before it.</summary>
    void RunInBackground(Action work);

    HttpMessageHandler CreateWebHandler();
}

/// <param name="Language">Two lower-case letters, as "de".</param>
/// <param name="Region">Two upper-case letters, as "AT"; empty when the device names none.</param>
public sealed record DeviceProfile(string Language, string Region, string Model, string OperatingSystem)
{
    /// <summary>The id that the system gives to advertisers; a desktop has none.</summary>
    public string? AdvertisingId { get; init; }

    public bool IsIos => OperatingSystem.StartsWith("iOS", StringComparison.Ordinal);
}

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
