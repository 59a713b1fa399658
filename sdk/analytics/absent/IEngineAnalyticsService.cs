/*
 * Lists the typed events of the engine's analytics, on top of the SendCustom that it inherits.
 * Each method returns nothing and ends with an optional eventData for extra values, so a call can
 * neither report failure nor hand back a handle. NullEngineAnalyticsService implements the
 * interface, so a method added here must be added there too.
 */
using VantorelGames.OmbrinModule.EngineAnalytics;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

/// <summary>The engine maker's analytics. This build does not contain them.</summary>
public interface IEngineAnalyticsService : IAnalyticsService
{
    void SendGameStart(Parameters? eventData = null);
    /// <summary>
    /// The index may be null but has no default, so a caller without one must say so and let the
    /// name identify the level.
    /// </summary>
    void SendGameOver(int? index, string name, Parameters? eventData = null);
    void SendLevelStart(int? index, string name, Parameters? eventData = null);
    void SendLevelEnd(int? index, string name, Parameters? eventData = null);
    void SendLevelFail(int? levelIndex, string name, Parameters? eventData = null);
    void SendLevelQuit(int? levelIndex, string name, Parameters? eventData = null);
    void SendLevelSkip(int? levelIndex, string name, Parameters? eventData = null);
    void SendLevelUp(int? levelIndex, string name, Parameters? eventData = null);
    void SendScreenView(string name, Parameters? eventData = null);
    void SendCutSceneStart(string name, Parameters? eventData = null);
    void SendCutSceneSkip(string name, Parameters? eventData = null);
    void SendFirstInteraction(string actionId, Parameters? eventData = null);
    /// <summary>
    /// With no handle returned, tutorialId is the only link between the beginning, the steps and
    /// the end or skip; use the same text in all four.
    /// </summary>
    void SendTutorialBegin(string tutorialId, Parameters? eventData = null);
    void SendTutorialStep(int stepIndex, string tutorialId, Parameters? eventData = null);
    void SendTutorialEnd(string tutorialId, Parameters? eventData = null);
    void SendTutorialSkip(string tutorialId, Parameters? eventData = null);
    void SendNotificationEnable(Parameters? eventData = null);
    void SendNotificationClick(string messageId, Parameters? eventData = null);
    void SendChatMsgSent(Parameters? eventData = null);
    void SendAchievementUnlocked(string achievementId, Parameters? eventData = null);
    void SendAchievementStep(int stepIndex, string achievementId, Parameters? eventData = null);
    void SendUserSignUp(string authNetwork, Parameters? eventData = null);
    /// <summary>
    /// The four texts stand side by side, so the compiler cannot catch a swap of sender and
    /// recipient; named arguments help.
    /// </summary>
    void SendSocialShare(
        string shareType, string socialNetwork, string senderId, string recipientId, Parameters? eventData = null);
    void SendSocialAccept(
        string shareType, string socialNetwork, string senderId, string recipientId, Parameters? eventData = null);
    /// <summary>
    /// The five ad calls have the same shape, and the rewarded flag alone tells rewarded ads from
    /// others.
    /// </summary>
    void SendAdOffer(bool rewarded, string network, string placementId, Parameters? eventData = null);
    void SendAdStart(bool rewarded, string network, string placementId, Parameters? eventData = null);
    void SendAdComplete(bool rewarded, string network, string placementId, Parameters? eventData = null);
    void SendAdSkip(bool rewarded, string network, string placementId, Parameters? eventData = null);
    void SendPostAdAction(bool rewarded, string network, string placementId, Parameters? eventData = null);
    void SendStoreOpen(StoreType storeType, Parameters? eventData = null);
    void SendStoreItemClick(StoreType storeType, string itemId, string itemName, Parameters? eventData = null);
    /// <summary>
    /// Takes a CurrencyType, where the store calls take a StoreType; the compiler refuses one for
    /// the other.
    /// </summary>
    void SendItemAcquired(
        CurrencyType currencyType, string transactionContext, float amount, string itemId,
        string itemType, string level, string transactionId, Parameters? eventData = null);
}
