using VantorelGames.CarneloModule;

namespace Fennomar.Scripts;

/// <summary>
/// Asks for an interstitial after each level that was played to its end. Whether one shows is the ads module's decision.
/// </summary>
public sealed class AdvertisementManager : BaseBehaviour
{
    private const float InterstitialDelaySeconds = 1.85f;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelFinished += LevelFinished;
        Carnelo.Interstitial.Closed += InterstitialClosed;
    }

    private static IEnumerable<Wait> ShowInterstitialLater()
    {
        yield return Wait.Seconds(InterstitialDelaySeconds);
        Carnelo.Interstitial.Show();
    }

    private void LevelFinished(bool isSuccess)
    {
        if (!GameManager.IsLevelSkipped)
            StartRoutine(ShowInterstitialLater());
    }

    private void InterstitialClosed(bool _) => GameManager.AudioManager.StopAllEffectSounds();
}
