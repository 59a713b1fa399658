/*
 * Lists the typed events of the game-analytics back end: design, error, resource, ad, progression
 * and impression events. Many are overloads, chosen by the type and number of the arguments, with
 * optional custom fields last.
 */
using VantorelGames.OmbrinModule.GameAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

/// <summary>The game-analytics back end. This build does not contain it.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName, Parameters? customFields = null);
    /// <summary>
    /// A null second argument cannot be a float, so it picks the overload without a value.
    /// </summary>
    void SendDesignEvent(string eventName, float eventValue, Parameters? customFields = null);
    void SendErrorEvent(ErrorSeverity severity, string message, Parameters? customFields = null);
    void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount,
        string itemType, string itemId, Parameters? customFields = null);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, Parameters? customFields = null);
    /// <summary>
    /// The fifth argument decides: a number is a duration, an AdError a reason. A literal 0 fits
    /// both and does not compile; write 0L.
    /// </summary>
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, Parameters? customFields = null);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName,
        string adPlacement, AdError noAdReason, Parameters? customFields = null);
    /// <summary>
    /// Six overloads cover one to three progression names, each with or without a score. Complete,
    /// "world1", "level3" and 1200 pick the one with two names and a score.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus status, string progression01, Parameters? customFields = null);
    void SendProgressionEvent(ProgressionStatus status, string progression01, int score, Parameters? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus status, string progression01, string progression02, Parameters? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus status, string progression01, string progression02, int score, Parameters? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus status, string progression01,
        string progression02, string progression03, Parameters? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus status, string progression01, string progression02,
        string progression03, int score, Parameters? customFields = null);
    /// <summary>
    /// Takes no custom fields, unlike the other events, and its revenue is a double where the other
    /// amounts are floats.
    /// </summary>
    void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId,
        double revenue, string countryCode, string sdkName, string sdkVersion, string rawData);
}
