using VantorelGames.Gantrel;
using VantorelGames.Utilities;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// Stands in for a back end that this build does not contain, so that callers find a service. Every send only warns.
/// </summary>
public abstract class NullAnalyticsService(string backEnd, InitializationResult answer) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize()
    {
    }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(answer);

    public void SendCustom(string? eventName, Dictionary<string, object?>? parameters = null) => Warn();

    protected void Warn() => LogManager.GetLogger(GetType().Name)
        .Warn($"You are using {backEnd} analytics service without importing it! Is this intentional?");
}
