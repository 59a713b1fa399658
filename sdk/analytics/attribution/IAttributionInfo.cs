/*
 * Describes an attribution as read-only values, with an empty record for the time before one is
 * known. Callers of GetAttribution therefore get an object, not null, but its values may still be
 * null or empty.
 */
namespace VantorelGames.OmbrinModule;

/// <summary>Where this installation came from.</summary>
public interface IAttributionInfo
{
    string? adid { get; }
    string? network { get; }
    string? adgroup { get; }
    string? campaign { get; }
    string? creative { get; }
    string? clickLabel { get; }
    string? trackerName { get; }
    string? trackerToken { get; }
    string? costType { get; }
    double? costAmount { get; }
    string? costCurrency { get; }
    string? fbInstallReferrer { get; }
}

/// <summary>The empty record that stands in until a real one is known.</summary>
public sealed class NullAttribution : IAttributionInfo
{
    /// <summary>
    /// One shared instance is enough, since the record has no state that could change.
    /// </summary>
    public static NullAttribution Instance { get; } = new();

    public string? adid => "";
    public string? network => "";
    public string? adgroup => "";
    public string? campaign => "";
    public string? creative => "";
    public string? clickLabel => "";
    public string? trackerName => "";
    public string? trackerToken => "";
    public string? costType => "";
    /// <summary>
    /// Zero, not null, so a cost of zero does not prove that a real record exists.
    /// </summary>
    public double? costAmount => 0;
    public string? costCurrency => "";
    public string? fbInstallReferrer => "";
}
