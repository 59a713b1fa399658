/*
 * Lists the typed events of the social network's analytics, beside the SendCustom that it
 * inherits.
 */
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

/// <summary>The social network's analytics. This build does not contain them.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// On this interface, a plain null as second argument picks this overload, since null fits
    /// float?; a dictionary there picks the inherited one.
    /// </summary>
    void SendCustom(string eventName, float? valueToSum, Parameters? parameters = null);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string registrationMethod);
    void SendCompletedTutorial(string contentId, bool success);
    void SendSpentCredits(string contentId, string contentType, double totalValue);
    void SendUnlockedAchievement(string description);
    void SendAdImpression(float value, string currency);
}
