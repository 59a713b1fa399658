using Fennomar.Scripts.Controllers;

namespace Fennomar.Scripts.Gifts;

/// <summary>The progress view of a collection: its character, an icon for each gift, and the bar.</summary>
public sealed class GiftCollectionAnimationHandler : Component
{
    private const float PauseSeconds = 0.35f;
    private const float MetaGiftSeconds = 4.35f;

    public required SceneObject holder;
    public required GiftProgressBarController giftProgressBarController;
    public required Skeleton characterSpine;
    public required List<GiftIconController> giftIconControllers;

    private SkeletonClip? _targetAnimation;
    private GiftIconController? _targetGiftIconController;
    private float _targetProgressAmount;

    /// <summary>The meta gift has been shown, and it is time to hand it over.</summary>
    public event Action? MetaGiftDue;

    private bool CompletesCollection => _targetProgressAmount == 1;

    public void SetProgressAmount(float amount) => giftProgressBarController.SetDefaultAmount(amount);

    public void SetTargetProgressAmount(float amount) => _targetProgressAmount = amount;

    public void SetAnimation(SkeletonClip? animation) => _targetAnimation = animation;

    public void SetCollectedIconGiftIds(List<string> ids)
    {
        foreach (var icon in giftIconControllers.Where(icon => ids.Contains(icon.Id)))
            icon.SetAsCollected();
    }

    public void SetTargetGiftIconId(string id) => _targetGiftIconController = giftIconControllers.Find(icon => icon.Id == id);

    /// <param name="ignoreCompletePart">Only replay the gift: leave the bar as it is and give no reward.</param>
    public TweenSequence PlayAnimation(bool ignoreCompletePart)
    {
        // The character waits with its clip until the holder shows it. Without a gift it keeps its greeting.
        characterSpine.Clip = _targetAnimation ?? characterSpine.Clip;

        var sequence = Tween.Sequence().BoundTo(this).Call(() => holder.Active = true);
        if (_targetGiftIconController is not null)
            sequence.Append(_targetGiftIconController.DoActivate());
        sequence.Interval((characterSpine.Clip?.EndTime ?? 0) - PauseSeconds);

        if (ignoreCompletePart)
        {
            if (CompletesCollection)
                giftProgressBarController.SetAsCompleted();
            return sequence.Interval(PauseSeconds);
        }

        sequence.Append(giftProgressBarController.DoFillBar(_targetProgressAmount)).Interval(PauseSeconds);
        return CompletesCollection ? sequence.Append(GiveMetaGift()) : sequence;
    }

    public TweenSequence GiveMetaGift() => Tween.Sequence()
        .Append(giftProgressBarController.PlayShineEffect())
        .Call(ShowMetaGift)
        .Interval(MetaGiftSeconds)
        .Call(() =>
        {
            MetaGiftDue?.Invoke();

            // The meta gift's popup has opened the input as it closed, but the popup around this view is still up.
            InputController.IsInputDeactivated = true;
        });

    protected override void OnEnabled() => holder.Active = false;

    private void ShowMetaGift()
    {
        if (GameManager.Instance.PopupController.Appear<GiftCollectionPopup>(Constants.Popup_GiftV2) is not { } popup)
            return;

        popup.SetGiftBoxPosFromWorldPos(giftProgressBarController.ShineEffectTransform.WorldPosition);
        popup.SetGiftText($"X{UndoUtilityController.UndosPerGrant}");
        popup.PlayGiftCollectAnimation(playParticle: false);
        giftProgressBarController.SetAsCompleted();
    }
}
