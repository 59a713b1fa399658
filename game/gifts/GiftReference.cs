namespace Fennomar.Scripts.Gifts;

/// <summary>The gift that waits on a bottle, and fidgets now and then to be noticed.</summary>
public sealed class GiftReference(SceneObject icon) : Component
{
    private const float Swell = 0.055f;
    private const float ShakeDegrees = 12;
    private const float RestSeconds = 3;

    private Vector3 _initialIconScale;

    public void PlayIdleAnimation()
    {
        // Completing a round of the loop starts the next one, which must go too.
        Tween.StopAll(this, complete: true);
        Tween.StopAll(this);

        Tween.Sequence().WithId(this).BoundTo(this)
            .Append(icon.TweenAngle(0, 0.1f).Eased(Ease.Linear))
            .Interval(Chance.Between(0.3f, 0.8f))
            .Append(icon.TweenScale(Swell, 0.4f).Relative().Eased(Ease.OutSine))
            .Join(icon.PunchAngle(ShakeDegrees, 0.5f, oscillations: 8, elasticity: 1).After(0.35f))
            .Append(icon.TweenScale(-Swell, 0.35f).Relative().Eased(Ease.InSine))
            .Interval(RestSeconds)
            .Then(PlayIdleAnimation);
    }

    public void StopIdleAnimation()
    {
        Tween.StopAll(this);
        Tween.Sequence().WithId(this).BoundTo(this)
            .Append(icon.TweenScale(_initialIconScale, 0.2f).Eased(Ease.Linear))
            .Join(icon.TweenAngle(0, 0.05f).Eased(Ease.Linear));
    }

    protected override void OnEnabled() => _initialIconScale = icon.LocalScale;

    protected override void OnDestroyed() => StopIdleAnimation();
}
