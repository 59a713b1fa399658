using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.CommandSystem;

namespace Fennomar.Scripts.Controllers;

/// <summary>Turns taps on bottles into lifts and pours, and holds the gate that screens close while they are shown.</summary>
public sealed class InputController : BaseBehaviour
{
    private static long _gateOpenedInFrame;

    private readonly Camera _camera = Camera.Main;
    private Bottle? _firstBottle;
    private Bottle? _secondBottle;

    /// <summary>While it is true, taps do nothing. The last writer wins: open screens are not counted.</summary>
    public static bool IsInputDeactivated
    {
        get;
        set
        {
            if (field && !value)
                _gateOpenedInFrame = Clock.Frame;
            field = value;
        }
    }

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Events.OnLevelStarted += LevelStarted;
        Events.OnLevelFinished += _ => IsInputDeactivated = true;
        Events.OnLevelRestarted += () => IsInputDeactivated = true;
    }

    /// <summary>Pours from the selected bottle into the one tapped second, or lowers it if that is not allowed.</summary>
    public void TransferLiquid()
    {
        if (!_firstBottle.IsAlive() || !_secondBottle.IsAlive())
            return;

        if (_secondBottle is BonusBottle bonusBottle)
            bonusBottle.LockBehaviour.LockOpened -= TransferLiquid;
        if (CanPour(_firstBottle, _secondBottle))
            GameManager.CommandController.AddCommand(new TransferLiquidCommand(_firstBottle, _secondBottle));
        else
            _firstBottle.Select(false);
        (_firstBottle, _secondBottle) = (null, null);
    }

    public void LockedBonusBottleClicked(BonusBottle bonusBottle) =>
        GameManager.BonusBottleUtilityController.ActivateBonusBottle(bonusBottle);

    protected override void OnFrame()
    {
        // A quick click on a button that closes its screen must not go on to the bottle behind it.
        if (IsInputDeactivated || !Input.PointerPressed || Clock.Frame == _gateOpenedInFrame)
            return;

        var tapped = HitBox.At(_camera.ScreenToWorld(Input.PointerPosition))?.Owner.Get<Bottle>();
        if (!_firstBottle.IsAlive())
        {
            TapFirst(tapped);
        }
        else if (tapped == _firstBottle || _firstBottle.Condition == BottleCondition.Empty)
        {
            // An undo may have emptied it in the player's hand.
            _firstBottle.Select(false);
            _firstBottle = null;
        }
        else if (tapped is not null)
        {
            TapSecond(tapped);
        }
    }

    private static bool CanPour(Bottle source, Bottle target) =>
        source.GetFullSpaceCount() > 0
        && (target.Condition == BottleCondition.Empty
            || (target.GetEmptySpaceCount() > 0 && target.GetTopColor() == source.GetTopColor()));

    private void LevelStarted()
    {
        IsInputDeactivated = false;

        // The old bottles last to the end of the frame, and one of them must not pour into the new level.
        (_firstBottle, _secondBottle) = (null, null);
    }

    private void TapFirst(Bottle? tapped)
    {
        if (tapped is BonusBottle { LockBehaviour.IsLockActive: true } locked)
        {
            LockedBonusBottleClicked(locked);
        }
        else if (tapped is { Condition: BottleCondition.Free })
        {
            _firstBottle = tapped;
            tapped.Select(true);
        }
    }

    private void TapSecond(Bottle tapped)
    {
        _secondBottle = tapped;
        if (tapped is BonusBottle { LockBehaviour.IsLockActive: true } locked)
        {
            // Once only, however often the lock is tapped before it opens.
            locked.LockBehaviour.LockOpened -= TransferLiquid;
            locked.LockBehaviour.LockOpened += TransferLiquid;
            LockedBonusBottleClicked(locked);
        }
        else
        {
            TransferLiquid();
        }
    }
}
