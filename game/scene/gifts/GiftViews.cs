using Fennomar.Scripts.Gifts;

namespace Fennomar.Scripts.Screens;

/// <summary>The gift system's pieces of the scene: its manager, its button and panel, and the gift on a bottle.</summary>
public static class GiftViews
{
    private const float BottleGiftSize = 0.3f;

    // Over the neck, where it hides no layer.
    private const float BottleGiftY = Glassware.MouthY - 0.02f;

    public static GiftManager Manager(SceneObject root, UiButton panelButton) => root.Add(new GiftManager
    {
        giftPanelButton = panelButton,
        giftReference = new(BottleGift),

        // Played from the last to the first.
        giftCollections = [CollectionView.Owl, CollectionView.Cat],
    });

    /// <summary>Makes the rectangle the button that opens the gift panel.</summary>
    public static UiButton PanelButton(UiRect rect, Action onClick)
    {
        rect.Add(new GiftSystemObjectController());
        return rect.Button(ButtonStyle.Orange, icon: "gift", onClick: onClick);
    }

    public static GiftPanel Panel(UiRect canvas)
    {
        var root = canvas.Inset("Gift panel");
        root.Active = false;
        var panel = root.Add(new GiftPanel());
        root.FadesIn().Shade().Owner.Add(new UiModal()).Back += panel.HidePanel;
        root.WholeWindow("Outside").Add(new UiButton()).Clicked += panel.HidePanel;
        root.Box("Close", 420, 144, y: -680).Button(ButtonStyle.Green, "Close", onClick: panel.HidePanel).WithHaptic();
        return panel;
    }

    private static GiftReference BottleGift(SceneObject? parent)
    {
        var root = new SceneObject("Gift", parent);
        var icon = new SceneObject("Icon", root) { LocalPosition = new(0, BottleGiftY, 0) };
        var area = Rect.Around(default, new(BottleGiftSize));
        icon.Add(new Sprite { Picture = Picture.Art("Gifts/box"), Area = area, DrawOrder = 1 });
        return root.Add(new GiftReference(icon));
    }
}
