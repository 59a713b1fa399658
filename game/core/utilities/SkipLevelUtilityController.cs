/*
 * Turns a click on the skip button into one spent charge and a skipped level, then redraws the
 * button from what is left. Only SkipLevelClicked asks for a charge; SkipLevel skips without
 * payment.
 */
namespace Fennomar.Scripts.Controllers;

/// <summary>Ends the level as if it were won, for a charge.</summary>
public sealed class SkipLevelUtilityController : UtilityController
{
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Hud.OnSkipLevelClicked += SkipLevelClicked;
    }

    public void SkipLevelClicked()
    {
        // SkipLevel tests for an ended level too, but only after the charge would be gone.
        if (PlayerData.SkipLevelCount <= 0 || LevelManager.IsLevelEnded)
            return;

        PlayerData.SkipLevelCount--;
        SkipLevel();
    }

    public void SkipLevel()
    {
        if (LevelManager.IsLevelEnded)
            return;

        GameManager.IsLevelSkipped = true;
        LevelManager.SkipCurrentLevel();
        PopulateSkipLevelCountVisuals();
    }

    public void PopulateSkipLevelCountVisuals()
    {
        var count = PlayerData.SkipLevelCount;
        Hud.ToggleSkipButton(count > 0);
        if (count > 0)
            Hud.SetSkipCount(count);
    }

    protected override void OnLevelStarted() => PopulateSkipLevelCountVisuals();
}
