namespace Fennomar.Platform.Consent;

/// <summary>
/// The consent-management platform (CMP): it knows the player's rules, asks with its own forms and keeps the choices.
/// </summary>
/// <remarks>Every callback comes later, on the main thread.</remarks>
public interface IConsentPlatform
{
    /// <summary>The name of its object in the scene.</summary>
    string ObjectName { get; set; }

    string? RulesetID { get; set; }

    string? SettingsID { get; set; }

    ConsentOptions Options { get; set; }

    /// <summary>Calls exactly one of the two.</summary>
    void Initialize(Action<ReadyStatus> initializeCallback, Action<string> initializeErrorCallback);

    CmpData? GetCmpData();

    void GetTCFData(Action<TcfData> callback);

    AdditionalConsentModeData? GetAdditionalConsentModeData();

    UspData? GetUSPData();

    void SubscribeOnConsentUpdated(Action<UpdatedConsentEvent> callback);

    void SubscribeOnConsentMediation(Action<MediationEvent> callback);

    /// <summary>The short form. A change of consent is reported before the dismissal.</summary>
    void ShowFirstLayer(Action<FormResponse> onDismiss);

    /// <summary>The form with a switch for each purpose and service.</summary>
    void ShowSecondLayer(BannerSettings bannerSettings, Action<FormResponse> onDismiss);
}
