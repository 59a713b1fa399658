namespace VantorelGames.HoardelModule;

public enum HoardelError
{
    Unknown,
    CorruptedFile,
}

public delegate void HoardelErrorHandler(HoardelError error);

/// <summary>
/// The protected save store: a named, encrypted dictionary for a module's private state. See <see cref="StoredKinds"/>.
/// </summary>
public abstract class Hoardel(string id, HoardelErrorHandler? errorCallback, bool autoSave)
{
    public Dictionary<string, object?> storedValues = [];

    protected string Id => id;

    /// <summary>
    /// Opens the store kept in the preferences under the id. Damaged data is reported, and gives an empty store.
    /// </summary>
    /// <param name="autosave">Write the store on every <see cref="Set"/>.</param>
    public static Hoardel Preferences(string id, HoardelErrorHandler? onError, bool autosave) =>
        new HoardelPreferences(id, onError, autosave);

    public bool Has(string key) => storedValues.ContainsKey(key);

    /// <exception cref="InvalidCastException">The value is of another type; nothing is converted.</exception>
    public T Get<T>(string key, T defaultValue) => storedValues.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    public virtual T? Get<T>(string key) => Get<T?>(key, default);

    public void Set<T>(string key, T value)
    {
        storedValues[key] = value;
        if (autoSave)
            Save();
    }

    public abstract void Save();

    /// <param name="readRecord">Fetches the record; its own failure counts as damaged data too.</param>
    protected Dictionary<string, object?> FromDecryptedBytes(Func<byte[]> readRecord) =>
        Attempt("deserialization", () => StoredKinds.Deserialize(Encryptor.Decrypt(readRecord()))) ?? [];

    /// <returns>Nothing when the values cannot be stored.</returns>
    protected byte[] ToEncryptedBytes(Dictionary<string, object?> values) =>
        Attempt("serialization", () => Encryptor.Encrypt(StoredKinds.Serialize(values))) ?? [];

    private T? Attempt<T>(string process, Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            EngineLog.Info($"Error raised at {process} process {exception.Message}");
            errorCallback?.Invoke(HoardelError.CorruptedFile);
            return null;
        }
    }
}
