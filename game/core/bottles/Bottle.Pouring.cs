namespace Fennomar.Scripts.Behaviours.BottleSystem;

// A pour changes the layers of both bottles at once. The animation then catches up, and at its end the conditions do.
public partial class Bottle
{
    private const float ApproachSeconds = 0.25f;
    private const float OneLayerFlowSeconds = 0.45f;
    private const float FourLayerFlowSeconds = 1;
    private const float ReturnSeconds = 0.25f;
    private const float SettleSeconds = 0.2f;
    private const int SourceOrderRaise = 2;
    private const int TargetOrderRaise = 3;

    private Space _transferData = new();
    private int _transferColorCount;

    // Several bottles may pour into this one at a time.
    private int _streamsComingIn;
    private Bottle? _latestStream;
    private int _poursComingIn;

    /// <summary>Starts to pour as much of the top run as fits.</summary>
    public void TransferLiquid(Bottle targetBottle)
    {
        SetCondition(BottleCondition.Moving);
        targetBottle.SetCondition(BottleCondition.Filling);
        targetBottle._poursComingIn++;
        SetTransferData(targetBottle);
        IncreaseSpritesSortingOrder(SourceOrderRaise);
        targetBottle.IncreaseSpritesSortingOrder(TargetOrderRaise);

        Tween.Sequence()
            .Append(PlayTransferSequence(targetBottle))
            .Append(RemoveQuestionMarks())
            .Call(() => EndTransfer(targetBottle))
            .WithId(this)
            .BoundTo(this);
    }

    /// <summary>Moves the layers, and notes what the animation needs to know of them.</summary>
    public void SetTransferData(Bottle targetBottle)
    {
        var (full, targetFull) = (GetFullSpaceCount(), targetBottle.GetFullSpaceCount());
        _transferColorCount = Math.Min(GetConsecutiveCountOfTopColor(), targetBottle.GetEmptySpaceCount());
        _transferData = (Space)spaces[full - 1].Clone();

        targetBottle.SetSpaceColorRange(_transferData.color, targetFull, targetFull + _transferColorCount);
        SetSpaceColorRange(IgnoreColor, full - _transferColorCount, full);
        _transferData.fillAmount = RestingFillAmount;
        targetBottle.UpdateMaterial();
    }

    /// <summary>The bottle flies to the target, turns about its lip, lets the liquid flow and comes back.</summary>
    public TweenSequence PlayTransferSequence(Bottle targetBottle)
    {
        Tween.StopAll(this);

        var fromLeft = ComesFromTheLeft(targetBottle);
        var targetLip = fromLeft ? targetBottle.leftRotationPoint : targetBottle.rightRotationPoint;
        var pivot = new SceneObject("_tmpParent", Owner)
        {
            WorldPosition = (fromLeft ? rightRotationPoint : leftRotationPoint).WorldPosition,
        };
        bottleSprite.Owner.SetParent(pivot);

        // A target that was put down a moment ago is still sinking: aim at where its lip will be.
        var pourPoint = targetLip.WorldPosition - targetBottle.Owner.WorldPosition + targetBottle.RestPosition;
        var fillDuration = float.Lerp(OneLayerFlowSeconds, FourLayerFlowSeconds, MathTools.Progress(1, 4, _transferColorCount));

        return Tween.Sequence().WithId(this).BoundTo(this)
            .Append(Owner.TweenWorldPosition(pourPoint, ApproachSeconds))
            .Join(pivot.TweenAngle((fromLeft ? -1 : 1) * _transferData.rotationValue, ApproachSeconds))
            .Join(SetLiquidScaleFactor(_transferData.scaleFactor * _scaleFactor, ApproachSeconds))
            .Call(() => StartFlow(targetBottle, pivot.WorldPosition, fillDuration))
            .Append(SetLiquidFillAmount(_transferData.fillAmount, fillDuration))
            .Join(targetBottle.RiseWithStreamOf(this, fillDuration))
            .Call(() => EndFlow(targetBottle))
            .Append(pivot.TweenAngle(0, ReturnSeconds))
            .Join(Owner.TweenWorldPosition(_initialPos, ReturnSeconds))
            .Join(SetLiquidScaleFactor(_scaleFactor, SettleSeconds))
            .Call(() =>
            {
                bottleSprite.Owner.SetParent(Owner);
                pivot.Destroy();
            });
    }

    public void SetLineRenderer(Color color, Vector3 startPos, Vector3 endPos)
    {
        (lineRenderer.StartColor, lineRenderer.EndColor) = (color, color);
        (lineRenderer.Start, lineRenderer.End) = (startPos, endPos);
        lineRenderer.Enabled = true;
    }

    /// <summary>From straight above or below, the bottle comes from the side that has more room.</summary>
    private bool ComesFromTheLeft(Bottle target)
    {
        const float SameColumn = 1e-4f;
        var targetX = target.rightRotationPoint.WorldPosition.X;
        var distance = targetX - rightRotationPoint.WorldPosition.X;
        return MathF.Abs(distance) < SameColumn ? targetX >= 0 : distance > 0;
    }

    private void StartFlow(Bottle target, Vector3 lip, float fillDuration)
    {
        OnPlaySoundEffectWithDuration?.Invoke(SoundID.WaterPouring, fillDuration);
        SetLineRenderer(_transferData.color, lip, target.lineRendererEndPoint.WorldPosition);
        target.waveSpriteController.SetColor(_transferData.color).Play();
        target._streamsComingIn++;
        target._latestStream = this;
    }

    /// <summary>Only the latest stream moves the level: an earlier one that outlasts it would leave the level too low.</summary>
    private Tween RiseWithStreamOf(Bottle source, float duration) => Tween.To(
        GetLiquidFillAmount,
        level => SetLiquidFillAmount(_latestStream == source ? level : GetLiquidFillAmount()),
        RestingFillAmount,
        duration);

    private void EndFlow(Bottle target)
    {
        lineRenderer.Enabled = false;
        if (--target._streamsComingIn == 0)
            target.waveSpriteController.Stop();
    }

    private void EndTransfer(Bottle target)
    {
        IncreaseSpritesSortingOrder(-SourceOrderRaise);
        target.IncreaseSpritesSortingOrder(-TargetOrderRaise);
        UpdateMaterial();
        UpdateCondition();
        if (--target._poursComingIn == 0)
            target.UpdateCondition();
        OnTransferComplete?.Invoke();
        Gift?.PlayIdleAnimation();
    }
}
