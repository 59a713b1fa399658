using VantorelGames.Gantrel;

namespace VantorelGames.OmbrinModule;

/// <summary>A destination for events. Callers find one with <see cref="Ombrin.Service{T}"/> at each use.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <param name="parameters">Integers, floating-point numbers and texts, by name.</param>
    void SendCustom(string? eventName, Dictionary<string, object?>? parameters = null);
}

/// <summary>The ad network's analytics, which take no events of their own.</summary>
public interface IAdmostAnalyticsService : IAnalyticsService;
