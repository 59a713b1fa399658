namespace Fennomar.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class App
{
    /// <summary>An address was opened with this program while it ran.</summary>
    public static event Action<string>? DeepLinkOpened;

    public static string Name => Runtime.Game.Name;
    public static string Company => Runtime.Game.Company;
    public static string Identifier => Runtime.Game.Identifier;
    public static string Version => Runtime.Game.Version;
    public static string AssetFolder => Runtime.Host.AssetFolder;
    public static string DataFolder => Runtime.Host.DataFolder;
    public static string LaunchAddress => Runtime.Host.LaunchAddress;
    public static DeviceProfile Device => Runtime.Host.Device;
    public static NetworkReachability Reachability => Runtime.Host.Reachability;

    /// <summary>Every component has heard the quit signal, and no frame will follow.</summary>
    public static bool HasQuit { get; internal set; }

    /// <summary>Opens an http or https address in the player's browser. Anything else is logged and refused.</summary>
    public static void OpenUrl(string? address)
    {
        if (WebRequest.IsWebAddress(address))
            Runtime.Host.OpenUrl(new Uri(address));
        else
            EngineLog.Warning($"Not opening \"{address}\": it is not an http or https address.");
    }

    /// <inheritdoc cref="IHost.ShowNotice"/>
    public static void ShowNotice(string title, string body) => Runtime.Host.ShowNotice(title, body);

    /// <summary>Answers in a later frame, with the id or with an error text.</summary>
    public static void RequestAdvertisingId(Action<string?, string?> answer) =>
        Scheduler.Post(
            () => answer(Device.AdvertisingId, Device.AdvertisingId is null ? "The device has no advertising id." : null));

    internal static void RaiseDeepLink(string address) => DeepLinkOpened?.Invoke(address);
}
