using Fennomar.Platform.Local;

namespace Fennomar.Platform.OnlineCore;

/// <summary>
/// Starts, and keeps the user's id across launches. It is never told of the player's consent; since that id is the
/// attribution id, it goes to the outbox only while the attribution service may measure.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private const string UserIdKey = "local.game-services.user";

    private readonly Outbox _outbox = new("game-services", isOpenUntilTold: true, consentOf: "attribution");
    private string? _environment;

    public GameServicesState State { get; private set; }

    public string? ExternalUserId
    {
        get => Preferences.Has(UserIdKey) ? Preferences.GetString(UserIdKey) : null;
        set
        {
            Preferences.SetString(UserIdKey, value ?? "");
            _outbox.Append("external_user_id", ("environment", _environment), ("id", value));
        }
    }

    public async Task InitializeAsync(GameServicesOptions options)
    {
        State = GameServicesState.Initializing;
        _environment = options.EnvironmentName;
        var hasStarted = await LocalServicesConfig.Current.GameServices.Answer();
        State = hasStarted ? GameServicesState.Initialized : GameServicesState.NotInitialized;
    }
}
