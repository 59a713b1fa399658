using VantorelGames.Utilities;

namespace VantorelGames.Gantrel.Managers;

/// <summary>Polls whether the network can be reached, and announces changes.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    private const float PollSeconds = 2;

    private static NetworkReachability? _networkReachability;

    public static event Action<NetworkReachability>? NetworkReachabilityChanged;

    /// <summary>As of the last poll.</summary>
    public static NetworkReachability NetworkReachability
    {
        get => _networkReachability ??= App.Reachability;
        private set
        {
            if (_networkReachability == value)
                return;

            // One listener's failure must neither keep the others from starting late nor end the poll.
            _networkReachability = value;
            foreach (var listener in Delegate.EnumerateInvocationList(NetworkReachabilityChanged))
                EngineLog.Guard(listener, value);
            LogChange(value);
        }
    }

    public static void Inject() => _ = Instance;

    protected override void OnWake() => StartRoutine(Poll());

    private static void LogChange(NetworkReachability value)
    {
        try
        {
            Instance?.DebugFormat("Internet Reachability changed to: {0}", value);
        }
        catch (Exception)
        {
            // It is the log that failed, so there is nowhere to say so; the poll must go on, or nothing starts late again.
        }
    }

    private static IEnumerable<Wait> Poll()
    {
        while (true)
        {
            NetworkReachability = App.Reachability;
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}
