namespace Fennomar.Platform.PreBid;

public sealed class LocalPreBidConfig : SettingsAsset
{
    public float LatencySeconds = 0.1f;

    /// <summary>The slots that get a bid. Any other gets an error.</summary>
    public List<string> BiddingSlots = [];
}

/// <summary>A pre-bid service on this machine, which bids on the slots that its settings list.</summary>
public sealed class LocalPreBid : IAmazon
{
    private bool _isLogging;

    /// <summary>What the service has been told, by the name of the option.</summary>
    public Dictionary<string, object> Options { get; } = [];

    private static LocalPreBidConfig Config => field ??= Assets.Load<LocalPreBidConfig>("Config/LocalPreBidConfig") ?? new();

    public void Initialize(string appId) => Options["AppId"] = appId;
    public void EnableTesting(bool isOn) => Options["Testing"] = isOn;
    public void EnableLogging(bool isOn) => _isLogging = isOn;
    public void UseGeoLocation(bool mayUse) => Options["GeoLocation"] = mayUse;
    public void SetMRAIDPolicy(MRAIDPolicy policy) => Options["Policy"] = policy;
    public void SetAdNetworkInfo(AdNetworkInfo network) => Options["Network"] = network.Network;
    public void SetMRAIDSupportedVersions(IReadOnlyList<string> versions) => Options["Versions"] = string.Join(", ", versions);

    public void Bid(BidRequest request)
    {
        var bids = Options.ContainsKey("AppId") && Config.BiddingSlots.Contains(request.SlotId);
        var answer = $"{(bids ? "bid" : "no bid")} for {request.SlotId} at {request.Width}x{request.Height}";
        if (_isLogging)
            EngineLog.Info("Pre-bid: " + answer);

        Scheduler.InBackgroundAfter(Config.LatencySeconds, () =>
        {
            if (bids)
                request.onSuccess?.Invoke(new(answer));
            else
                request.onFailedWithError?.Invoke(new(answer));
        });
    }
}
