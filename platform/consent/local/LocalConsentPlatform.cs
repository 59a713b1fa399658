/*
 * Decides which legal variant applies, shows the form, and reports the player's choice as consent
 * strings and service lists. Initialize must succeed first: it loads the settings and the
 * remembered choice, and until then the answers rest on default settings and an empty choice. Each
 * showing builds a ConsentForm whose Chosen event leads to Keep, which replaces the choice, saves
 * it and tells the subscribers. Strings and lists are computed from the current choice on request,
 * so they need no updating of their own.
 */
namespace Fennomar.Platform.Consent;

/// <summary>
/// A consent platform on this machine: the device's region decides the rules, and the choice is kept in the preferences.
/// </summary>
/// <param name="showPrivacyPolicy">Follows the form's link to the policy.</param>
public sealed class LocalConsentPlatform(Action showPrivacyPolicy) : IConsentPlatform
{
    /// <summary>
    /// The class name is the storage key, so renaming the class would lose the remembered choice.
    /// </summary>
    private const string ChoiceKey = nameof(LocalConsentPlatform);

    // Version 2, and no providers outside the TCF's vendor list.
    private const string AcString = "2~~dv.";

    private LocalConsentPlatformConfig _config = new();
    private ConsentChoice _choice = new();

    private event Action<UpdatedConsentEvent>? ConsentUpdated;

    private event Action<MediationEvent>? ConsentMediated;

    public string ObjectName { get; set; } = "Consent Form";
    public string? RulesetID { get; set; }
    public string? SettingsID { get; set; }
    public ConsentOptions Options { get; set; } = new();

    /// <summary>
    /// A forced variant wins over the region and is the only way to CCPA; the region alone gives
    /// TCF or Default.
    /// </summary>
    private LegalVariant Variant =>
        _config.ForcedVariant ?? (_config.TcfRegions.Contains(App.Device.Region) ? LegalVariant.TCF : LegalVariant.Default);

    private string Language => Options.DefaultLanguage is "" ? App.Device.Language : Options.DefaultLanguage;

    private List<ServiceConsent> Consents =>
    [
        .. from service in _config.Services
           where service.TemplateId is not null
           select new ServiceConsent(service.TemplateId!, _choice.Allows(service)),
    ];

    /// <summary>Everything rests on consent; no vendor is given a legitimate interest.</summary>
    private string TcString => TcfString.Write(
        new(
            PurposeConsents: [.. _config.Purposes.Where(_choice.Allows)],
            PurposeLegitimateInterests: [],
            VendorConsents: [.. _config.Services.Where(_choice.Allows).Select(service => service.VendorId).OfType<int>()],
            VendorLegitimateInterests: []),
        _choice.MadeAt,
        Language,
        App.Device.Region);

    public void Initialize(Action<ReadyStatus> initializeCallback, Action<string> initializeErrorCallback)
    {
        var config = Assets.Load<LocalConsentPlatformConfig>("Config/" + nameof(LocalConsentPlatformConfig));
        Scheduler.After(config?.StartSeconds ?? 0, () =>
        {
            // Also true for missing settings, as null matches no property pattern, so past this
            // block config is not null.
            if (config is not { FailsToStart: false })
            {
                initializeErrorCallback("The consent platform cannot start: its settings are missing, or tell it to fail.");
                return;
            }

            _config = config;
            _choice = FieldJson.TryRead<ConsentChoice>(Preferences.GetString(ChoiceKey), out var remembered) ? remembered : new();
            var isRequired = Variant != LegalVariant.Default;
            var location = new PlayerLocation(App.Device.Region, Variant == LegalVariant.CCPA ? "CA" : "");
            // Asks only where the rules require it. In a TCF region with a choice that leaves
            // something open, both flags are true; once the choice covers the settings the first
            // turns false; under Default both are false.
            initializeCallback(new(isRequired && !_choice.Covers(config), Consents, new(isRequired), location));
        });
    }

    public CmpData GetCmpData() => new(Variant);

    /// <summary>
    /// The string is made when the delay ends, so a choice kept in the meantime is in it.
    /// </summary>
    public void GetTCFData(Action<TcfData> callback) => Scheduler.After(_config.TcfDataSeconds, () => callback(new(TcString)));

    public AdditionalConsentModeData? GetAdditionalConsentModeData() => Variant == LegalVariant.TCF ? new(AcString) : null;

    /// <summary>Refusing any service counts as opting out of the sale of data.</summary>
    public UspData? GetUSPData() =>
        Variant == LegalVariant.CCPA ? new(_config.Services.All(_choice.Allows) ? "1YNN" : "1YYN") : null;

    public void SubscribeOnConsentUpdated(Action<UpdatedConsentEvent> callback) => ConsentUpdated += callback;

    public void SubscribeOnConsentMediation(Action<MediationEvent> callback) => ConsentMediated += callback;

    public void ShowFirstLayer(Action<FormResponse> onDismiss) =>
        NewForm(!Options.Android.DisableSystemBackButton, onDismiss).ShowFirstLayer(showPrivacyPolicy);

    public void ShowSecondLayer(BannerSettings bannerSettings, Action<FormResponse> onDismiss) =>
        NewForm(!bannerSettings.General.DisableSystemBackButton, onDismiss)
            .ShowSecondLayer(bannerSettings.SecondLayer.ShowCloseButton);

    private ConsentForm NewForm(bool heedsBackKey, Action<FormResponse> onDismiss)
    {
        var form = new ConsentForm(new(ObjectName, Language), _config, _choice, heedsBackKey);
        form.Chosen += Keep;
        form.Dismissed += onDismiss;
        return form;
    }

    private void Keep(ConsentChoice choice)
    {
        // Replaced first, since the strings and lists below are computed from this field and would
        // otherwise report the former choice. Saving comes before the subscribers are told.
        _choice = choice;
        Preferences.SetString(ChoiceKey, FieldJson.Write(choice));
        Preferences.Flush();
        // Each is null outside its own variant: acString needs TCF and uspString needs CCPA. The
        // TC string below is sent under any variant.
        var (acString, uspString) = (GetAdditionalConsentModeData()?.acString, GetUSPData()?.uspString);
        ConsentUpdated?.Invoke(new(choice.ControllerId, TcString, acString, uspString, Consents));
        if (Options.ConsentMediation)
            ConsentMediated?.Invoke(new(Consents));
    }
}
