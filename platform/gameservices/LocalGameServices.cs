using Fennomar.Platform.Local;

namespace Fennomar.Platform.OnlineCore;

/// <summary>
/// Starts, and keeps the user's id across launches. It is never told of the player's consent, so it uploads nothing.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private const string UserIdKey = "local.game-services.user";

    public GameServicesState State { get; private set; }

    public string? ExternalUserId
    {
        get => Preferences.Has(UserIdKey) ? Preferences.GetString(UserIdKey) : null;
        set => Preferences.SetString(UserIdKey, value ?? "");
    }

    public async Task InitializeAsync(GameServicesOptions options)
    {
        State = GameServicesState.Initializing;
        var hasStarted = await LocalServicesConfig.Current.GameServices.Answer();
        State = hasStarted ? GameServicesState.Initialized : GameServicesState.NotInitialized;
    }
}
