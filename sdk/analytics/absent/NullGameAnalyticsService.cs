/*
 * Answers for game analytics with a service that sends nothing. Inject hands Ombrin a new
 * instance, whose base is built with FailedToInitialize as its result. Each send method here,
 * whichever overload the compiler picks, ignores its arguments and ends in the inherited Warn.
 */
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule.GameAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

public sealed class NullGameAnalyticsService()
    : NullAnalyticsService("game", InitializationResult.FailedToInitialize), IGameAnalyticsService
{
    public static void Inject() => Ombrin.RegisterService(new NullGameAnalyticsService());

    public void SendDesignEvent(string eventName, Parameters? customFields = null) => Warn();
    /// <summary>
    /// A whole number as the second argument lands here too, since int converts implicitly to
    /// float.
    /// </summary>
    public void SendDesignEvent(string eventName, float eventValue, Parameters? customFields = null) => Warn();
    public void SendErrorEvent(ErrorSeverity severity, string message, Parameters? customFields = null) => Warn();
    public void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount,
        string itemType, string itemId, Parameters? customFields = null) => Warn();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, Parameters? customFields = null) => Warn();
    /// <summary>
    /// The argument after adPlacement chooses the overload: a number is taken as the duration, an
    /// AdError as the reason.
    /// </summary>
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName,
        string adPlacement, long duration, Parameters? customFields = null) => Warn();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName,
        string adPlacement, AdError noAdReason, Parameters? customFields = null) => Warn();
    public void SendProgressionEvent(ProgressionStatus status, string progression01, Parameters? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus status, string progression01, int score, Parameters? customFields = null) => Warn();
    /// <summary>
    /// A bare null as the third argument fits both this overload and the one that takes only
    /// customFields, so the compiler rejects it as ambiguous; naming the argument customFields
    /// settles it.
    /// </summary>
    public void SendProgressionEvent(
        ProgressionStatus status, string progression01, string progression02, Parameters? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus status, string progression01,
        string progression02, int score, Parameters? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus status, string progression01,
        string progression02, string progression03, Parameters? customFields = null) => Warn();
    public void SendProgressionEvent(
        ProgressionStatus status, string progression01, string progression02,
        string progression03, int score, Parameters? customFields = null) => Warn();
    /// <summary>
    /// Has no optional customFields, unlike the other sends here, so a caller must give all ten
    /// arguments.
    /// </summary>
    public void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId,
        double revenue, string countryCode, string sdkName, string sdkVersion, string rawData) => Warn();
}
