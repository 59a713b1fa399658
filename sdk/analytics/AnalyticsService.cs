using VantorelGames.Gantrel;

namespace VantorelGames.OmbrinModule;

/// <summary>Base of the analytics services that have an SDK behind them.</summary>
public abstract class AnalyticsService<TService> : Service<TService, Ombrin, OmbrinConfig, OmbrinDebugger>, IAnalyticsService
    where TService : AnalyticsService<TService>, new()
{
    public override void RegisterToModule() => Ombrin.RegisterService(this);

    public abstract void SendCustom(string? eventName, Dictionary<string, object?>? parameters = null);
}
