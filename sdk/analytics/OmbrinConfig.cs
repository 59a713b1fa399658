/*
 * Holds the settings of the analytics module: the service timeouts, the table of events, and a tag
 * and formatter for each kind of threshold or level event. Fields marked RemoteSetting name the
 * key of their remote value; the initial values here are the defaults. ValidateEvents checks a
 * table without needing an instance.
 */
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule.Attributes;

namespace VantorelGames.OmbrinModule;

/// <summary>The events table, and the tags and number formats from which event names are built.</summary>
public sealed class OmbrinConfig : ModuleConfig
{
    /// <summary>
    /// The key is a string of its own, so renaming the field leaves it alone, while editing the
    /// string points to another remote value.
    /// </summary>
    [RemoteSetting("analyticsUseDefaultTimeoutForServices")] public bool UseDefaultTimeoutForServices = true;
    [RemoteSetting("analyticsCustomTimeoutForServices")] public int CustomTimeoutForServices = 10;

    /// <summary>By logical event name.</summary>
    public Dictionary<string, AnalyticsEvent> events = [];

    [RemoteSetting("analyticsDefaultECPMEventTag")] public string DefaultECPMEventTag = "ecpmGreaterThan";
    [RemoteSetting("analyticsDefaultECPMEventFormatter")] public string DefaultECPMEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventTag")]
    public string DefaultCumulativeRevenueEventTag = "cumulativeRevenueGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueEventFormatter")]
    public string DefaultCumulativeRevenueEventFormatter = "";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventTag")]
    public string DefaultCumulativeRevenueCountEventTag = "cumulativeRevenueCountGreaterThan";

    [RemoteSetting("analyticsDefaultCumulativeRevenueCountEventFormatter")]
    public string DefaultCumulativeRevenueCountEventFormatter = "";

    [RemoteSetting("analyticsDefaultLevelEventTag")] public string DefaultLevelEventTag = "level";
    [RemoteSetting("analyticsDefaultLevelEventFormatter")] public string DefaultLevelEventFormatter = "";

    /// <summary>
    /// Has no RemoteSetting, unlike the tags above.
    /// </summary>
    public string DefaultAdImpressionEventTag = "adimpsx";

    /// <summary>
    /// The field target puts the attribute on the backing field of the property, beside the plain
    /// fields that carry it.
    /// </summary>
    [field: RemoteSetting("analyticsEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>For authors: whether the table is free of errors and warnings.</summary>
    public static bool ValidateEvents(
        Dictionary<string, AnalyticsEvent>? eventList, out string errorMessage, out MessageKind? messageType)
    {
        (errorMessage, messageType) = ("", MessageKind.None);
        // A null table counts as empty and so passes. Both refs run through all rows, so each
        // check sees what earlier rows left.
        foreach (var (key, row) in eventList ?? [])
            UtilityExtensions.ValidateEvent(key, row, ref errorMessage, ref messageType);
        // A null kind also gives false.
        return messageType == MessageKind.None;
    }
}
