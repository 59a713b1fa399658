using VantorelGames.Utilities;

namespace VantorelGames.Gantrel;

/// <summary>Starts one outside SDK for all the modules and services that use it. It always needs the network.</summary>
public abstract class SDKBridge<TSDKBridge> : LateInitializable where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    public static TSDKBridge Instance => Singleton<TSDKBridge>.Instance;

    private protected sealed override bool MayStart() => RequireNetwork(LogLevel.Error);
}
