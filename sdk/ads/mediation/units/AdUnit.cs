using System.Globalization;
using Fennomar.Platform.Ads;
using Fennomar.Platform.PreBid;
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;
using static Fennomar.Platform.Ads.MaxSdkBase;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// One ad unit id of the network. It starts loads, and turns the network's callbacks into events on the main thread.
/// </summary>
/// <param name="callbackPrefix">With the name of a callback, such as "Loaded", makes the start of its log line.</param>
public abstract class AdUnit(string format, AdCallbacks callbacks, string callbackPrefix) : StatefulAd
{
    public abstract string AdUnitId { get; }

    public override bool Enabled => AdUnitId.Length > 0;

    public bool Initialized { get; private set; }

    /// <summary>
    /// The US dollars that the network reported with the last loaded ad. The selections choose between units by it.
    /// </summary>
    public double Revenue { get; private set; }

    /// <summary>Sent to the network with each ad.</summary>
    public Dictionary<string, string> ExtraParameters { get; } = new()
    {
        ["app_version"] = App.Version,
        ["device_model"] = App.Device.Model,
        ["os_version"] = App.Device.OperatingSystem,
    };

    protected static ApplovinMediationServiceConfig Config => ApplovinMediationService.Settings;

    protected static ILog Logger => ApplovinMediationService.Instance.Logger;

    protected AdCallbacks Callbacks => callbacks;

    protected string CustomData => FieldJson.Write(ExtraParameters);

    protected LoadHold Hold => field ??= CreateHold();

    public override void Initialize()
    {
        Initialized = true;
        callbacks.OnAdLoadedEvent += (id, ad) => Take(id, "Loaded", () => HandleLoaded(ad), ad);
        callbacks.OnAdLoadFailedEvent += (id, error) => Take(id, "LoadFailed", () => HandleLoadFailed(error), error);
        callbacks.OnAdClickedEvent += (id, _) => Take(id, "Clicked", OnClicked);
        callbacks.OnAdRevenuePaidEvent += (id, ad) => Take(id, "RevenuePaid", () => HandleRevenuePaid(ad));
        SubscribeToDisplay();
    }

    public override void Load()
    {
        if (Hold.Defers())
            return;

        if (IsLoaded || IsLoading)
        {
            LogBusy();
        }
        else if (!Enabled)
        {
            LogInvalidId();
        }
        else
        {
            (Data, ErrorData, RevenueData) = (NewRecord(), new(), new());
            StartLoad();
        }
    }

    protected static string Trimmed(string? adUnitId) => adUnitId?.Trim() ?? "";

    /// <summary>
    /// Asks for a bid, hands the answer to the network under its key, and then loads on the main thread, bid or no bid.
    /// </summary>
    protected static void PreBid(BidRequest request, Action<string, object> handOver, Action load)
    {
        request.onSuccess += response => Answer(ApplovinMediationService.AMAZON_AD_RESPONSE, response.GetResponse());
        request.onFailedWithError += error => Answer(ApplovinMediationService.AMAZON_AD_ERROR, error.GetAdError());
        request.LoadAd();

        void Answer(string key, object value)
        {
            handOver(key, value);
            MainThreadDispatcher.Instance?.Enqueue(load);
        }
    }

    protected abstract void SubscribeToDisplay();

    /// <summary>What follows the new records of a load.</summary>
    protected abstract void StartLoad();

    protected abstract void LogInvalidId();

    protected virtual void LogBusy() { }

    protected virtual LoadHold CreateHold() => new(this);

    /// <summary>Whether a callback about that unit id is meant for this unit. Runs on the network's thread.</summary>
    protected virtual bool Accepts(string reportedId) => true;

    /// <summary>For the units that several owners share, or that an owner may initialize again.</summary>
    /// <returns>Whether this is the first time.</returns>
    protected bool AnnounceInitialize(string tag, string noun)
    {
        Logger.Info($"{tag} Attempt to initialize {noun}: {AdUnitId}");
        if (!Initialized)
            Logger.Info($"{tag} Initializing {noun}: {AdUnitId}");
        return !Initialized;
    }

    /// <summary>Takes a callback from the network's thread to the main one, where it is logged and handled.</summary>
    /// <param name="record">The network's record, if it gets a log line of its own.</param>
    protected void Take(string reportedId, string callback, Action? handle = null, object? record = null)
    {
        if (!Accepts(reportedId))
            return;

        MainThreadDispatcher.Instance?.Enqueue(() =>
        {
            LogCallback(callback, $"{callbackPrefix}{callback}: {reportedId}", record);
            handle?.Invoke();
        });
    }

    protected virtual void LogCallback(string callback, string line, object? record) =>
        Log(record is ErrorInfo ? LogLevel.Error : LogLevel.Debug, line, record);

    protected void Log(LogLevel level, string line, object? record)
    {
        var write = new LogMethod(Logger, level);
        write.Call(line);
        if (record is not null)
            write.Call(Describe(record));
    }

    protected virtual string? Describe(object record) => record.ToString();

    protected virtual void HandleLoaded(AdInfo ad)
    {
        (IsLoading, Revenue) = (false, ad.Revenue);
        OnLoaded();
        OnLoadedStatusChanged();

        // The network calls back only about loads that the unit has started, so the records are there.
        Fill(Data!, ad);
        OnAdDataObtained(Data!);
    }

    protected virtual string NetworkPlacementOf(AdInfo ad) => ad.NetworkPlacement;

    protected virtual void HandleLoadFailed(ErrorInfo error)
    {
        IsLoading = false;
        ReportError(OnFailedToLoad, AdOpError.Load, error);
    }

    protected virtual void HandleRevenuePaid(AdInfo ad)
    {
        RevenueData!.Revenue = ad.Revenue;
        OnRevenueDataObtained(Data!, RevenueData);
    }

    protected void ReportError(Action raiseFailure, AdOpError operation, ErrorInfo error)
    {
        raiseFailure();
        ErrorData = new() { OpType = operation, Reason = ((int)error.Code).ToString(CultureInfo.InvariantCulture) };

        // A unit can be asked to show before it has ever loaded.
        var data = Data ?? NewRecord();
        data.EndLoadingTime = Clock.UtcNow;
        OnErrorDataObtained(data, ErrorData);
    }

    private AdDTO NewRecord() => new() { Id = AdUnitId, Format = format, MediationSource = "AppLovin" };

    private void Fill(AdDTO data, AdInfo ad)
    {
        data.EndLoadingTime = Clock.UtcNow;
        data.Id = ad.AdUnitIdentifier;
        data.Tag = ad.Placement;
        data.Format = ad.AdFormat;
        data.Source = ad.NetworkName;
        data.Country = MaxSdk.GetSdkConfiguration().CountryCode;
        data.CreativeId = ad.CreativeIdentifier;
        data.WaterfallLatency = ad.WaterfallInfo.LatencyMillis;
        data.NetworkPlacement = NetworkPlacementOf(ad);
    }
}
