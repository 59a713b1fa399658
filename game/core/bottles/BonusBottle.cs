/*
 * Adds a lock to a bottle and rests it slightly above its row.
 */
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.Data;

namespace Fennomar.Scripts.Behaviours.BottleSystem;

/// <summary>The extra bottle. It starts empty and locked, and never counts as complete.</summary>
public sealed class BonusBottle : Bottle
{
    private const float RiseAboveRow = 0.1f;

    public required LockBehaviour LockBehaviour { get; init; }

    protected override bool CanComplete => false;

    public override void Initialize(LevelManager levelManager, BottleSpawnData? spawnData, bool hasQuestionMark)
    {
        base.Initialize(levelManager, spawnData, hasQuestionMark);
        ShowLock(true);
        // Needs the base call first, which overwrites the rest position with the bottle's current
        // place.
        RestPosition += RiseAboveRow * Vector3.UnitY;
    }

    public void ShowLock(bool status)
    {
        LockBehaviour.Owner.Active = status;
        if (status)
            LockBehaviour.SetBonusBottleText();
        // Writing false raises LockOpened at once, so a waiting pour runs inside this call, after
        // the sign is hidden.
        LockBehaviour.IsLockActive = status;
    }
}
