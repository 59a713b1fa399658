/*
 * Checks the settings for the people who edit them and returns verdicts instead of throwing. The
 * threshold checks all go through ValidateEvents, which turns each threshold into an event name
 * and looks it up in the Ombrin configuration. ValidateAll gathers twelve verdicts: one for the
 * no-ads item, two for each of the five facades and one for the impression counts.
 */
using VantorelGames.KitmoorModule.Models;
using VantorelGames.OmbrinModule;

namespace VantorelGames.CarneloModule;

// For authors: the checks of the settings. The running game never calls them.
public sealed partial class CarneloConfig
{
    public static SettingVerdict ValidateNoAds(Item? item) =>
        item is null ? new(false, "NoAds Item is null.", MessageKind.Error) : SettingVerdict.Valid;

    public static SettingVerdict ValidateEcpmEvents(List<int>? list) =>
        ValidateEvents(list, OmbrinUtility.GetECPMEventName, "eCPM");

    public static SettingVerdict ValidateCumulativeRevenueEvents(List<int>? list)
    {
        // A cumulative threshold needs two rows, because passing it sends an event with the total
        // and, to Adjust, a separate count event. Both messages are kept, so an author sees the
        // gaps of either kind at once.
        var revenue = ValidateEvents(list, OmbrinUtility.GetCumulativeRevenueEventName, "Cumulative Revenue");
        var count = ValidateEvents(list, OmbrinUtility.GetCumulativeRevenueCountEventName, "Cumulative Revenue Count");
        return new(revenue.IsValid && count.IsValid, $"{revenue.Message}\n\n{count.Message}", count.Kind);
    }

    public static SettingVerdict ValidateAdImpressionCountEventThresholds(List<int>? list) =>
        ValidateEvents(list, OmbrinUtility.GetAdImpressionCountEventName, "Ad Impression Count");

    /// <summary>Whether the event of every threshold has a row in the analytics module's table.</summary>
    public static SettingVerdict ValidateEvents(List<int>? list, Func<int, string> eventGetter, string eventName)
    {
        // No thresholds is a legitimate choice that merely silences the events, hence a warning
        // and not an error.
        if (list is null or [])
            return new(
                false, $"The list is empty. Thus, {eventName} events will not be sent for this ad type.", MessageKind.Warning);

        // While Ombrin has no configuration the lookup gives null, which is not true, so every
        // name is listed as missing.
        var missing = list.Select(eventGetter).Where(name => Ombrin.Config?.events.ContainsKey(name) != true).ToList();
        return missing is []
            ? SettingVerdict.Valid
            : new(false, "These events are missing in Ombrin.Events:\n" + string.Join('\n', missing), MessageKind.Error);
    }

    /// <summary>The verdicts on the settings that the module has loaded.</summary>
    public static IEnumerable<SettingVerdict> ValidateAll() =>
    [
        ValidateNoAds(Carnelo.Settings.NoAdsItem),
        .. Carnelo.Facades.Select(facade => ValidateEcpmEvents(facade.RevenueEvents.EcpmThresholds)),
        .. Carnelo.Facades.Select(facade => ValidateCumulativeRevenueEvents(facade.RevenueEvents.CumulativeThresholds)),
        ValidateAdImpressionCountEventThresholds(Carnelo.Settings.AdImpressionCountEventThresholds),
    ];
}

/// <summary>
/// The outcome of one check: Message is empty and Kind is None when there is nothing to report.
/// </summary>
public sealed record SettingVerdict(bool IsValid, string Message, MessageKind Kind)
{
    public static SettingVerdict Valid { get; } = new(true, "", MessageKind.None);
}
