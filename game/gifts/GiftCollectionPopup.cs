/*
 * Builds a single tween sequence that brings a gift box from a given point to its resting place,
 * reveals the gift, shrinks it away and closes the popup. Callers set the start position, the icon
 * or text and any progress view first, then call PlayGiftCollectAnimation. That order matters for
 * the view, since its presence is tested while the sequence is being built.
 */
using Fennomar.Scripts.UI;
using Fennomar.Scripts.Utilities;
using VantorelGames.VibrationModule;

namespace Fennomar.Scripts.Gifts;

/// <summary>Flies a gift box in, opens it and shows what was inside; then plays its progress view, if it has one.</summary>
public sealed class GiftCollectionPopup : Popup
{
    private const float IconShrinkSeconds = 0.2f;
    private const float ConfettiSeconds = 0.9f;
    private const float FadeOutSeconds = 0.15f;

    public required UiGroup fading;
    public required UiImage background;
    public required UiImage giftIcon;
    public required TextLabel giftTMP;
    public required UiRect giftBoxParent;
    public required Skeleton giftBoxSpine;
    public List<ParticleEmitter> confettiList = [];

    public float backgroundFadeValue = 0.65f;
    public float backgroundFadeDuration = 0.25f;
    public Ease backgroundFadeEase = Ease.Linear;
    public float giftMoveDuration = 0.25f;
    public Ease giftMoveFadeEase = Ease.OutSine;
    public float giftScaleDuration = 0.25f;
    public Ease giftScaleEase = Ease.OutSine;
    public float giftAppearDelay = 1.25f;
    public float giftAppearTime = 0.2f;
    /// <summary>
    /// Pause between the reveal and the shrinking; at its default of 0 the icon shrinks as soon as
    /// it has fully appeared.
    /// </summary>
    public float giftDisappearTime;
    public Ease giftAppearEase = Ease.OutBack;
    public float generalScale = 0.8f;

    private UiRect _canvas = null!;
    private Vector2 _initialAnchorPos;
    private GiftCollectionAnimationHandler? _animationHandler;

    /// <summary>
    /// Sets where the flight begins; the sequence then moves the box to the offset recorded in
    /// OnEnabled.
    /// </summary>
    public void SetGiftBoxPosFromWorldPos(Vector3 pos) => giftBoxParent.Offset = _canvas.WorldToCanvasPosition(pos);

    public void SetGiftIcon(Picture? sprite)
    {
        giftIcon.Picture = sprite;
        giftIcon.SizeToPicture();
    }

    /// <summary>
    /// Scales the icon's own object, whereas the reveal scales its parent, so a size of 1.5 lasts
    /// until the icon shrinks to 0.
    /// </summary>
    public void SetGiftIconSize(float size) => giftIcon.Owner.LocalScale = new(size);

    public void SetGiftText(string text) => giftTMP.Text = text;

    public void AddAnimationHandler(GiftCollectionAnimationHandler handler) => _animationHandler = handler;

    public TweenSequence PlayGiftCollectAnimation(bool playParticle)
    {
        // With the default durations this part takes 0.25 + 1.25 + 0.2 + 0 + 0.2 = 1.9 seconds, as
        // the joined tweens run beside the background's. Confetti without a progress view makes it
        // 2.8.
        var sequence = Tween.Sequence().BoundTo(this)
            .Call(() => giftBoxSpine.IsFrozen = false)
            .Append(background.TweenAlpha(backgroundFadeValue, backgroundFadeDuration).From(0).Eased(backgroundFadeEase))
            .Join(giftBoxParent.TweenOffset(_initialAnchorPos, giftMoveDuration).Eased(giftMoveFadeEase))
            .Join(giftBoxParent.TweenScale(generalScale, giftScaleDuration).Eased(giftScaleEase))
            .Interval(giftAppearDelay)
            .Append(giftIcon.Owner.Parent!.TweenScale(1, giftAppearTime).Eased(giftAppearEase))
            .Interval(giftDisappearTime)
            .Append(giftIcon.Owner.TweenScale(0, IconShrinkSeconds).Eased(Ease.InBack));
        if (_animationHandler is not null)
            sequence.Append(_animationHandler.PlayAnimation(ignoreCompletePart: false));
        if (playParticle)
            sequence.Call(Celebrate).Interval(ConfettiSeconds);

        // The fade lies over the last moments of the show, and so makes it no longer.
        var fadeOut = fading.TweenAlpha(0, FadeOutSeconds).Eased(Ease.InQuad);
        return sequence.Overlap(fadeOut).Call(Disappear);
    }

    /// <summary>
    /// Records the resting offset before a caller moves the box. The canvas is taken from two
    /// levels up, so the popup has to be placed at that depth.
    /// </summary>
    protected override void OnEnabled() =>
        (_canvas, _initialAnchorPos) = ((UiRect)Owner.Parent!.Parent!, giftBoxParent.Offset);

    private void Celebrate()
    {
        confettiList.ForEach(confetti => confetti.Play());
        Vibrator.Vibrate(VibrationType.Medium);
    }
}
