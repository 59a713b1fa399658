namespace Fennomar.Platform.Ads;

/// <summary>What the local ad network has to show, and how each of its units behaves.</summary>
public sealed class LocalAdNetworkConfig : SettingsAsset
{
    public float StartSeconds = 0.05f;
    public bool FailsToStart;

    /// <summary>How long a banner or an MREC shows one ad; 0 for ever.</summary>
    public float RefreshSeconds = 30;

    /// <summary>How long a rewarded ad must be watched.</summary>
    public float RewardSeconds = 5;

    /// <summary>By ad unit id. Loads of any other id fail.</summary>
    public Dictionary<string, LocalUnitConfig> Units = [];

    /// <summary>Each unit serves these in turn.</summary>
    public List<HouseAd> HouseAds = [];
}

public sealed class LocalUnitConfig
{
    /// <summary>The US dollars that its ads pay, in turn.</summary>
    public List<double> Revenues = [];

    public float LatencySeconds = 0.3f;

    /// <summary>So many of its loads, from the first, find no ad.</summary>
    public int FailedLoads;

    public bool FailsToShow;
}

/// <summary>An advertised product.</summary>
public sealed class HouseAd
{
    public string Name = "";
    public string Slogan = "";

    /// <summary>The longer text, for the formats that have room for it.</summary>
    public string Pitch = "";

    public string Address = "";
    public Picture? Art;
    public Color Color = Color.White;
}
