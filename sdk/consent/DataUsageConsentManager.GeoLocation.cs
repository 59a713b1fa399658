/*
 * Finds out which privacy area applies by asking a web service. FetchGeoLocation checks the
 * connection, sends the request and waits for it; the answer goes through
 * OnDownloadStringCompleted to ReadArea, while failures meet in EndFetchGdprRoutineWithFailure.
 * Both ends write the same pair of values, the area and the failure flag. DefaultConsentFlow has
 * to create the timeout context before this routine listens on it.
 */
using System.Text.Json;
using VantorelGames.Gantrel.Managers;
using static VantorelGames.DataUsageConsent.DataUsageConsentConfig;

namespace VantorelGames.DataUsageConsent;

// The geolocation lookup, for when no consent platform has named the player's area. Nothing waits for it.
public sealed partial class DataUsageConsentManager
{
    private const string LookupContext = nameof(DataUsageConsentManager);
    private const float LookupSeconds = 7;

    /// <summary>
    /// Starts as Safe, the enum's first member, until a lookup or a failure writes it.
    /// </summary>
    private static Area _currentArea;

    public static bool GeoLocationFetchingFailed { get; private set; }

    private static IEnumerable<Wait> FetchGeoLocation()
    {
        Log.Debug("Checking connection...");
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
        {
            EndFetchGdprRoutineWithFailure("No internet");
            yield break;
        }

        Log.Debug("Connected to network!");
        Log.Debug("Request geolocation check for EEA");
        // Read once, so the address and the later parsing use the same method even if the setting
        // changes during the wait.
        var method = Config!.GeoLocationDetectionMethod;
        // Trimming the host's end avoids a double slash when the setting already ends in one.
        var request = WebRequest.Get(method == GeoLocationDetectionURL.EngineVendor
            ? Config.EngineVendorGeoLocationHost.TrimEnd('/') + "/api/v1/user-lookup"
            : Config.GoogleGeoLocationHost.TrimEnd('/') + "/getconfig/pubvendors");
        // A request can carry an error before it is sent, as with an empty host. It is reported
        // here, before any timeout listener is added.
        if (request.Error is { } refusal)
        {
            EndFetchGdprRoutineWithFailure("Request error - " + refusal);
            yield break;
        }

        TimeoutManager.Instance?.StartListeningForTimeout(LookupContext, OnTimeout);
        yield return Wait.For(request);
        // After a timeout the failure is already recorded, so a late answer is ignored.
        if (TimeoutManager.Instance?.HasTimedOut(LookupContext) == false)
            OnDownloadStringCompleted(request, method);
    }

    private static void OnDownloadStringCompleted(WebRequest request, GeoLocationDetectionURL method)
    {
        // Comes first, so the timeout can no longer overwrite the outcome of this answer.
        TimeoutManager.Instance?.StopListeningForTimeout(LookupContext, OnTimeout);
        if (!request.Succeeded)
        {
            EndFetchGdprRoutineWithFailure($"Request error - {request.Error} with {method}");
            return;
        }

        try
        {
            // A null area, from a method that ReadArea does not know, leaves the current area as
            // it was but still clears the failure flag.
            var area = ReadArea(request.Text, method);
            Log.Info($"Request Finished ({request.Text})");
            if (area is not null)
                Log.Info("Current Area is " + (area == Area.EuropeEconomicArea ? "EEA" : area.ToString()));
            (_currentArea, GeoLocationFetchingFailed) = (area ?? _currentArea, false);
        }
        catch (JsonException exception)
        {
            EndFetchGdprRoutineWithFailure(exception.Message);
        }
    }

    /// <summary>
    /// Google's answer has one flag, which also puts an unknown place under the European rules. The
    /// other answer is compared without regard to case: "ccpa" gives California, an unlisted
    /// identifier gives Safe, and a missing one throws, which the caller records as a failed
    /// lookup.
    /// </summary>
    private static Area? ReadArea(string answer, GeoLocationDetectionURL method) => method switch
    {
        GeoLocationDetectionURL.Google =>
            FieldJson.Read<EEAInfo>(answer).is_request_in_eea_or_unknown ? Area.EuropeEconomicArea : Area.Safe,
        GeoLocationDetectionURL.EngineVendor => FieldJson.Read<EngineVendorGDPRInfo>(answer).identifier?.ToUpperInvariant() switch
        {
            null => throw new JsonException("The answer has no identifier."),
            "GDPR" => Area.EuropeEconomicArea,
            "CCPA" => Area.California,
            _ => Area.Safe,
        },
        _ => null,
    };

    private static void OnTimeout()
    {
        TimeoutManager.Instance?.StopListeningForTimeout(LookupContext, OnTimeout);
        EndFetchGdprRoutineWithFailure("request time out");
    }

    /// <summary>
    /// The area falls back to Safe, so only the flag tells a failed lookup from a real Safe answer.
    /// FinishInitialization reads that flag.
    /// </summary>
    private static void EndFetchGdprRoutineWithFailure(string reason)
    {
        Log.Error("GDPR fetching failed. Reason: " + reason);
        (_currentArea, GeoLocationFetchingFailed) = (Area.Safe, true);
    }

    private sealed record EEAInfo(bool is_request_in_eea_or_unknown);

    private sealed record EngineVendorGDPRInfo(string? identifier, string? country, string? region, long ageGateLimit);
}
