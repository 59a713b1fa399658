using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.HoardelModule;
using VantorelGames.Utilities;

namespace VantorelGames.SkeldaModule;

/// <summary>
/// The remote-settings module. It overwrites the marked fields of the settings objects: first with the values cached by the
/// previous launch, and then, when every provider has answered, with the providers' values.
/// </summary>
public sealed partial class Skelda : Module<Skelda, SkeldaConfig, SkeldaDebugger>
{
    private const string VersionKey = "___version___";
    private const string Mask = "********";

    private readonly List<RemoteField> _fields = [];

    public static OrderedDictionary<string, IRemoteSettingsService> Services { get; } = [];
    public static List<SettingsAsset?> ConfigList => Config?.ConfigLists ?? [];

    /// <summary>The cache: each field's last good value under its cache id.</summary>
    public static Hoardel Hoardel => field ??= OpenCache();

    /// <summary>What a provider answers for a key that has no remote value.</summary>
    public Dictionary<string, object?> DefaultRemoteVariables { get; } = [];

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Skelda));

    private static Dictionary<string, object?> Cache => Hoardel.storedValues;
    private static IEnumerable<RemoteField> MarkedFields => ConfigList.OfType<SettingsAsset>().SelectMany(RemoteField.Of);

    public static void Inject() => RunHook();

    public static void RegisterConfig(SettingsAsset? config)
    {
        if (config is null)
            Instance.Logger.Error("You can't register a null object!");
        else if (!ConfigList.Contains(config))
            ConfigList.Add(config);
    }

    public static void RegisterService(string name, IRemoteSettingsService service)
    {
        if (Services.TryAdd(name, service))
            Instance.Logger.Debug(name + " is registered to Skelda");
        else
            Instance.Logger.Warn(name + " is already added to Skelda");
    }

    /// <summary>The entries of a table of values by cache id, fit for the log.</summary>
    internal static IEnumerable<(string Id, object? Value)> Masked(Dictionary<string, object?> values)
    {
        var secrets = MarkedFields.Where(field => field.Mark.IsSecret).Select(field => field.CacheId).ToHashSet();
        return values.Select(entry => (entry.Key, secrets.Contains(entry.Key) ? Mask : entry.Value));
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        After(DataUsageConsentManager.Instance, () => InitializeInternal(setResult));
    }

    private static Hoardel OpenCache()
    {
        // A provider may answer with a member of an enumeration, which the store holds only when it knows the kind.
        foreach (var field in MarkedFields.Where(field => field.Type.IsEnum))
            StoredKinds.Register(field.Type, "remote:" + field.Type.FullName);
        return Hoardel.Preferences(nameof(Skelda), onError: null, autosave: false);
    }

    private void InitializeInternal(Action<InitializationResult> setResult)
    {
        if (!App.Version.Equals(Cache.GetValueOrDefault(VersionKey)))
        {
            Cache.Clear();
            Cache[VersionKey] = App.Version;
        }

        foreach (var config in ConfigList.OfType<SettingsAsset>())
        {
            Logger.InfoFormat("Starting configuration: {0}", config.GetType().Name);
            InitializeConfig(config);
        }

        var answers = 0;
        foreach (var (name, service) in Services)
        {
            service.Initialize();
            WhenAnswered(service, result =>
            {
                var prefix = LateInitialized ? "Late" : "";
                Logger.Info($"{prefix}Initialized service {++answers}/{Services.Count}: {name}; Status: {result}");
                if (answers < Services.Count)
                    return;

                _fields.ForEach(Sync);
                Hoardel.Save();
                setResult(InitializationResult.Initialized);
            });
        }
    }
}
