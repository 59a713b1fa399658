using VantorelGames.Gantrel;

namespace VantorelGames.SkeldaModule;

/// <summary>A provider of remote values.</summary>
public interface IRemoteSettingsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>The key's current value, converted for a field of the type. Throws when the value does not fit.</summary>
    object? GetValue(Type type, string key);
}
