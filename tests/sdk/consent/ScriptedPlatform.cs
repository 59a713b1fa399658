/*
 * Stands in for the consent platform in tests that need to choose its reports. Install puts it
 * into PlatformServices before the modules start; the service then initializes it and subscribes,
 * and from then on Report hands it new consents. Asking it for a form fails the test.
 */
using Fennomar.Platform;
using Fennomar.Platform.Consent;

namespace Fennomar.Tests.ConsentTests;

/// <summary>A consent platform that requires consent, has it already, and says what the test tells it to.</summary>
internal sealed class ScriptedPlatform : IConsentPlatform
{
    /// <summary>
    /// Null until a subscriber arrives, so Report throws if it is called before the service has
    /// subscribed.
    /// </summary>
    private Action<UpdatedConsentEvent>? _updated;

    /// <summary>
    /// The cast throws if another platform is installed.
    /// </summary>
    public static ScriptedPlatform Current => (ScriptedPlatform)PlatformServices.ConsentPlatform;

    public string ObjectName { get; set; } = "";
    public string? RulesetID { get; set; }
    public string? SettingsID { get; set; }
    public ConsentOptions Options { get; set; } = new();

    /// <summary>
    /// Called anew at each GetCmpData, so a test can supply a function that throws.
    /// </summary>
    public Func<CmpData?> CmpData { get; init; } = () => new(LegalVariant.TCF);

    public void Install() => PlatformServices.ConsentPlatform = this;

    /// <summary>
    /// Calls the subscribers directly, so their effects can be asserted on the next line.
    /// </summary>
    public void Report(string? tcString, params ServiceConsent[] consents) =>
        _updated!(new("controller", tcString, null, null, consents));

    /// <summary>
    /// Answers through the Scheduler instead of from within the call, and leaves the error callback
    /// unused.
    /// </summary>
    public void Initialize(Action<ReadyStatus> initializeCallback, Action<string> initializeErrorCallback) =>
        Scheduler.Post(
            () => initializeCallback(new(shouldCollectConsent: false, [], new(bannerRequiredAtLocation: true), new("DE", ""))));

    public CmpData? GetCmpData() => CmpData();

    /// <summary>
    /// Carries no TC string, which is why vendor queries begin as Unknown.
    /// </summary>
    public void GetTCFData(Action<TcfData> callback) => Scheduler.Post(() => callback(new(null)));

    public AdditionalConsentModeData? GetAdditionalConsentModeData() => null;

    public UspData? GetUSPData() => null;

    public void SubscribeOnConsentUpdated(Action<UpdatedConsentEvent> callback) => _updated += callback;

    public void SubscribeOnConsentMediation(Action<MediationEvent> callback) { }

    public void ShowFirstLayer(Action<FormResponse> onDismiss) => Assert.Fail("No form is expected.");

    public void ShowSecondLayer(BannerSettings bannerSettings, Action<FormResponse> onDismiss) =>
        Assert.Fail("No form is expected.");
}
