using VantorelGames.RovelleModule;

namespace Fennomar.Scripts;

/// <summary>Asks for a rating whenever the level named in the settings starts.</summary>
public sealed class RateUsUtilityController : BaseBehaviour
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelStarted += OnLevelStarted;
    }

    public void OpenRateUs() => Rovelle.RequestJudgement();

    private void OnLevelStarted()
    {
        if (GameManager.FennomarConfig.levelNumberToShowRateUs == PlayerData.CurrentLevelId)
            OpenRateUs();
    }
}
