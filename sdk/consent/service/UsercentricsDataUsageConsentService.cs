/*
 * Runs the consent platform for the module and mirrors its answers in properties that
 * DataUsageConsentManager's queries read. Inject registers the instance; Initialize then leads
 * through InitializeInternal to OnPlatformReady, which reads the status, waits for the TC data and
 * only then follows changes. The outcome goes back through _initEvent, and Fail first withdraws
 * what was said about the region. Later changes enter at OnConsentUpdated, and ApplyConsents
 * replaces ConsentMap before it raises ConsentUpdated. The form and log methods do nothing but
 * warn until Ready is true.
 */
using Fennomar.Platform.Consent;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.DataUsageConsent.Services.Usercentrics;

/// <summary>
/// The consent module's service: starts the consent platform, shows its forms and passes on every change of consent.
/// </summary>
public sealed class UsercentricsDataUsageConsentService :
    Service<UsercentricsDataUsageConsentService, DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>,
    IDataUsageConsentService<UsercentricsDataUsageConsentServiceConfig>
{
    /// <summary>
    /// With the 10 second timeout below, this allows about 60 looks for the TC data (10 / 0.167).
    /// </summary>
    private const double PollSeconds = 0.167;
    private const double TcStringTimeoutSeconds = 10;

    /// <summary>
    /// Kept in a field because the result is known only in the platform's callbacks, after
    /// Initialize may have returned.
    /// </summary>
    private Action<InitializationResult>? _initEvent;

    public event Action? BasicConsentFormClosed;

    public event Action? AdvancedConsentFormClosed;

    public event Action? ConsentUpdated;

    public override ILog Logger { get; } = LogManager.GetLogger("DUCM - Usercentrics");

    /// <summary>
    /// Loaded at the first read and then kept; as long as loading gives null, each read tries
    /// again.
    /// </summary>
    public UsercentricsDataUsageConsentServiceConfig? ServiceConfig =>
        field ??= VGUtility.LoadConfig<UsercentricsDataUsageConsentServiceConfig>();

    /// <summary>
    /// False until ReadStatus sets it, and false again after Fail. GetConsent in the manager takes
    /// false as "not required here" and answers Yes without looking at ConsentMap, unless the
    /// service has failed where consent was required before.
    /// </summary>
    public bool IsConsentRequiredInThisLocation { get; private set; }
    public bool ShouldCollectConsent { get; private set; }
    public Area? CurrentArea { get; private set; }
    /// <summary>
    /// ApplyConsents puts a new dictionary here and doesn't change the old one, so a reader can go
    /// on using the one it holds.
    /// </summary>
    public Dictionary<string, bool> ConsentMap { get; private set; } = [];
    public string? TCString { get; private set; }
    public string? ACString { get; private set; }
    public string? USPString { get; private set; }
    public string? CountryCode { get; private set; }
    public string? RegionCode { get; private set; }

    public static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => DataUsageConsentManager.RegisterService(this);

    public void ShowBasicConsentForm()
    {
        if (!HasStarted(nameof(ShowBasicConsentForm)))
            return;

        Logger.Debug("Showing first layer...");
        ConsentPlatform.ShowFirstLayer(_ =>
        {
            Logger.Debug("First layer closed.");
            BasicConsentFormClosed?.Invoke();
        });
    }

    public void ShowAdvancedConsentForm()
    {
        if (!HasStarted(nameof(ShowAdvancedConsentForm)))
            return;

        Logger.Debug("Showing second layer...");
        // The config can't be null here: a start gets past Initialize only when it has loaded, and
        // the property keeps it from then on.
        var android = ServiceConfig!.Options.Android;
        var settings =
            new BannerSettings(new(android.StatusBarColor, android.DisableSystemBackButton), new(ShowCloseButton: true));
        ConsentPlatform.ShowSecondLayer(settings, _ =>
        {
            Logger.Debug("Second layer closed.");
            AdvancedConsentFormClosed?.Invoke();
        });
    }

    public void LogTCFData()
    {
        // The data comes in a callback, so the entry may be logged after this method has returned.
        if (HasStarted(nameof(LogTCFData)))
            ConsentPlatform.GetTCFData(data => LogAsJson("TCF Data:", data));
    }

    public void LogACData()
    {
        if (HasStarted(nameof(LogACData)))
            LogAsJson("AC Data:", ConsentPlatform.GetAdditionalConsentModeData());
    }

    public void LogUSPData()
    {
        if (HasStarted(nameof(LogUSPData)))
            LogAsJson("USP Data:", ConsentPlatform.GetUSPData());
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Stored before the checks, since Fail reports through it.
        _initEvent = setResult;
        // The network is checked first, so a device that is offline reports NoInternet even when
        // its config can't be loaded either.
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
            Fail(FailureReason.NoInternet);
        else if (ServiceConfig is null)
            Fail(FailureReason.InvalidConfig);
        else
            InitializeInternal(ServiceConfig);
    }

    private void InitializeInternal(UsercentricsDataUsageConsentServiceConfig config)
    {
        // The platform can fail in two ways, by throwing here or by calling the error callback;
        // both end as FailureReason.ThirdParty.
        try
        {
            ConsentPlatform.ObjectName = "Usercentrics";
            // Both ids are null on systems other than iOS, tvOS and Android.
            ConsentPlatform.RulesetID = config.RulesetID;
            ConsentPlatform.SettingsID = config.SettingsID;
            ConsentPlatform.Options = config.Options;
            ConsentPlatform.Initialize(OnPlatformReady, errorMessage =>
            {
                Logger.Error(errorMessage);
                Fail(FailureReason.ThirdParty);
            });
        }
        catch (Exception exception)
        {
            FailWith(exception);
        }
    }

    /// <summary>
    /// As an async void callback it gives its caller no task to observe, so errors from the awaited
    /// work are caught inside and turned into a failed start.
    /// </summary>
    private async void OnPlatformReady(ReadyStatus status)
    {
        bool hasTcString;
        try
        {
            ReadStatus(status);
            hasTcString = await FetchTcString();
            if (hasTcString)
                FollowConsents(status);
        }
        catch (Exception exception)
        {
            FailWith(exception);
            return;
        }

        // Reported outside the try, so that an exception thrown by the receiver of the result
        // isn't taken for a platform failure and reported as a second result.
        if (hasTcString)
            _initEvent?.Invoke(InitializationResult.Initialized);
        else
            Fail(FailureReason.Timeout);
    }

    /// <summary>
    /// These values can be read while FetchTcString is still waiting; Fail takes back the two flags
    /// and the area if the wait runs out.
    /// </summary>
    private void ReadStatus(ReadyStatus status)
    {
        ShouldCollectConsent = status.shouldCollectConsent;
        (CountryCode, RegionCode) = status.location;
        IsConsentRequiredInThisLocation = status.geolocationRuleset.bannerRequiredAtLocation;
        Logger.DebugFormat("Consent required: {0}", ShouldCollectConsent);
        Logger.DebugFormat("Consent required in this location: {0}", IsConsentRequiredInThisLocation);
        Logger.Debug("Country code: " + CountryCode);
        Logger.Debug("Region code: " + RegionCode);

        // Null means that the platform gave no data, and the manager's CurrentArea then falls back
        // on its own values. Safe is a real answer, for a variant that is neither CCPA nor TCF.
        CurrentArea = ConsentPlatform.GetCmpData()?.activeVariant switch
        {
            null => null,
            LegalVariant.CCPA => Area.California,
            LegalVariant.TCF => Area.EuropeEconomicArea,
            _ => Area.Safe,
        };
        if (CurrentArea is null)
            Logger.Warn("CMP Data is null");
        Logger.Debug("Current area: " + (CurrentArea?.ToString() ?? "Unknown"));
    }

    /// <returns>Whether it came in time.</returns>
    private async Task<bool> FetchTcString()
    {
        TcfData? tcfData = null;
        var deadline = Clock.RealTime + TcStringTimeoutSeconds;
        ConsentPlatform.GetTCFData(data => tcfData = data);
        // When the callback has already run, the loop is skipped without a delay. A reply during
        // the last delay still counts, as the result depends on the data and not on the clock; a
        // later one sets only the local variable.
        while (tcfData is null && Clock.RealTime < deadline)
            await Scheduler.Delay(PollSeconds);
        TCString = tcfData?.tcString;
        // Tests the record and not its string, so data with a null tcString also counts as having
        // come.
        return tcfData is not null;
    }

    private void FollowConsents(ReadyStatus status)
    {
        // Both strings are read before ApplyConsents, whose ConsentUpdated listeners may ask for
        // them.
        ACString = ConsentPlatform.GetAdditionalConsentModeData()?.acString;
        USPString = ConsentPlatform.GetUSPData()?.uspString;
        // Only choices already made are applied at the start. If the form is still to be shown,
        // ConsentMap waits for the first OnConsentUpdated. When they are applied, ConsentUpdated
        // is raised before _initEvent reports success.
        if (!ShouldCollectConsent && IsConsentRequiredInThisLocation)
            ApplyConsents(status.consents);
        ConsentPlatform.SubscribeOnConsentUpdated(OnConsentUpdated);
        ConsentPlatform.SubscribeOnConsentMediation(OnConsentMediation);
    }

    private void OnConsentUpdated(UpdatedConsentEvent update)
    {
        Logger.Debug("Controller ID: " + update.controllerId);
        Logger.Debug("TC String: " + (update.tcString ?? "null"));
        Logger.Debug("AC String: " + (update.acString ?? "null"));
        Logger.Debug("USP String: " + (update.uspString ?? "null"));
        (TCString, ACString, USPString) = (update.tcString, update.acString, update.uspString);
        // Comes after the strings are stored, because the manager's ServiceOnConsentUpdated reads
        // TCString and ConsentMap together.
        ApplyConsents(update.consents);
    }

    private void OnConsentMediation(MediationEvent mediation)
    {
        if (mediation.applied is not null)
            LogAsJson("Consent mediation event: ", mediation);
    }

    /// <summary>
    /// For example, entries A granted, A refused and B granted give A false and B true. Null and an
    /// empty list both give an empty map, and ConsentUpdated is raised even then.
    /// </summary>
    private void ApplyConsents(IReadOnlyList<ServiceConsent>? consents)
    {
        // Where an id is listed twice, a refusal wins.
        ConsentMap = (consents ?? [])
            .GroupBy(consent => consent.templateId)
            .ToDictionary(id => id.Key, id => id.All(entry => entry.status));
        ConsentUpdated?.Invoke();

        if (consents is null or [])
            Logger.Debug(consents is null ? "Consents are null" : "Consents are empty");
        else
            Logger.DebugFormat("Consents ({0}):", consents.Count);
        foreach (var consent in consents ?? [])
            LogAsJson("", consent);
    }

    /// <summary>
    /// The level is checked first so that no JSON is written for an entry that would be dropped.
    /// </summary>
    private void LogAsJson(string heading, object? record)
    {
        if (record is not null && Logger.IsDebugEnabled)
            Logger.Debug(heading + FieldJson.Write(record, indented: true));
    }

    /// <summary>
    /// A call that comes too early is dropped with a warning and isn't repeated once the platform
    /// has started.
    /// </summary>
    private bool HasStarted(string operation)
    {
        if (!Ready)
            Logger.Warn(operation + " is ignored: the consent platform has not started.");
        return Ready;
    }

    private void FailWith(Exception exception)
    {
        exception.Log("Error occurred while initializing Usercentrics");
        Fail(FailureReason.ThirdParty);
    }

    /// <summary>
    /// The state and the reason are set before the result is reported, so its receiver already
    /// finds them in place.
    /// </summary>
    private void Fail(FailureReason reason)
    {
        // Whatever it had read by then, a failed service claims nothing about the player's region.
        (ShouldCollectConsent, IsConsentRequiredInThisLocation, CurrentArea) = (false, false, null);
        FailureReason = reason;
        _initEvent?.Invoke(InitializationResult.FailedToInitialize);
    }
}
