/*
 * Decides at start-up whether and how the player is asked for consent. Initialize stores the
 * result callback, and InitializeService picks the path: with no service, or a failed one,
 * DefaultConsentFlow runs; with a started one, OnServiceStarted chooses between the platform's
 * form, a stored answer and the default popup. The paths meet in FinishInitialization, which
 * reports through the stored callback. The geolocation lookup runs alongside and affects the
 * result only through its failure flag.
 */
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Routines;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Localization;
using VantorelGames.PrivacyPolicyPopup;

namespace VantorelGames.DataUsageConsent;

// The start-up: wait for the policy texts, start the consent platform, then ask in one of two ways, or not at all.
public sealed partial class DataUsageConsentManager
{
    /// <summary>
    /// Kept in a field because the flows are static and end in later callbacks. While it is null,
    /// FinishInitialization does nothing.
    /// </summary>
    private static Action<InitializationResult>? _initResult;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _initResult = setResult;
        Polyglen.Instance?.Initialize();
        After(PrivacyPolicy.Instance, () =>
        {
            Log.InfoFormat("User Response: {0}", StoredConsent);
            InitializeService();
        });
    }

    private static void InitializeService()
    {
        if (Service is null)
        {
            Log.Warn("No service registered. Continuing with default consent flow...");
            DefaultConsentFlow();
            return;
        }

        Log.Debug("Initializing Service: " + Service.GetType().Name);
        // Subscribed before Initialize, so an update raised during the service's start is not
        // missed.
        Service.ConsentUpdated += ServiceOnConsentUpdated;
        Service.Initialize();
        Instance.WhenAnswered(Service, OnServiceReady);
    }

    /// <summary>
    /// A result other than these two starts no flow.
    /// </summary>
    private static void OnServiceReady(InitializationResult result)
    {
        if (result == InitializationResult.FailedToInitialize)
            OnServiceFailed();
        else if (result == InitializationResult.Initialized)
            OnServiceStarted();
    }

    private static void OnServiceFailed()
    {
        _hasServiceFailed = true;
        Log.Warn("Service failed to initialize. Continuing with default consent flow...");
        ParseTcString();
        DefaultConsentFlow();
    }

    private static void OnServiceStarted()
    {
        (WasConsentRequired, AreaAtLastStart) = (IsConsentRequiredInThisLocationFromCmp, Service?.CurrentArea);
        Log.DebugFormat("Consent required from CMP: {0}", ShouldCollectConsentFromCmp);
        Log.DebugFormat("Consent collected from CMP: {0}", IsConsentRequiredInThisLocationFromCmp);
        // The platform's demand comes first, even if an answer is stored. Otherwise a stored
        // answer ends the start, and only an Unknown one leads to the popup.
        if (ShouldCollectConsentFromCmp)
        {
            Log.Debug("Consent required from CMP. Starting CMP Consent Flow...");
            CmpConsentFlow();
        }
        else if (!FinishIfAnswered())
        {
            Log.Debug("Consent not required from CMP and UserConsent is unknown. Starting Default Consent Flow...");
            DefaultConsentFlow();
        }
    }

    private static void DefaultConsentFlow()
    {
        Log.Debug("Default Consent Flow started");
        // True without a service as well as with one that has not named an area. The timeout
        // context is created before the routine starts, because the routine listens on it.
        if (Service?.CurrentArea is null)
        {
            Log.Debug("Current Area is not determined yet. Fetching GDPR status...");
            TimeoutManager.Instance?.CreateContext(LookupContext, LookupSeconds);
            FetchGeoLocation().Start();
        }

        // A stored answer ends the start without a popup, though a lookup begun above may still be
        // running.
        if (FinishIfAnswered())
            return;

        if (IsATTRequired)
        {
            HandleRequestAtt(() =>
            {
                Log.Debug("Pre ATT Popup was not enabled. Opening Default Popup...");
                OpenDefaultPopup(FinishInitialization);
            });
        }
        else
        {
            Log.Debug("ATT is not required. Opening Default Popup...");
            OpenDefaultPopup(FinishInitialization);
        }
    }

    private static void CmpConsentFlow()
    {
        Log.Debug("CMP Consent Flow started");
        Log.Debug("Showing Basic Consent Form...");
        // Subscribed before the form is shown, so even an immediate close is noticed.
        BasicConsentFormClosed += OnBasicConsentFormClosed;
        ShowBasicConsentForm();
    }

    private static void OnBasicConsentFormClosed()
    {
        // Removed first, so closing the form again later does not end the start-up a second time.
        BasicConsentFormClosed -= OnBasicConsentFormClosed;
        Log.Debug("Basic Consent Form Closed");
        // Keeps an answer that is already stored: a No is not overwritten by the Yes below.
        if (FinishIfAnswered("Before CMP, "))
            return;

        // This only says that the player has been asked. What they chose is in the consent map and the TC string.
        SetUserConsent(UserResponse.Yes);
        if (IsATTRequired)
        {
            HandleRequestAtt(FinishInitialization);
        }
        else
        {
            Log.Debug("ATT is not required. Finishing initialization...");
            FinishInitialization();
        }
    }

    private static void HandleRequestAtt(Action continuation)
    {
        Log.Debug("Requesting ATT...");
        continuation();
    }

    private static void OpenDefaultPopup(Action onDismissed)
    {
        Log.Debug("Opening Default Popup...");
        MainThreadDispatcher.Instance?.Enqueue(() =>
        {
            // A missing template counts as dismissed, since otherwise the start would wait for a
            // popup that does not exist.
            if (Config?.DefaultPopupTemplate?.Instantiate() is not { } popup)
            {
                Log.Error("DefaultPopupTemplate is missing. Finishing initialization without an answer...");
                onDismissed();
                return;
            }

            popup.Initialize();
            popup.OnPromptDismissed = () =>
            {
                Log.Info("Dismissed at prompt instantiated at OpenDefaultPopup");
                // Guarded, so the popup is still destroyed if the continuation throws.
                EngineLog.Guard(onDismissed);
                popup.Owner.Destroy();
            };
        });
    }

    /// <summary>
    /// True means that the result has been reported and the caller must stop; False means that
    /// nothing was done.
    /// </summary>
    private static bool FinishIfAnswered(string logPrefix = "")
    {
        if (StoredConsent == UserResponse.Unknown)
            return false;

        Log.Debug($"{logPrefix}UserConsent is already given: {StoredConsent}. Finishing initialization...");
        FinishInitialization();
        return true;
    }

    /// <summary>
    /// Reads the flag at the moment of the call. An answer alone is not enough for success: if the
    /// lookup has already failed, the result is FailedToInitialize.
    /// </summary>
    private static void FinishInitialization() =>
        _initResult?.Invoke(
            GeoLocationFetchingFailed ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
}
