/*
 * Presents the two legal documents in the way that the config's Mode selects. In popup mode,
 * Initialize starts FetchText, which downloads both texts into the config while a timeout runs;
 * either the end of the routine or OnTimeout reports the result through _initResult. In the other
 * mode it only fills empty texts with a warning and reports at once. The Display methods read the
 * config when called, so they show whatever text is there by then.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Routines;
using VantorelGames.Utilities;

namespace VantorelGames.PrivacyPolicyPopup;

/// <summary>
/// Shows the privacy policy and the terms, in the browser or in a popup. For the popup it first fetches their latest texts.
/// </summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    private const string TimeoutContext = nameof(PrivacyPolicy);

    private static Action<InitializationResult>? _initResult;
    private static Routine? _initRoutine;
    private static PrivacyPolicyView? _activeView;

    public static string PrivacyPolicyText => Config?.privacyPolicyText ?? "";
    public static string TermsAndConditionsText => Config?.termsAndConditionsText ?? "";
    public static string PrivacyPolicyURL => Config?.privacyPolicyURL.url ?? "";
    public static string TermsAndConditionsURL => Config?.termsAndConditionsURL.url ?? "";

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(PrivacyPolicy));

    public static void Inject() => RunHook();

    public static void DisplayPrivacyPolicy() => Display("Privacy Policy", PrivacyPolicyText, PrivacyPolicyURL);

    public static void DisplayTermsAndConditions() =>
        Display("Terms & Conditions", TermsAndConditionsText, TermsAndConditionsURL);

    /// <summary>Closes the newest popup, if it is still there.</summary>
    public static void CloseActivePopup()
    {
        // The field keeps its reference after a popup has closed, so this check is what tells a
        // live popup from a destroyed one.
        if (_activeView.IsAlive())
            _activeView.Close();
    }

    /// <summary>
    /// A blank address gives null instead of a request; FetchText then does not wait, and TakeText
    /// keeps the text from the config.
    /// </summary>
    public static WebRequest? FetchRequestFromUrl(string? url) => string.IsNullOrWhiteSpace(url) ? null : WebRequest.Get(url);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var config = Config!;
        _initResult = setResult;
        if (config.Mode == RedirectMode.InGamePopup)
        {
            // The context must exist before the routine starts listening on it.
            TimeoutManager.Instance?.CreateContext(TimeoutContext, config.fetchRequestTimeout);
            _initRoutine = FetchText(config).Start();
            return;
        }

        Logger.Info("Using Offline mode");
        // Only an empty text is replaced, so text entered in the config stays as it is.
        if (config.privacyPolicyText is "")
            config.privacyPolicyText = OfflineWarning("PRIVACY POLICY", "PP");
        if (config.termsAndConditionsText is "")
            config.termsAndConditionsText = OfflineWarning("TERMS AND CONDITIONS", "TC");
        setResult(InitializationResult.Initialized);
    }

    private static string OfflineWarning(string document, string initials) =>
        $"WARNING: YOU ARE IN OFFLINE MODE AND\nNO {document} TEXT FOUND IN CONFIG\nPLEASE ENTER {initials} TEXT";

    private static IEnumerable<Wait> FetchText(PrivacyPolicyConfig config)
    {
        TimeoutManager.Instance?.StartListeningForTimeout(TimeoutContext, OnTimeout);
        // Both requests are created before the first wait, so they share the one time limit
        // instead of running one after the other.
        var policy = FetchRequestFromUrl(config.privacyPolicyTextFetchURL);
        var terms = FetchRequestFromUrl(config.termsAndConditionsTextFetchURL);

        yield return Wait.Until(() => policy?.IsDone ?? true);
        // The policy is stored before the wait for the terms, so it is kept even if the terms then
        // time out.
        TakeText(policy, "Privacy Policy", ref config.privacyPolicyText);
        yield return Wait.Until(() => terms?.IsDone ?? true);
        TakeText(terms, "Terms and conditions", ref config.termsAndConditionsText);

        // Listening ends before success is reported, so that a late timeout cannot report a
        // failure as well.
        TimeoutManager.Instance?.StopListeningForTimeout(TimeoutContext, OnTimeout);
        _initResult?.Invoke(InitializationResult.Initialized);
    }

    private static void TakeText(WebRequest? request, string document, ref string text)
    {
        // Only a successful request replaces the text. A failed one logs an error and leaves the
        // text alone; with no request at all, the log level depends on whether there is a default
        // text to fall back on.
        if (request is { Succeeded: true })
            text = request.Text;
        else if (request is not null)
            Instance.Logger.Error(document + " couldn't be fetched");
        else if (text is "")
            Instance.Logger.Error(document + " URL is invalid");
        else
            Instance.Logger.Warn(document + " URL is invalid, using default text");
    }

    private static void OnTimeout()
    {
        // Stopping the routine first keeps it from reporting Initialized after this failure. The
        // reason is set before the callback, so it can be read there.
        _initRoutine?.Stop();
        TimeoutManager.Instance?.StopListeningForTimeout(TimeoutContext, OnTimeout);
        Instance.FailureReason = FailureReason.Timeout;
        _initResult?.Invoke(InitializationResult.FailedToInitialize);
    }

    private static void Display(string title, string text, string url)
    {
        if (Config?.Mode == RedirectMode.OpenWebpage)
            App.OpenUrl(url);
        if (Config?.Mode != RedirectMode.InGamePopup)
            return;

        // A square window counts as upright: 1000 by 1000 takes the portrait template, 1001 by
        // 1000 the wide one.
        if ((Window.Size.X > Window.Size.Y ? Config.wideScreenTemplate : Config.portraitTemplate) is not { } template)
        {
            Instance.Logger.Error($"Cannot show {title}: the popup template is missing.");
            return;
        }

        _activeView = template.Instantiate();
        (_activeView.Title, _activeView.Text) = (title, text);
    }
}
