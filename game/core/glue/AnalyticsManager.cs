using VantorelGames.OmbrinModule;

namespace Fennomar.Scripts;

/// <summary>Reports each level's start, completion or skip to the analytics services. A missing service is passed over.</summary>
public sealed class AnalyticsManager : BaseBehaviour
{
    /// <summary>This level's start and completion are also reported as those of the last level.</summary>
    public int lastLevelIndex = 445;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelStarted += LevelStarted;
        Events.OnLevelFinished += LevelFinished;
    }

    /// <summary>Sends the event's plain token, which the service looks up once more for its own.</summary>
    public void TrackEventAdjust(string eventName) =>
        Ombrin.Service<IAdjustAnalyticsService>()?.SendCustom(OmbrinUtility.GetToken<AdjustAnalyticsService>(eventName));

    public void TrackEventGA(string eventName) => Ombrin.Service<IGameAnalyticsService>()?.SendDesignEvent(eventName);

    public void TrackEventFirebase(string eventName, int levelId) =>
        Ombrin.Service<IFirebaseAnalyticsService>()?.SendCustom(eventName, new() { ["Level"] = $"{levelId}" });

    protected override void OnDestroyed()
    {
        if (!IsInitialized)
            return;

        Events.OnLevelStarted -= LevelStarted;
        Events.OnLevelFinished -= LevelFinished;
    }

    private void LevelStarted() => TrackProgress(PlayerData.CurrentLevelId, "start", "Level_Started");

    private void LevelFinished(bool isSuccess)
    {
        // The level number has moved on already.
        var level = PlayerData.CurrentLevelId - 1;
        if (GameManager.IsLevelSkipped)
        {
            TrackEventAdjust($"level{level}_skip");
            TrackEventFirebase("Level_Skip", level);
        }
        else
        {
            TrackProgress(level, "complete", "Level_Complete");
        }
    }

    private void TrackProgress(int level, string moment, string productEvent)
    {
        TrackEventAdjust($"level{level}_{moment}");
        TrackEventGA($"level{level}_{moment}");
        TrackEventFirebase(productEvent, level);
        if (level != lastLevelIndex)
            return;

        TrackEventAdjust($"last_level_{moment}");
        TrackEventGA($"last_level_{moment}");
    }
}
