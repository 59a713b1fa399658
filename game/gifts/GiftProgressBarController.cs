namespace Fennomar.Scripts.Gifts;

/// <summary>The bar that leads to a collection's reward, which waits wrapped up at its end.</summary>
public sealed class GiftProgressBarController : Component
{
    private const float FillSeconds = 0.7f;
    private const float SwellSeconds = 0.25f;
    private const float SwollenScale = 1.2f;
    private const float ShineScale = 1.65f;
    private const float ShineDegreesPerSecond = 20;

    public required UiImage fillImage;
    public required UiImage giftIcon;
    public required UiImage shineEffect;
    public required UiImage completedIcon;

    public UiRect ShineEffectTransform => shineEffect.OwnerRect;

    public void SetDefaultAmount(float amount) => fillImage.FillAmount = amount;

    /// <summary>A full bar stays swollen, since the reward follows.</summary>
    public TweenSequence DoFillBar(float fillAmount)
    {
        var sequence = Tween.Sequence()
            .Append(fillImage.TweenFill(fillAmount, FillSeconds))
            .Join(Owner.TweenScale(SwollenScale, SwellSeconds).Eased(Ease.OutBack));
        if (fillAmount == 1)
            return sequence;

        return sequence
            .Join(giftIcon.Owner.PunchAngle(10, 1, oscillations: 7, elasticity: 1).After(SwellSeconds))
            .Append(Owner.TweenScale(1, SwellSeconds).Eased(Ease.InBack));
    }

    /// <summary>Sets the shine turning for good, and returns its growth for the caller to time.</summary>
    public Tween PlayShineEffect()
    {
        ShineEffectTransform.TweenTurn(ShineDegreesPerSecond, 1).Eased(Ease.Linear).Looping(LoopStyle.Incremental);
        return ShineEffectTransform.TweenScale(ShineScale, 0.4f).Eased(Ease.OutSine);
    }

    public void SetAsCompleted() => completedIcon.Owner.Active = true;
}
