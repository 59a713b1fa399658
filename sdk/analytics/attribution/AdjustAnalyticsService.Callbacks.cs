/*
 * Handles the calls that the attribution SDK makes back into the service, which Describe wires up
 * before the start. A new attribution is cached, passed to the one registered callback, and its id
 * is given to the ad mediation bridge once that is initialized. A deferred link can be tracked as
 * an event, and the answers to events and sessions are only logged. Log lines go through LogLater,
 * which queues them on the main thread's dispatcher.
 */
using Fennomar.Platform.Attribution;
using VantorelGames.AdmostBridge;
using VantorelGames.Gantrel.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.OmbrinModule;

// What the SDK reports back: the attribution, deferred links, and its server's answers.
public sealed partial class AdjustAnalyticsService
{
    private IAttributionInfo _attributionInfo = NullAttribution.Instance;
    private AttributionChangedDelegate? _attributionChangedDelegate;

    /// <summary>
    /// Refreshes the cached field as well as returning it, and falls back to the empty record while
    /// the SDK has none.
    /// </summary>
    public IAttributionInfo GetAttribution() =>
        _attributionInfo = Adjust.Attribution is { } record ? new AttributionInfo(record) : NullAttribution.Instance;

    /// <summary>
    /// There is one slot: a new callback replaces the last, null clears it, and an attribution that
    /// is already known is not replayed.
    /// </summary>
    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => _attributionChangedDelegate = callback;

    private static string? Line(string label, string? value) => value is null ? null : $"{label}: {value}";

    private static string RetryLine(AdjustResponse response) => "WillRetry: " + response.WillRetry;

    private void OnAttributionChanged(AdjustAttribution record)
    {
        _attributionInfo = new AttributionInfo(record);
        _attributionChangedDelegate?.Invoke(_attributionInfo);
        VGAdmostBridge.Instance.WhenInitialized(() =>
        {
            // The field is read when the bridge is ready, not when the attribution arrived, so the
            // latest id is the one that is set.
            AMRSDK.setAdjustUserId(_attributionInfo.adid);
            LogLater("Setting adjust ad id to admost. Adjust Ad Id: " + _attributionInfo.adid);
        });
    }

    private void OnDeferredDeeplink(string? url, AdjustAnalyticsServiceConfig config)
    {
        if (string.IsNullOrEmpty(url))
            return;

        // The flag governs only the tracked event; the link is logged either way.
        if (config.deeplink)
            WhenInitialized(OnDeeplink, nameof(OnDeeplink));
        LogLater("Deeplink URL: " + url);

        void OnDeeplink() => Adjust.TrackEvent(new(TokenOf("onDeeplink")) { CallbackParameters = { ["deeplink"] = url } });
    }

    private void LogResponse(string outcome, AdjustResponse response, string? beforeJson = null, string? last = null) => LogLater(
        outcome,
        Line("Message", response.Message),
        Line("Timestamp", response.Timestamp),
        Line("Adid", response.Adid),
        Line("EventToken", response.EventToken),
        Line("CallbackId", response.CallbackId),
        beforeJson,
        Line("JsonResponse", response.JsonResponse is { } json ? FieldJson.Write(json) : null),
        last);

    /// <summary>
    /// The lines of one call share one queued action, which keeps them together. Null lines, such
    /// as those Line gives for absent values, are skipped, and without a dispatcher nothing is
    /// logged.
    /// </summary>
    private void LogLater(params string?[] lines) => MainThreadDispatcher.Instance?.Enqueue(() =>
    {
        foreach (var line in lines.OfType<string>())
            Logger.Debug(line);
    });
}
