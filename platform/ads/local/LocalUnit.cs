using static Fennomar.Platform.Ads.MaxSdkBase;

namespace Fennomar.Platform.Ads;

/// <summary>
/// One ad unit of the local network: it loads house ads as its settings say, and reports from the worker thread.
/// </summary>
internal abstract class LocalUnit(string id, string format, AdCallbacks callbacks)
{
    private const string BidKey = "amazon_ad_response";

    private DelayedCall? _loading;
    private volatile bool _hasBid;
    private int _loads;
    private int _served;

    public string Id => id;

    public string Format => format;

    public string Placement { get; set; } = "";

    public string State =>
        IsOnScreen ? "showing" : IsLoading ? "loading" : Ad is not null ? "ready" : Error?.ToString() ?? "idle";

    /// <summary>The ad that is loaded.</summary>
    public ServedAd? Ad { get; protected set; }

    protected static LocalAdNetworkConfig Network => LocalAdNetwork.Config;

    protected AdCallbacks Callbacks => callbacks;

    protected LocalUnitConfig? Config => Network.Units.GetValueOrDefault(id);

    protected abstract bool IsOnScreen { get; }

    private bool IsLoading => _loading is { IsPending: true };

    private ErrorCode? Error { get; set; }

    /// <summary>Any thread may call this. A bid counts for the next load.</summary>
    public void SetLocalExtraParameter(string key) => _hasBid = key == BidKey;

    public void Load()
    {
        if (!IsLoading)
            _loading = Scheduler.After(Config?.LatencySeconds ?? 0, EndLoad);
    }

    protected static void Report(Action raise) => Scheduler.InBackgroundAfter(0, raise);

    protected void CancelLoad() => _loading?.Cancel();

    protected virtual void OnLoadEnded() { }

    protected void Click(ServedAd ad)
    {
        Report(() => callbacks.RaiseClicked(ad.Info));
        App.OpenUrl(ad.Product.Address);
    }

    private void EndLoad()
    {
        Error = Config is null ? ErrorCode.UnknownUnit
            : App.Reachability == NetworkReachability.NotReachable ? ErrorCode.Offline
            : ++_loads <= Config.FailedLoads || Network.HouseAds.Count == 0 ? ErrorCode.NoFill
            : null;

        if (Error is { } code)
        {
            Report(() => callbacks.RaiseLoadFailed(id, new(code)));
        }
        else
        {
            var ad = Ad = Serve(Config!);
            Report(() => callbacks.RaiseLoaded(ad.Info));
        }

        _hasBid = false;
        OnLoadEnded();
    }

    private ServedAd Serve(LocalUnitConfig config)
    {
        // Each unit starts at a product of its own, so that the screen does not show one thing everywhere.
        var turn = _served++;
        var product = Network.HouseAds[(Network.Units.Keys.ToList().IndexOf(id) + turn) % Network.HouseAds.Count];
        return new(product, new(id, format)
        {
            NetworkName = "House",
            NetworkPlacement = _hasBid ? "pre-bid" : "waterfall",
            Placement = Placement,
            CreativeIdentifier = product.Name,
            Revenue = config.Revenues.Count > 0 ? config.Revenues[turn % config.Revenues.Count] : 0,
            WaterfallInfo = new((long)MathF.Round(config.LatencySeconds * 1000)),
        });
    }
}

internal sealed record ServedAd(HouseAd Product, AdInfo Info);
