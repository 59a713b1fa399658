using Fennomar.Platform.Ads;
using Fennomar.Platform.PreBid;
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// One of the several units of a full-screen format. One load in its life, the first that may, waits for a pre-bid.
/// </summary>
/// <param name="initializeTag">Begins the log lines of <see cref="Initialize"/>.</param>
public abstract class BiddingUnit(
    string? adUnitId, string format, AdCallbacks callbacks, string callbackPrefix, string initializeTag)
    : FullScreenUnit(format, callbacks, callbackPrefix), IApplovinAd
{
    private APSVideoAdRequest? _amazonRequest;

    public override string AdUnitId { get; } = Trimmed(adUnitId);

    protected abstract bool MayBid { get; }

    protected abstract string? BidSlotId { get; }

    public override void Initialize()
    {
        if (AnnounceInitialize(initializeTag, "ad"))
            base.Initialize();
    }

    public void BlockLoad() => Hold.Block();

    public void UnblockLoad() => Hold.Unblock();

    protected abstract void HandOverBid(string key, object value);

    protected abstract void LoadFromNetwork();

    protected override bool Accepts(string reportedId) => reportedId == AdUnitId;

    protected override void RequestLoad()
    {
        if (!Config.AmazonAdapterEnabled || !MayBid || _amazonRequest is not null)
        {
            LoadFromNetwork();
            return;
        }

        _amazonRequest = new(Config.AmazonVideoSize.Width, Config.AmazonVideoSize.Height, BidSlotId ?? "");
        PreBid(_amazonRequest, HandOverBid, LoadFromNetwork);
    }
}
