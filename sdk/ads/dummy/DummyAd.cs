using VantorelGames.Gantrel.Managers;
using VantorelGames.Utilities;

namespace VantorelGames.CarneloModule.Services.Dummy;

/// <summary>A simulated ad, whose loads and shows turn out as the settings say. It has no records and earns nothing.</summary>
/// <param name="name">Its name in the log lines about loading.</param>
/// <param name="shownName">Its name in the other lines.</param>
public abstract class DummyAd(string name, string shownName) : StatefulAd
{
    public override bool Enabled => true;

    protected static DummyMediationServiceConfig Config => DummyMediationService.Instance.ServiceConfig;

    protected static bool IsOffline => InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable;

    protected abstract DummyScript Script { get; }

    private static ILog Logger => DummyMediationService.Instance.Logger;

    public override void Initialize() { }

    /// <summary>Cannot be cancelled.</summary>
    protected void SimulateLoad()
    {
        if (Script.LoadDelay > 0)
            Scheduler.After(Script.LoadDelay, EndLoad);
        else
            EndLoad();
    }

    /// <returns>Whether the show succeeds. A failure has been logged.</returns>
    protected bool SimulateShow()
    {
        if (!Script.Shows)
            Logger.Error($"Dummy {shownName} is failed to be shown");
        return Script.Shows;
    }

    protected void Log(string what) => Logger.Info($"Dummy {shownName} {what}");

    private void EndLoad()
    {
        (IsLoaded, IsLoading) = (Script.Loads, false);
        if (IsLoaded)
        {
            Logger.Info($"Dummy {name} Loaded");
            OnLoaded();
            OnLoadedStatusChanged();
        }
        else
        {
            Logger.Error($"Dummy {name} Load Failed");
            OnFailedToLoad();
        }
    }
}

/// <summary>The settings of one simulated format.</summary>
public readonly record struct DummyScript(int LoadDelay, bool Loads, bool Shows);
