namespace Fennomar.Platform.Attribution;

public sealed record AdjustEvent(string? Token)
{
    public Dictionary<string, string> CallbackParameters { get; init; } = [];
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
}

public sealed record AdjustAdRevenue(
    string Source, double Revenue, string? Currency, string? Network, string? Unit, string? Placement);

/// <summary>What may be shared with partners. It leaves the switch for sharing as a whole as it is.</summary>
public sealed class AdjustThirdPartySharing
{
    public List<(string Partner, string Key, string Value)> GranularOptions { get; } = [];
    public List<(string Partner, string Key, bool Value)> PartnerSharingSettings { get; } = [];
}

/// <summary>The server's answer to a session or an event.</summary>
public sealed record AdjustResponse(string? Message, string? Timestamp, string? Adid)
{
    public string? EventToken { get; init; }
    public string? CallbackId { get; init; }
    public Dictionary<string, object?>? JsonResponse { get; init; }
    public bool WillRetry { get; init; }
}

/// <summary>The campaign, if any, to which this installation is credited.</summary>
public sealed record AdjustAttribution
{
    public string? Adid { get; init; }
    public string? Network { get; init; }
    public string? Adgroup { get; init; }
    public string? Campaign { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
    public string? CostType { get; init; }
    public double? CostAmount { get; init; }
    public string? CostCurrency { get; init; }
    public string? FbInstallReferrer { get; init; }
}
