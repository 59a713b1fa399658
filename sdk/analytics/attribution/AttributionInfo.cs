/*
 * Wraps the SDK's attribution record so that callers depend only on IAttributionInfo. Each
 * property reads the wrapped record when asked, and nulls come through as null, whereas
 * NullAttribution gives empty text.
 */
using Fennomar.Platform.Attribution;

namespace VantorelGames.OmbrinModule;

/// <summary>The attribution SDK's record, as the rest of the program sees it.</summary>
public sealed class AttributionInfo(AdjustAttribution record) : IAttributionInfo
{
    public string? adid => record.Adid;
    public string? network => record.Network;
    public string? adgroup => record.Adgroup;
    public string? campaign => record.Campaign;
    public string? creative => record.Creative;
    public string? clickLabel => record.ClickLabel;
    public string? trackerName => record.TrackerName;
    public string? trackerToken => record.TrackerToken;
    public string? costType => record.CostType;
    /// <summary>
    /// Null here means that the record has no cost, which differs from a cost of zero.
    /// </summary>
    public double? costAmount => record.CostAmount;
    public string? costCurrency => record.CostCurrency;
    public string? fbInstallReferrer => record.FbInstallReferrer;
}
