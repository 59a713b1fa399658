/*
 * Gives the engine its view of the machine through IHost. The folder, device profile and seed are
 * fixed when the host is created, while the time, window size and network state are looked up at
 * each read. Events is the queue that GameLoop has the window fill just before it runs a frame.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Fennomar.Desktop;

/// <summary>The real machine: its clock, folders, locale, network and browser.</summary>
internal sealed class DesktopHost(SdlWindow window, string dataFolder) : IHost
{
    private readonly long _started = Stopwatch.GetTimestamp();
    private Task _backgroundWork = Task.CompletedTask;

    public string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public string DataFolder => dataFolder;
    public DeviceProfile Device { get; } = Describe(SdlSystem.PreferredLocale());
    public string LaunchAddress => "";
    public int Seed { get; } = Random.Shared.Next();
    public double Seconds => Stopwatch.GetElapsedTime(_started).TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;
    public Vector2 WindowSize => window.PixelSize;
    public Queue<HostEvent> Events { get; } = new();

    public NetworkReachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.LocalNetwork : NetworkReachability.NotReachable;

    public void OpenUrl(Uri address) => SdlSystem.OpenUrl(address);

    /// <summary>
    /// Runs on the thread pool, so starting the notifier's process does not hold up a frame.
    /// </summary>
    public void ShowNotice(string title, string body) => Task.Run(() => DesktopNotifier.Show(App.Name, title, body));

    /// <summary>
    /// Each piece of work is chained to the one before, so they run one at a time in the order
    /// given. The continuation has no condition on the outcome, so work that throws does not stop
    /// what follows it.
    /// </summary>
    public void RunInBackground(Action work) =>
        _backgroundWork = _backgroundWork.ContinueWith(_ => work(), TaskScheduler.Default);

    public HttpMessageHandler CreateWebHandler() => new SocketsHttpHandler();

    private static DeviceProfile Describe((string Language, string Region) locale) =>
        new(locale.Language, locale.Region, $"Desktop {RuntimeInformation.OSArchitecture}", RuntimeInformation.OSDescription);
}
