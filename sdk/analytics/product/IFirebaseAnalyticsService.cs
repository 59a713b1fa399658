/*
 * Lets callers name the player and send predefined product events without depending on the class
 * that talks to the SDK.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

/// <summary>The product-analytics service, with its predefined events.</summary>
public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SetUserId(string? userId);
    void SetUserProperty(string property, string? value);
    /// <summary>
    /// Here and below, extraParameters may be null. Numbers of type int, uint, long, ulong, float
    /// and double are sent, as are strings; the service logs an error for another value, such as a
    /// bool, and leaves it out.
    /// </summary>
    void SendAppOpen(Parameters? extraParameters = null);
    void SendAdImpression(
        double revenue, string? networkName, string? adUnitId,
        string? adFormat, string? sdkSource, string? currency, Parameters? extraParameters = null);
    void SendEarnVirtualCurrency(string currency, long amount, Parameters? extraParameters = null);
    void SendEarnVirtualCurrency(string currency, double amount, Parameters? extraParameters = null);
    void SendLevelStart(string levelName, Parameters? extraParameters = null);
    void SendLevelEnd(string levelName, bool success, Parameters? extraParameters = null);
    void SendLevelUp(long level, Parameters? extraParameters = null);
    void SendLevelUp(long level, string character, Parameters? extraParameters = null);
    /// <summary>
    /// The class comes before the name; both are strings, so the compiler does not catch a swap.
    /// </summary>
    void SendScreenView(string screenClass, string screenName, Parameters? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, long amount, Parameters? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, double amount, Parameters? extraParameters = null);
    void SendTutorialBegin(Parameters? extraParameters = null);
    void SendTutorialEnd(Parameters? extraParameters = null);
}
