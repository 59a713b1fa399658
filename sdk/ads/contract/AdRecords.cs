namespace VantorelGames.CarneloModule;

/// <summary>The record of one ad load. Each load gets a new one, so a receiver may keep what it was given.</summary>
public sealed class AdDTO
{
    /// <summary>The ad unit id.</summary>
    public string Id = "";

    public string Format = "";
    public string Tag = "";
    public string MediationSource = "";

    /// <summary>The ad network that served the ad.</summary>
    public string Source = "";

    public string CreativeId = "";
    public string Country = "";
    public DateTime StartLoadingTime = Clock.UtcNow;
    public DateTime EndLoadingTime = Clock.UtcNow;

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency;

    public string NetworkPlacement = "";
    public string RawData = "";

    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
}

/// <summary>What one impression paid, in two units that follow each other.</summary>
public sealed class AdRevenueDTO
{
    private double _revenue;
    private double _ecpm;

    /// <summary>US dollars for the impression.</summary>
    public double Revenue
    {
        get => _revenue;
        set => (_revenue, _ecpm) = (value, value * 1000 * 100);
    }

    /// <summary>US cents for a thousand impressions.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set => (_revenue, _ecpm) = (value / 100_000, value);
    }

    public double EcpmInDollar => Ecpm / 100;
}

public sealed class AdErrorDTO
{
    public string? Reason;
    public AdOpError OpType;
}

public enum AdOpError
{
    Unspecified,
    Load,
    Display,
    RevenueDuplicate,
}

public enum AdAction
{
    Unknown,
    Loaded,
    Shown,
    Watched,
    Aborted,
    Clicked,
    Requested,
}
