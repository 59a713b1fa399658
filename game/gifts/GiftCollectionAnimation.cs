namespace Fennomar.Scripts.Gifts;

/// <summary>One gift: its picture, and what the collection's character does with it.</summary>
public sealed class GiftData
{
    public string id = "";
    public Picture? icon;
    public float iconSize = 1;
    public SkeletonClip? animRef;
}

/// <summary>A collection whose gifts go to a character, who gives a little performance with each.</summary>
public sealed class GiftCollectionAnimation : GiftCollection
{
    public required Template<GiftCollectionAnimationHandler> animationHandler;
    public List<GiftData> data = [];

    public override bool IsCollectionCompleted => GiftIndex >= data.Count;

    /// <summary>A progress view that stands at the present progress and is ready to show the last collected gift again.</summary>
    public GiftCollectionAnimationHandler SpawnAnimationHandler(SceneObject parent)
    {
        var collected = Math.Min(GiftIndex, data.Count);
        var handler = SpawnAnimationHandlerInternal(parent, collected - 1);
        handler.SetProgressAmount(ProgressAt(collected));
        return handler;
    }

    protected override void OnCollectAnimationTrigger()
    {
        var gift = data[GiftIndex];
        GiftCollectionPopup.SetGiftIcon(gift.icon);
        GiftCollectionPopup.SetGiftIconSize(gift.iconSize);
        GiftCollectionPopup.AddAnimationHandler(SpawnAnimationHandlerInternal(GiftCollectionPopup.Owner, GiftIndex));
    }

    /// <param name="index">The gift to reveal; -1 for none, which leaves every icon grey.</param>
    private GiftCollectionAnimationHandler SpawnAnimationHandlerInternal(SceneObject parent, int index)
    {
        var handler = animationHandler.Instantiate(parent);
        handler.MetaGiftDue += GrantMetaGift;
        handler.SetProgressAmount(ProgressAt(index));
        handler.SetTargetProgressAmount(ProgressAt(index + 1));
        if (index >= 0)
        {
            handler.SetCollectedIconGiftIds([.. data.Take(index).Select(gift => gift.id)]);
            handler.SetTargetGiftIconId(data[index].id);
            handler.SetAnimation(data[index].animRef);
        }

        return handler;
    }

    private float ProgressAt(int collected) => MathTools.Progress(0, data.Count, collected);
}
