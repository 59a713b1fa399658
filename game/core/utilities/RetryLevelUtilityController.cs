/*
 * Passes the HUD's restart click on to the level manager with no charge checked or spent, and
 * switches the restart button on whenever a level starts or restarts.
 */
namespace Fennomar.Scripts.Controllers;

/// <summary>Starts the level over, for free.</summary>
public sealed class RetryLevelUtilityController : UtilityController
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Hud.OnRestartLevelClicked += RestartLevelClicked;
    }

    public void RestartLevelClicked() => RetryCurrentLevel();

    public void RetryCurrentLevel() => LevelManager.RetryCurrentLevel();

    public void PopulateRetryLevelCountVisuals() => Hud.ToggleRestartButton(true);

    protected override void OnLevelStarted() => PopulateRetryLevelCountVisuals();
}
