using Fennomar.Platform;
using Fennomar.Platform.AdNetwork;

namespace Fennomar.Tests.Harness;

/// <summary>The ad network's start-up as shipped, noting what it was told.</summary>
public sealed class RecordingAdNetwork(IAMRSDK inner) : IAMRSDK
{
    public AMRSdkConfig? Start { get; private set; }

    /// <summary>For a launch's arrangement: puts a recorder in front of the current network.</summary>
    public static void Install() => PlatformServices.AMRSDK = new RecordingAdNetwork(PlatformServices.AMRSDK);

    /// <summary>What the network was started with in this launch; null while it has not been.</summary>
    public static AMRSdkConfig? Started => ((RecordingAdNetwork)PlatformServices.AMRSDK).Start;

    public void startWithConfig(AMRSdkConfig config, Action<bool, string?> onDidInitializeDelegate) =>
        inner.startWithConfig(Start = config, onDidInitializeDelegate);

    public void setAdjustUserId(string? id) => inner.setAdjustUserId(id);
}
