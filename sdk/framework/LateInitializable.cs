using VantorelGames.Gantrel.Managers;
using VantorelGames.Utilities;

namespace VantorelGames.Gantrel;

/// <summary>What modules and bridges share: having failed for want of the network, they start again when it returns.</summary>
public abstract class LateInitializable : Initializable
{
    public bool LateInitialized { get; set; }

    private protected sealed override bool IsLate => LateInitialized;

    /// <returns>Whether the network is there. If not, the start has failed and the next one is arranged.</returns>
    private protected bool RequireNetwork(LogLevel offlineLevel)
    {
        if (InternetConnectionManager.NetworkReachability != NetworkReachability.NotReachable)
            return true;

        new LogMethod(Logger, offlineLevel).Call("App is offline, will initialize again after being online.");
        Refuse(FailureReason.NoInternet);
        InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        return false;
    }

    private void OnNetworkReachabilityChanged(NetworkReachability networkReachability)
    {
        if (networkReachability == NetworkReachability.NotReachable)
            return;

        InternetConnectionManager.NetworkReachabilityChanged -= OnNetworkReachabilityChanged;
        FailureReason = FailureReason.Unknown;
        SetState(InitializationResult.NotInitialized);
        LateInitialized = true;
        Initialize();
    }
}
