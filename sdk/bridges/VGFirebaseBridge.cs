/*
 * Checks the app platform's dependencies, takes its default app and reports the result, for which
 * the analytics service waits. Crash reporting is set up afterwards, and only on success. Its
 * consent and user id depend on other modules' answers, so the bridge's own result does not wait
 * for them.
 */
using Fennomar.Platform;
using Fennomar.Platform.AppPlatform;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.FirebaseBridge;

/// <summary>Starts the app platform, and gives its crash reporting the player's consent and the attribution id.</summary>
public sealed class VGFirebaseBridge : SDKBridge<VGFirebaseBridge>
{
    private const string CrashReportingTemplateId = "cE0B0wy4Z";

    public object? FirebaseApp { get; private set; }

    public override ILog Logger { get; } = LogManager.GetLogger("Firebase Bridge");

    public static void Init() => Instance.Initialize();

    /// <summary>
    /// An async void method gives its caller nothing to await, so the outcome travels through
    /// setResult or Refuse.
    /// </summary>
    protected override async void Initialize(Action<InitializationResult> setResult)
    {
        try
        {
            var status = await PlatformServices.FirebaseApp.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Logger.Error("Firebase app init result: " + status);
                Refuse(FailureReason.ThirdParty);
                return;
            }

            // The qualifier is needed because the plain name FirebaseApp means this class's
            // property here, not the platform's type.
            FirebaseApp = PlatformServices.FirebaseApp.DefaultInstance;
            Logger.Info("Firebase app initialization completed.");
            setResult(InitializationResult.Initialized);
        }
        catch (Exception exception)
        {
            exception.Log("Failed to initialize Firebase SDK.");
            Refuse(FailureReason.ThirdParty);
            // Without this return, crash reporting would be configured on a platform that failed
            // to start.
            return;
        }

        SetCrashlyticsConsents();
        SetCrashlyticsUserId();
    }

    /// <summary>
    /// Applies the consent once the module is ready, then subscribes, so later changes reach crash
    /// reporting too.
    /// </summary>
    private void SetCrashlyticsConsents() => DataUsageConsentManager.Instance.WhenReady(_ =>
    {
        SetConsentInternal();
        DataUsageConsentManager.ConsentUpdated += SetConsentInternal;
    });

    private void SetConsentInternal()
    {
        var consent = DataUsageConsentManager.GetConsent(CrashReportingTemplateId);
        // Unknown counts as No: only Yes switches collection on.
        Crashlytics.IsCrashlyticsCollectionEnabled = consent == UserResponse.Yes;
        Logger.Debug("Crashlytics collection enabled: " + consent);
    }

    private void SetCrashlyticsUserId() => AdjustAnalyticsService.WhenIdKnown(id =>
    {
        Crashlytics.SetUserId(id);
        Logger.Debug("Crashlytics user ID: " + id);
    });
}
