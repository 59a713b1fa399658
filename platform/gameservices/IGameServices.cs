namespace Fennomar.Platform.OnlineCore;

public enum GameServicesState
{
    NotInitialized,
    Initializing,
    Initialized,
}

public sealed record GameServicesOptions(string EnvironmentName);

/// <summary>The core of the engine maker's online services.</summary>
public interface IGameServices
{
    GameServicesState State { get; }
    string? ExternalUserId { get; set; }

    Task InitializeAsync(GameServicesOptions options);
}
