/*
 * Answers for Facebook analytics with a service that sends nothing: each send method here drops
 * its arguments and calls the inherited Warn. Inject registers a new instance with Ombrin, and the
 * base is built with FailedToInitialize as its result.
 */
using VantorelGames.Gantrel;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

public sealed class NullFacebookAnalyticsService()
    : NullAnalyticsService("facebook", InitializationResult.FailedToInitialize), IFacebookAnalyticsService
{
    /// <summary>
    /// A second call would build and register another instance, since none is kept here.
    /// </summary>
    public static void Inject() => Ombrin.RegisterService(new NullFacebookAnalyticsService());

    public void SendCustom(string eventName, float? valueToSum, Parameters? parameters = null) => Warn();
    public void SendAchievedLevel(string level) => Warn();
    public void SendCompletedRegistration(string registrationMethod) => Warn();
    public void SendCompletedTutorial(string contentId, bool success) => Warn();
    public void SendSpentCredits(string contentId, string contentType, double totalValue) => Warn();
    public void SendUnlockedAchievement(string description) => Warn();
    public void SendAdImpression(float value, string currency) => Warn();
}
