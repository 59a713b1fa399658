/*
 * Brings the analytics service up in a fixed order: Initialize waits for the app platform's
 * bridge, then Start asks for the player's id, applies the consents and only then reports success.
 * From there on, ConsentUpdated runs ApplyConsents again. A failed bridge, or an exception in
 * Start, ends in Refuse.
 */
using Fennomar.Platform.Analytics;
using VantorelGames.DataUsageConsent;
using VantorelGames.FirebaseBridge;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// The product-analytics service: starts with the app platform, names the player by the attribution id, and applies consent.
/// </summary>
public sealed partial class FirebaseAnalyticsService : AnalyticsService<FirebaseAnalyticsService>, IFirebaseAnalyticsService
{
    private const string TemplateId = "cfVze7fWS";

    public override ILog Logger { get; } = LogManager.GetLogger("Ombrin-Firebase");

    public static void Inject() => Instance.RegisterToModule();

    public void SetUserId(string? userId) => FirebaseAnalytics.SetUserId(userId);

    public void SetUserProperty(string property, string? value) => FirebaseAnalytics.SetUserProperty(property, value);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var bridge = VGFirebaseBridge.Instance;
        Logger.DebugFormat("Firebase ready: {0}", bridge.Ready);
        // Only a bridge that is still starting needs a limit on the wait. The callback below stops
        // it on success and failure alike.
        if (!bridge.Ready)
            StartTimeout(TimeoutManager.InitializationContext, abortInitializationOnTimeout: true);

        WhenAnswered(bridge, result =>
        {
            StopTimeout(TimeoutManager.InitializationContext);
            if (result == InitializationResult.Initialized)
                Start(setResult);
            else
                Refuse(FailureReason.ThirdParty);
        });
    }

    private void Start(Action<InitializationResult> setResult)
    {
        try
        {
            // The id may arrive after the rest, so the start does not wait for it.
            AdjustAnalyticsService.WhenIdKnown(id =>
            {
                SetUserId(id);
                Logger.Debug("Firebase user id set to: " + id);
            });
            // Comes before setResult, so collection and consents are settled by the time the
            // service counts as started. If it throws, the service is refused and no handler is
            // added.
            ApplyConsents();
            setResult(InitializationResult.Initialized);
            DataUsageConsentManager.ConsentUpdated += ApplyConsents;
        }
        catch (Exception exception)
        {
            exception.Log("Error occurred while initializing firebase");
            Refuse(FailureReason.ThirdParty);
        }
    }

    /// <summary>
    /// Writes the whole state on each call, so it can be repeated after an update. Only Yes allows
    /// anything: Unknown switches collection off and gives Denied, just as No does. Collection
    /// follows this service's own template, while the four consent types follow AdvertisingConsent.
    /// </summary>
    private void ApplyConsents()
    {
        var collection = DataUsageConsentManager.GetConsent(TemplateId);
        FirebaseAnalytics.SetAnalyticsCollectionEnabled(collection == UserResponse.Yes);
        Logger.Debug("Firebase analytics collection enabled: " + collection);

        (ConsentType Type, string Name, UserResponse Answer)[] consents =
        [
            (ConsentType.AnalyticsStorage, "analytics storage", AdvertisingConsent.AnalyticsStorage),
            (ConsentType.AdStorage, "ad storage", AdvertisingConsent.AdStorage),
            (ConsentType.AdUserData, "ad user data", AdvertisingConsent.AdUserData),
            (ConsentType.AdPersonalization, "ad personalization", AdvertisingConsent.AdPersonalization),
        ];
        FirebaseAnalytics.SetConsent(consents.ToDictionary(
            consent => consent.Type,
            consent => consent.Answer == UserResponse.Yes ? ConsentStatus.Granted : ConsentStatus.Denied));
        foreach (var (_, name, answer) in consents)
            Logger.Debug($"Firebase consent for {name}: {answer}");
    }
}
