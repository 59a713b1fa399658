/*
 * Spends a charge to have the command controller take back the last pour, and redraws the button
 * from the stored count. A level's start or restart also clears the recorded commands, so a pour
 * from the earlier board cannot be undone on the new one.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Controllers;

/// <summary>Takes back the last pour, for a charge.</summary>
public sealed class UndoUtilityController : UtilityController
{
    /// <summary>What a new player starts with, and what a video earns.</summary>
    public const int UndosPerGrant = 5;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Hud.OnUndoClicked += UndoButtonClicked;
    }

    public void UndoButtonClicked()
    {
        if (PlayerData.UndoCount <= 0)
        {
            PlayerData.UndoCount = UndosPerGrant;
            return;
        }

        // Refused before the charge is taken, so a click during a pour costs nothing and no bottle
        // has its contents replaced while it moves.
        if (LevelManager.IsLevelSorted || LevelManager.AllBottles.Any(bottle => bottle.Condition == BottleCondition.Moving))
            return;

        PlayerData.UndoCount--;
        GameManager.CommandController.Undo();
        PopulateUndoCountVisuals();
    }

    public void AddUndo(int undoAmount)
    {
        PlayerData.UndoCount += undoAmount;
        PopulateUndoCountVisuals();
    }

    public void PopulateUndoCountVisuals()
    {
        var count = PlayerData.UndoCount;
        Hud.ToggleUndoButton(count > 0);
        if (count > 0)
            Hud.SetUndoCount(count);
    }

    protected override void OnLevelStarted()
    {
        PopulateUndoCountVisuals();
        GameManager.CommandController.ResetCommands();
    }
}
