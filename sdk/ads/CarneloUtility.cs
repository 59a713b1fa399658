/*
 * Turns ad records into analytics events for Adjust and Firebase. A paid impression enters at
 * ProcessAndSendRevenueData, which checks for a duplicate, sends eCPM events, reports the revenue
 * to both services, advances the lifetime total and sends the events for thresholds it passes,
 * then the custom and the impression-count events. Loads, errors and actions go to Firebase
 * through SendAdEvent, which puts the same ad details first. Shared state is the last impression
 * of each ad id, kept in memory, and the counters that Carnelo stores.
 */
using System.Globalization;
using VantorelGames.OmbrinModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.Analytics.AnalyticsNames;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.CarneloModule;

/// <summary>Reports loads, errors and paid impressions to the analytics services. A service that is missing is skipped.</summary>
public static class CarneloUtility
{
    private const string Currency = "USD";

    /// <summary>
    /// The latest paid impression under each ad id, held for the duplicate check. It lives in
    /// memory, so a new launch starts without any.
    /// </summary>
    private static readonly Dictionary<string, RevenueDataContainer> LastRevenueDatas = [];

    private static CarneloConfig Config => Carnelo.Settings;
    private static ILog Logger => Carnelo.Instance.Logger;
    /// <summary>
    /// Both services are looked up at each use, so one that registers late is picked up by the next
    /// event.
    /// </summary>
    private static IAdjustAnalyticsService? Adjust => Ombrin.Service<IAdjustAnalyticsService>();
    private static IFirebaseAnalyticsService? Firebase => Ombrin.Service<IFirebaseAnalyticsService>();

    /// <summary>
    /// Tests one threshold that the caller has chosen, under the name the caller gives.
    /// MaxEcpmThreshold and CumulativeEcpmEvents are not consulted here, but the switch for sending
    /// to Adjust still is.
    /// </summary>
    public static void CheckAndSendEcpmAdjustEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold)
            SendEcpmEventsToAdjust(adRevenueDTO, eventName);
    }

    public static void CheckAndSendEcpmFirebaseEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold)
            SendEcpmEventsToFirebase(adRevenueDTO, eventName);
    }

    /// <summary>No step stops a later one: a duplicate is reported, and then counted like any other impression.</summary>
    internal static void ProcessAndSendRevenueData(AdDTO ad, AdRevenueDTO revenue,
        List<int>? ecpmThresholds, List<int>? cumulativeRevenueThresholds, List<string>? customRevenueEvents)
    {
        ValidateRevenueData(ad, revenue);
        ProcessAndSendEcpmEvents(revenue, ecpmThresholds ?? []);
        SendRevenueDataToAdjust(ad, revenue);
        SendRevenueDataToFirebase(ad, revenue);
        // The one step that changes the lifetime total, so it has to run once for each impression,
        // even when the format has no thresholds.
        ProcessAndSendCumulativeRevenueEvents(revenue, cumulativeRevenueThresholds ?? []);
        SendCustomRevenueDataToFirebase(customRevenueEvents ?? [], ad, revenue);
        ProcessAndSendImpressionCountEvents();
    }

    internal static void SendAdData(AdDTO ad)
    {
        // Lowercased without regard to the device's language, so a format "INTERSTITIAL" gives
        // "interstitial_loaded" on a Turkish device too.
        SendAdEvent(ad.Format.ToLowerInvariant() + "_loaded", ad,
            ("ad_tag", ad.Tag), ("ad_loading_duration", ad.LoadingDuration), ("ad_waterfall_latency", ad.WaterfallLatency));
        Logger.Info("Sending ad data events to Firebase...");
    }

    internal static void SendAdErrorData(AdDTO ad, AdErrorDTO error) =>
        SendAdEvent("ad_error_data", ad, ("ad_tag", ad.Tag), ("ad_error_type", error.OpType.ToString()),
            ("ad_error_reason", error.Reason));

    internal static void SendAdAction(AdAction action, AdDTO ad) =>
        SendAdEvent("ad_" + action.ToString().ToLowerInvariant(), ad, ("ad_tag", ad.Tag));

    private static void ValidateRevenueData(AdDTO ad, AdRevenueDTO revenue)
    {
        try
        {
            var latest = new RevenueDataContainer(ad, revenue);
            // Remove hands back the previous impression of this id, if there is one, and the
            // newest takes its place below. A repeat is thus found just when it directly follows
            // its twin under the same id.
            if (LastRevenueDatas.Remove(ad.Id, out var previous) && previous.Equals(latest))
            {
                // The time between the two and the revenue, in a culture-free form: 2.5 seconds
                // and 0.01 dollars give "00:00:02.5000000|0.01".
                var reason = FormattableString.Invariant($"{latest.TimeStamp - previous.TimeStamp}|{revenue.Revenue}");
                SendAdErrorData(ad, new() { OpType = AdOpError.RevenueDuplicate, Reason = reason });
            }

            LastRevenueDatas[ad.Id] = latest;
        }
        catch (Exception exception)
        {
            // The check is an aid; its failure must not cost the report of the revenue itself.
            Logger.Error(exception.Message);
        }
    }

    private static void ProcessAndSendEcpmEvents(AdRevenueDTO revenue, List<int> thresholds)
    {
        Logger.DebugFormat("Revenue in dollars: {0}", revenue.Revenue);
        var ecpm = revenue.EcpmInDollar;
        // The limit itself is excluded too: at 2500 an eCPM of 2500 sends nothing and 2499 passes.
        // Just the eCPM events are dropped; the impression's revenue is still reported and added
        // to the total.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.WarnFormat("ecpmInDollar ({0}) is higher than maxEcpmThreshold ({1}). Not sending this event.",
                ecpm, Config.MaxEcpmThreshold);
            return;
        }

        // Highest first, so that the early return below leaves just the highest threshold reached.
        // With 100, 500 and 1000 and an eCPM of 600, 1000 is skipped and 500 is sent; 100 follows
        // if CumulativeEcpmEvents is on.
        foreach (var threshold in thresholds.OrderDescending())
        {
            Logger.DebugFormat("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, ecpm < threshold);
            if (ecpm < threshold)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }

            var name = OmbrinUtility.GetECPMEventName(threshold);
            SendEcpmEventsToAdjust(revenue, name);
            SendEcpmEventsToFirebase(revenue, name);
            if (!Config.CumulativeEcpmEvents)
                return;
        }
    }

    private static void SendEcpmEventsToAdjust(AdRevenueDTO revenue, string name)
    {
        // The switch is tested before the service, so the log tells of a disabled setting even
        // where Adjust is missing.
        if (!IsOn(Config.SendEcpmEventsToAdjust, "ECPM events to Adjust") || Adjust is not { } adjust)
            return;

        adjust.SendECPMEvent(name, revenue.Revenue, Currency);
        Logger.DebugFormat("Sent ECPM Event to Adjust: {0}; {1}", name, revenue.Revenue);
    }

    private static void SendEcpmEventsToFirebase(AdRevenueDTO revenue, string name)
    {
        if (!IsOn(Config.SendEcpmEventsToFirebase, "ECPM events to Firebase") || Firebase is not { } firebase)
            return;

        // The value is the revenue of this one impression. The "ecpm" text comes from Ecpm, not
        // from the EcpmInDollar that the thresholds use, and its cast cuts off the fraction, so
        // 12.9 is sent as "12".
        firebase.SendCustom(name, new Parameters
        {
            [ParameterCurrency] = Currency,
            [ParameterValue] = revenue.Revenue,
            ["ecpm"] = ((int)revenue.Ecpm).ToString(CultureInfo.InvariantCulture),
            ["ecpm_cumulative"] = revenue.Revenue,
        });
        Logger.DebugFormat("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", name, revenue.Revenue, revenue.Ecpm);
    }

    private static void SendRevenueDataToAdjust(AdDTO ad, AdRevenueDTO revenue)
    {
        if (!IsOn(Config.SendAdRevenueEventsToAdjust, "ad revenue events to Adjust") || Adjust is not { } adjust)
            return;

        // Adjust is given the ad's tag in the place where the Firebase report below gives the
        // format. Neither call carries both.
        adjust.SendAdRevenue(revenue.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
        Logger.DebugFormat("Sent ad revenue event to Adjust: {0}; {1}; {2}; {3}; {4}",
            revenue.Revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource);
    }

    private static void SendRevenueDataToFirebase(AdDTO ad, AdRevenueDTO revenue)
    {
        if (!IsOn(Config.SendAdRevenueEventsToFirebase, "ad revenue events to Firebase") || Firebase is not { } firebase)
            return;

        var extra = new Parameters { ["ad_network_placement"] = ad.NetworkPlacement };
        firebase.SendAdImpression(revenue.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency, extra);
        Logger.DebugFormat("Sent ad revenue event to Firebase: {0}; {1}; {2}; {3}; {4}",
            revenue.Revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource);
    }

    private static void ProcessAndSendCumulativeRevenueEvents(AdRevenueDTO revenue, List<int> thresholdsInCents)
    {
        // Read before the new total is stored, because the test below needs the total on both
        // sides of this impression.
        var previous = Carnelo.CumulativeRevenue;
        var total = Carnelo.CumulativeRevenue = previous + revenue.Revenue;
        Logger.DebugFormat("Cumulative Revenue in dollars is now: {0}", total);
        foreach (var cents in thresholdsInCents)
        {
            // Dividing by 100.0 keeps the fraction: 50 cents become 0.5, where whole-number
            // division would give 0.
            var dollars = cents / 100.0;
            // True for the one impression that crosses the threshold. From 0.48 to 0.51 passes
            // 0.50, and the next impression starts at 0.51 and does not. Landing exactly on the
            // threshold counts as passing, and one large payment can pass several.
            var isPassed = total >= dollars && dollars > previous;
            Logger.DebugFormat("newCumulativeRevenue: {0} >= thresholdInDollars: {1} > previousCumulativeRevenue: {2} = {3}",
                total, dollars, previous, isPassed);
            if (!isPassed)
                continue;

            Logger.DebugFormat("Sending the cumulative revenue events after passing threshold: {0} cents", cents);
            SendCumulativeRevenueEventsToFirebase(cents, total);
            SendCumulativeRevenueEventsToAdjust(cents, total);
        }
    }

    private static void SendCumulativeRevenueEventsToFirebase(int thresholdInCents, double totalInDollars)
    {
        if (!IsOn(Config.SendCumulativeRevenueEventsToFirebase, "Cumulative Revenue Events to Firebase")
            || Firebase is not { } firebase)
            return;

        var name = OmbrinUtility.GetCumulativeRevenueEventName(thresholdInCents);
        firebase.SendCustom(name, new Parameters { [ParameterCurrency] = Currency, [ParameterValue] = totalInDollars });
        Logger.DebugFormat("Sent Cumulative Revenue Event to Firebase: {0}; {1} USD;", name, totalInDollars);
    }

    private static void SendCumulativeRevenueEventsToAdjust(int thresholdInCents, double totalInDollars)
    {
        if (!IsOn(Config.SendCumulativeRevenueEventsToAdjust, "Cumulative Revenue Events to Adjust") || Adjust is not { } adjust)
            return;

        var name = OmbrinUtility.GetCumulativeRevenueEventName(thresholdInCents);
        // Uses the eCPM call to carry the total as the event's value. The count event that follows
        // has no value, so it marks just that the threshold was passed.
        adjust.SendECPMEvent(name, totalInDollars, Currency);
        adjust.SendCustom(OmbrinUtility.GetCumulativeRevenueCountEventName(thresholdInCents), null);
        Logger.DebugFormat("Sent Cumulative Revenue Event to Adjust: {0}; {1}", name, totalInDollars);
    }

    private static void SendCustomRevenueDataToFirebase(List<string> names, AdDTO ad, AdRevenueDTO revenue)
    {
        // No switch is asked here: emptying the format's list is the way to stop these events.
        foreach (var name in names)
        {
            SendAdEvent(name, ad, (ParameterValue, revenue.Revenue), (ParameterCurrency, Currency),
                ("ad_tag", ad.Tag), ("ad_network_placement", ad.NetworkPlacement));
        }
    }

    // Runs for every format, so a banner repeats the event for as long as the count stands on a threshold.
    private static void ProcessAndSendImpressionCountEvents()
    {
        // Both counters have to be raised before the impression is reported, or the count lags one
        // behind.
        var count = Carnelo.InterstitialImpressionCount + Carnelo.RewardedImpressionCount;
        // Equality, not "at least": with thresholds 30 and 50, 20 interstitials and 10 rewarded
        // videos send the event for 30, and at 31 nothing is sent. A threshold listed twice sends
        // its event twice.
        foreach (var threshold in Config.AdImpressionCountEventThresholds?.FindAll(threshold => threshold == count) ?? [])
        {
            var name = OmbrinUtility.GetAdImpressionCountEventName(threshold);
            Firebase?.SendCustom(name, null);
            Adjust?.SendCustom(name, null);
        }
    }

    /// <summary>Sends a product-analytics event that begins by saying which ad it is about.</summary>
    private static void SendAdEvent(string name, AdDTO ad, params (string Key, object? Value)[] more)
    {
        var parameters = new Parameters
        {
            [ParameterAdPlatform] = ad.MediationSource,
            [ParameterAdSource] = ad.Source,
            [ParameterAdUnitName] = ad.Id,
            [ParameterAdFormat] = ad.Format,
        };
        // Set through the indexer, so a key that repeats one of the four above replaces its value,
        // where Add would throw.
        foreach (var (key, value) in more)
            parameters[key] = value;
        Firebase?.SendCustom(name, parameters);
    }

    /// <summary>
    /// Returns the setting unchanged and logs when it is off, so a missing event can be explained
    /// from the log.
    /// </summary>
    private static bool IsOn(bool setting, string sending)
    {
        if (!setting)
            Logger.Info($"Sending {sending} is disabled.");
        return setting;
    }

    /// <summary>A paid impression. It holds the service's own records, so one that is updated in place equals itself.</summary>
    private readonly struct RevenueDataContainer(AdDTO ad, AdRevenueDTO revenue)
    {
        /// <summary>
        /// Taken when the impression is recorded and left out of Identity: two equal payments count
        /// as duplicates however far apart they are, and the gap just goes into the reported
        /// reason.
        /// </summary>
        public DateTime TimeStamp { get; } = Clock.UtcNow;

        /// <summary>
        /// Worked out from the held records at each comparison. The revenue has to match exactly,
        /// with no tolerance, so the slightest difference makes a new impression.
        /// </summary>
        private (string, string, string, double) Identity => (ad.Id, ad.Format, ad.Source, revenue.Revenue);

        public bool Equals(RevenueDataContainer other) => Identity == other.Identity;
    }
}
