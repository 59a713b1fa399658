using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Gifts;

/// <summary>Shows a collection's progress again, with the character's latest performance.</summary>
public sealed class GiftPanel : UIPanel
{
    /// <summary>Shown when the gift manager has none to hand over, as when all are complete.</summary>
    public GiftCollection? backupGiftCollection;

    private GiftCollection? _giftCollection;
    private GiftCollectionAnimationHandler? _animationHandler;

    public void SetCurrentGiftCollection(GiftCollection? collection) => _giftCollection = collection;

    public override void ShowPanel()
    {
        base.ShowPanel();
        DestroyProgressView();
        if ((_giftCollection ??= backupGiftCollection) is not GiftCollectionAnimation collection)
            return;

        _animationHandler = collection.SpawnAnimationHandler(Owner);
        _animationHandler.PlayAnimation(ignoreCompletePart: true);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        DestroyProgressView();
    }

    private void DestroyProgressView()
    {
        _animationHandler?.Owner.Destroy();
        _animationHandler = null;
    }
}
