using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Controllers;

/// <summary>Base of the helps that have a button in the HUD, which they bring up to date whenever a level begins.</summary>
public abstract class UtilityController : BaseBehaviour
{
    protected InGamePanel Hud => GameManager.UIManager.InGamePanel;

    protected LevelManager LevelManager => GameManager.LevelManager;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelStarted += OnLevelStarted;
        Events.OnLevelRestarted += OnLevelStarted;
    }

    protected abstract void OnLevelStarted();
}
