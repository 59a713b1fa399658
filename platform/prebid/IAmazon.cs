namespace Fennomar.Platform.PreBid;

/// <summary>The pre-bid service: it makes an offer for an ad slot before the ad network is asked.</summary>
public interface IAmazon
{
    void Initialize(string appId);
    void EnableTesting(bool isOn);
    void EnableLogging(bool isOn);
    void UseGeoLocation(bool mayUse);
    void SetMRAIDPolicy(MRAIDPolicy policy);
    void SetAdNetworkInfo(AdNetworkInfo network);
    void SetMRAIDSupportedVersions(IReadOnlyList<string> versions);

    /// <summary>Answers the request once, later, on any thread.</summary>
    void Bid(BidRequest request);
}

public enum MRAIDPolicy
{
    AUTO_DETECT,
    MOPUB,
    DFP,
    CUSTOM,
    NONE,
}

public enum DTBAdNetwork
{
    MAX = 4,
}

/// <summary>The ad network that the bids are handed to.</summary>
public sealed record AdNetworkInfo(DTBAdNetwork Network);
