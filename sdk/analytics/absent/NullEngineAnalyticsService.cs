/*
 * Answers for the engine's analytics when nothing real is behind them, so callers need no null
 * check after Inject has run. Each typed event goes to Warn in the base class, which logs a
 * warning, and nothing is sent. Initialize does nothing, and the answer given to the base is
 * handed to whoever waits for the service.
 */
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule.EngineAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// The answer is Initialized, so WhenReady reports success at once, while Ready stays false. Code
/// that must know whether events really go out should look at Ready.
/// </summary>
public sealed class NullEngineAnalyticsService()
    : NullAnalyticsService("engine", InitializationResult.Initialized), IEngineAnalyticsService
{
    /// <summary>
    /// Ombrin.Service returns the first match, so this instance is found only if no other engine
    /// service was registered before it.
    /// </summary>
    public static void Inject() => Ombrin.RegisterService(new NullEngineAnalyticsService());

    /// <summary>
    /// The warning is logged at each call, not just the first, under the name of this class and
    /// with "engine" in its text. It does not name the event that was lost.
    /// </summary>
    public void SendGameStart(Parameters? eventData = null) => Warn();
    /// <summary>
    /// The arguments are dropped unread here and below, so a null index, an empty name or odd event
    /// data changes nothing.
    /// </summary>
    public void SendGameOver(int? index, string name, Parameters? eventData = null) => Warn();
    public void SendLevelStart(int? index, string name, Parameters? eventData = null) => Warn();
    public void SendLevelEnd(int? index, string name, Parameters? eventData = null) => Warn();
    public void SendLevelFail(int? levelIndex, string name, Parameters? eventData = null) => Warn();
    public void SendLevelQuit(int? levelIndex, string name, Parameters? eventData = null) => Warn();
    public void SendLevelSkip(int? levelIndex, string name, Parameters? eventData = null) => Warn();
    public void SendLevelUp(int? levelIndex, string name, Parameters? eventData = null) => Warn();
    public void SendScreenView(string name, Parameters? eventData = null) => Warn();
    public void SendCutSceneStart(string name, Parameters? eventData = null) => Warn();
    public void SendCutSceneSkip(string name, Parameters? eventData = null) => Warn();
    public void SendFirstInteraction(string actionId, Parameters? eventData = null) => Warn();
    /// <summary>
    /// No state is kept between calls: a step or an end without a beginning gives the same warning
    /// as any other.
    /// </summary>
    public void SendTutorialBegin(string tutorialId, Parameters? eventData = null) => Warn();
    public void SendTutorialStep(int stepIndex, string tutorialId, Parameters? eventData = null) => Warn();
    public void SendTutorialEnd(string tutorialId, Parameters? eventData = null) => Warn();
    public void SendTutorialSkip(string tutorialId, Parameters? eventData = null) => Warn();
    public void SendNotificationEnable(Parameters? eventData = null) => Warn();
    public void SendNotificationClick(string messageId, Parameters? eventData = null) => Warn();
    public void SendChatMsgSent(Parameters? eventData = null) => Warn();
    public void SendAchievementUnlocked(string achievementId, Parameters? eventData = null) => Warn();
    public void SendAchievementStep(int stepIndex, string achievementId, Parameters? eventData = null) => Warn();
    public void SendUserSignUp(string authNetwork, Parameters? eventData = null) => Warn();
    public void SendSocialShare(
        string shareType, string socialNetwork, string senderId, string recipientId, Parameters? eventData = null) => Warn();
    public void SendSocialAccept(
        string shareType, string socialNetwork, string senderId, string recipientId, Parameters? eventData = null) => Warn();
    /// <summary>
    /// Nothing is raised or returned to the caller, so game flow must not wait for an effect of
    /// these ad events.
    /// </summary>
    public void SendAdOffer(bool rewarded, string network, string placementId, Parameters? eventData = null) => Warn();
    public void SendAdStart(bool rewarded, string network, string placementId, Parameters? eventData = null) => Warn();
    public void SendAdComplete(bool rewarded, string network, string placementId, Parameters? eventData = null) => Warn();
    public void SendAdSkip(bool rewarded, string network, string placementId, Parameters? eventData = null) => Warn();
    public void SendPostAdAction(bool rewarded, string network, string placementId, Parameters? eventData = null) => Warn();
    public void SendStoreOpen(StoreType storeType, Parameters? eventData = null) => Warn();
    public void SendStoreItemClick(StoreType storeType, string itemId, string itemName, Parameters? eventData = null) => Warn();
    /// <summary>
    /// The item is not recorded anywhere, so the amount and the transaction id are lost with the
    /// call.
    /// </summary>
    public void SendItemAcquired(
        CurrencyType currencyType, string transactionContext, float amount, string itemId,
        string itemType, string level, string transactionId, Parameters? eventData = null) => Warn();
}
