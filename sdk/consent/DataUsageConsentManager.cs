using Fennomar.Platform.Consent;
using VantorelGames.Gantrel;
using VantorelGames.HoardelModule;
using VantorelGames.PrivacyPolicyPopup;
using VantorelGames.Utilities;

namespace VantorelGames.DataUsageConsent;

/// <summary>
/// Asks the player for consent once, through the consent platform's form or its own popup, and keeps the answer for the SDK.
/// </summary>
public sealed partial class DataUsageConsentManager
    : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>
{
    private const string UserConsentKey = "userConsent";

    /// <summary>The consent platform has reported new consents, and the queries answer with them.</summary>
    public static event Action? ConsentUpdated;

    public static event Action? BasicConsentFormClosed
    {
        add => Service?.BasicConsentFormClosed += value;
        remove => Service?.BasicConsentFormClosed -= value;
    }

    public static event Action? AdvancedConsentFormClosed
    {
        add => Service?.AdvancedConsentFormClosed += value;
        remove => Service?.AdvancedConsentFormClosed -= value;
    }

    public static IDataUsageConsentService<IDataUsageConsentServiceConfig>? Service { get; set; }

    [Obsolete("Use GetConsent method instead. This will be removed in future versions.")]
    public static UserResponse UserConsent
    {
        get => StoredConsent;
        set => StoredConsent = value;
    }

    public static Dictionary<string, bool>? ConsentMap
    {
        get => Store.Get<Dictionary<string, bool>?>(nameof(ConsentMap), []);
        set => Store.Set(nameof(ConsentMap), value);
    }

    public static string? TcString
    {
        get => Store.Get<string?>(nameof(TcString), "");
        set => Store.Set(nameof(TcString), value);
    }

    public static TcfConsents? TcfMap { get; set; }

    // This platform has no ad-tracking permission.
    public static bool IsATTRequired { get; set; }
    public static UserAdTrackingState UserAdTracking => UserAdTrackingState.Unknown;
    public static bool PreATTPopupEnabled => false;

    public override ILog Logger => Log;

    /// <summary><see cref="UserConsent"/>, for the SDK's own modules.</summary>
    internal static UserResponse StoredConsent
    {
        get => (UserResponse)Preferences.GetInt(UserConsentKey);
        private set
        {
            Preferences.SetInt(UserConsentKey, (int)value);
            Preferences.Flush();
        }
    }

    private static ILog Log { get; } = LogManager.GetLogger(nameof(DataUsageConsentManager));

    /// <summary>Never saved: the consent platform keeps the choices, and reports them again at each launch.</summary>
    private static Hoardel Store =>
        field ??= Hoardel.Preferences(nameof(DataUsageConsentManager), onError: null, autosave: false);

    public static void Inject() => RunHook();

    /// <summary>The first registration wins.</summary>
    public static void RegisterService(IDataUsageConsentService<IDataUsageConsentServiceConfig> service)
    {
        Service ??= service;
        Log.Debug("Registering Service: " + Service.GetType().Name);
    }

    public static void SetUserConsent(UserResponse response)
    {
        StoredConsent = response;
        Log.InfoFormat("Setting user consent as {0}", response);
    }

    public static void ShowBasicConsentForm() => Service?.ShowBasicConsentForm();

    public static void ShowAdvancedConsentForm() => Service?.ShowAdvancedConsentForm();

    public static WebRequest? FetchRequestFromUrl(string? url) => PrivacyPolicy.FetchRequestFromUrl(url);

    private static void ServiceOnConsentUpdated()
    {
        (TcString, ConsentMap) = (Service?.TCString, Service?.ConsentMap);
        ParseTcString();
        Log.Info("Consent updated. TCString: " + TcString);

        // One listener's failure must not keep a refusal from the others.
        foreach (var listener in Delegate.EnumerateInvocationList(ConsentUpdated))
            EngineLog.Guard(listener);
    }

    private static void ParseTcString()
    {
        if (string.IsNullOrEmpty(TcString))
        {
            Log.Error("TCString is null or empty");
            return;
        }

        try
        {
            TcfMap = TcfString.Parse(TcString);
            Log.Info(FieldJson.Write(TcfMap, indented: true));
        }
        catch (FormatException exception)
        {
            // The earlier string may grant what the player has just withdrawn.
            TcfMap = null;
            Log.Error("TCString cannot be read: " + exception.Message);
        }
    }
}
