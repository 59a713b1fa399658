/*
 * Loads the store once, in the constructor, and writes it back whole on Save.
 */
using EnginePreferences = Fennomar.Engine.Preferences;

namespace VantorelGames.HoardelModule;

/// <summary>A store whose record is the Base64 text of one entry of the engine's preferences.</summary>
public sealed class HoardelPreferences : Hoardel
{
    internal HoardelPreferences(string id, HoardelErrorHandler? onError, bool autoSave) : base(id, onError, autoSave)
    {
        // Decoding the Base64 inside the lambda lets the base class report malformed text as
        // damaged data.
        if (EnginePreferences.GetString(id) is { Length: > 0 } text)
            storedValues = FromDecryptedBytes(() => Convert.FromBase64String(text));
        else
            EngineLog.Info("Hoardel : No save file found. Creating new one.");
    }

    public override void Save()
    {
        // An empty record means serialization failed, so the previous entry is kept.
        if (ToEncryptedBytes(storedValues) is not { Length: > 0 } record)
            return;

        EnginePreferences.SetString(Id, Convert.ToBase64String(record));
        EnginePreferences.Flush();
    }
}
