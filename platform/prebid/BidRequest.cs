using static Fennomar.Platform.PlatformServices;

namespace Fennomar.Platform.PreBid;

/// <summary>
/// A request for one bid. After <see cref="LoadAd"/> exactly one of its two delegates is called, on any thread.
/// </summary>
public abstract class BidRequest(int width, int height, string slotId)
{
    public Action<BidResponse>? onSuccess;
    public Action<BidError>? onFailedWithError;

    public int Width => width;
    public int Height => height;
    public string SlotId => slotId;

    public void LoadAd() => Amazon.Bid(this);
}

public sealed class APSVideoAdRequest(int width, int height, string slotId) : BidRequest(width, height, slotId);

public sealed class APSBannerAdRequest(int width, int height, string slotId) : BidRequest(width, height, slotId)
{
    /// <summary>Gives the request up: an answer that is still out goes to nobody.</summary>
    public void DestroyFetchManager() => (onSuccess, onFailedWithError) = (null, null);
}

public sealed class BidResponse(object response)
{
    /// <summary>The bid in the form that the ad network takes.</summary>
    public object GetResponse() => response;
}

public sealed class BidError(object error)
{
    /// <summary>The error in the form that the ad network takes.</summary>
    public object GetAdError() => error;
}
