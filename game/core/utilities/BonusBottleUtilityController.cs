/*
 * Spends a charge to unlock a tapped bonus bottle, or asks the HUD for a reward video when no
 * charge is left. The tapped bottle is remembered first, because ActivateLastBonusBottle takes no
 * argument and unlocks whatever was remembered. The locks are redrawn when a level is created or
 * restarted, and before each unlocking.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Controllers;

/// <summary>Opens the extra bottle, for a charge or else for a video.</summary>
public sealed class BonusBottleUtilityController : BaseBehaviour
{
    private BonusBottle? _tmpBonusBottle;

    /// <summary>
    /// Empty until initialization, so that a redraw before then loops over nothing and does not
    /// reach for the level manager.
    /// </summary>
    public List<BonusBottle> BonusBottles => IsInitialized ? GameManager.LevelManager.SpawnedBonusBottles : [];

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelCreated += PopulateBonusBottleCount;
        Events.OnLevelRestarted += PopulateBonusBottleCount;
    }

    public void ActivateBonusBottle(BonusBottle bonusBottle)
    {
        _tmpBonusBottle = bonusBottle;
        if (PlayerData.BonusBottleCount > 0)
        {
            PlayerData.BonusBottleCount--;
            ActivateLastBonusBottle();
        }
        else
        {
            GameManager.UIManager.InGamePanel.OnRewardAdClicked?.Invoke(RewardTypes.IslandGain);
        }
    }

    /// <summary>Opens the bottle that was tapped last, if its level is still on the board.</summary>
    public void ActivateLastBonusBottle()
    {
        PopulateBonusBottleCount();
        if (_tmpBonusBottle.IsAlive())
            _tmpBonusBottle.ShowLock(false);
    }

    public void PopulateBonusBottleCount()
    {
        foreach (var bottle in BonusBottles)
        {
            bottle.LockBehaviour.ToggleVisual(PlayerData.BonusBottleCount > 0);
            bottle.LockBehaviour.SetBonusBottleText();
        }
    }
}
