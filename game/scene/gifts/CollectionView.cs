/*
 * Registers a view template for each character and loads the gift collection that refers to it.
 * When the template is used, Build lays out a card with the animated character, a slot for each
 * gift and a progress bar, and hands the parts to a GiftCollectionAnimationHandler. The
 * character's name is the key throughout: the template, the collection and the skeleton are all
 * looked up by it, so its spelling must match the asset paths.
 */
using Fennomar.Scripts.Gifts;

namespace Fennomar.Scripts.Screens;

/// <summary>The look of a collection: its character on the shop's counter, a row of gifts, and the bar to the reward.</summary>
public static class CollectionView
{
    private const float SlotSize = 176;
    /// <summary>
    /// Leaves 25 between slots. Four gifts reach 301.5 + 88 = 389.5 from the middle, within the
    /// card's 450; a fifth would reach 490.
    /// </summary>
    private const float SlotPitch = 201;

    public static GiftCollection Cat { get; } = Load("Cat", "Saffron's Treats");

    public static GiftCollection Owl { get; } = Load("Owl", "Juniper's Study");

    /// <summary>The collection's asset refers to its view by name, so the view is named first.</summary>
    private static GiftCollection Load(string character, string title)
    {
        // Only wraps Build, which itself asks for the collection. That works because the template
        // is not used until the collection has been loaded.
        Template<GiftCollectionAnimationHandler> view = new(parent => Build(parent, character, title));
        Assets.Provide($"Templates/{character}Collection", view);
        return Collection(character);
    }

    private static GiftCollectionAnimation Collection(string character) =>
        Assets.Require<GiftCollectionAnimation>("Gifts/" + character);

    private static GiftCollectionAnimationHandler Build(SceneObject? parent, string character, string title)
    {
        var view = parent.Inset(character + " collection");
        var card = view.Box("Card", 900, 1260, y: 70).PopsIn();
        card.Add(new UiControl());
        card.Image("Ui/card");
        card.TitleRibbon(title);

        var nook = card.Box("Nook", 780, 680, y: 176);
        // Cuts off whatever part of the character reaches past the nook's edges.
        nook.ClipsChildren = true;
        nook.Image("Gifts/nook");
        var figure = nook.Box("Character", 0, 0, y: 50, anchor: Anchor.Bottom);

        // The gifts decide both the number of slots and the steps of the bar, so the two agree.
        // Slots are centred on the card: three gifts stand at −201, 0 and 201.
        var gifts = Collection(character).data;
        return view.Add(new GiftCollectionAnimationHandler
        {
            holder = card,
            characterSpine = figure.Add(new Skeleton(Assets.Require<SkeletonRig>($"Skeletons/{character}/rig"))
            {
                Clip = Assets.Require<SkeletonClip>($"Skeletons/{character}/hello"),
            }),
            giftIconControllers = [.. gifts.Select((gift, i) => Slot(card, gift, x: (i - (gifts.Count - 1) / 2f) * SlotPitch))],
            giftProgressBarController = Bar(card.Box("Bar", 690, 72, y: -492), steps: gifts.Count),
        });
    }

    private static GiftIconController Slot(UiRect card, GiftData gift, float x)
    {
        var slot = card.Box(gift.id, SlotSize, SlotSize, x, -286);
        slot.Image("Ui/well");
        // The ring starts fully transparent. The coloured and the gray icon show the same picture
        // in the same place, and neither is hidden here: the controller gets both.
        return slot.Add(new GiftIconController(gift.id)
        {
            selectedIcon = slot.Inset("Selected").Image("Gifts/ring", Color.White.WithAlpha(0)),
            coloredIcon = Icon("Colored", Color.White, null),
            grayIcon = Icon("Gray", Color.Hex(0x77749C), Assets.Require<Material>("Materials/GrayScale")),
        });

        UiImage Icon(string name, Color tint, Material? material) =>
            slot.Box(name, 144, 144).Add(new UiImage { Picture = gift.icon, Color = tint, Material = material });
    }

    /// <summary>
    /// The right 90 units are kept free of the groove, for the prize that stands at the bar's end.
    /// </summary>
    private static GiftProgressBarController Bar(UiRect bar, int steps)
    {
        var groove = bar.Inset("Groove", right: 90);
        groove.Image("Ui/pill", Theme.Night.WithAlpha(0.75f));
        var fill = groove.Inset("Fill", 9, 9, 9, 9);
        var fillImage = fill.Image("Gifts/bar");
        // Notches stand only between steps, so one gift gets none. Four gifts put them at 0.25,
        // 0.5 and 0.75 of the fill's box, which is 690 − 90 − 18 = 582 wide, hence 145.5 apart.
        // The cast prevents an integer division, which would put them all at 0.
        for (var step = 1; step < steps; step++)
            fill.Box("Notch", 6, 30, anchor: Anchor.At((float)step / steps, 0.5f)).Image("Ui/pill", Color.Hex(0x6A60CC));

        var prize = bar.Box("Prize", 150, 150, x: -56, y: 6, anchor: Anchor.Right);
        var shine = prize.Box("Shine", 240, 240);
        // At scale zero the rays are there but can't be seen until something enlarges them.
        shine.LocalScale = Vector3.Zero;
        var controller = bar.Add(new GiftProgressBarController
        {
            fillImage = fillImage,
            shineEffect = shine.Image("Ui/rays", Theme.Gold),
            giftIcon = prize.Inset("Gift").Image("Gifts/box"),
            completedIcon = prize.Box("Completed", 96, 96, 34, -30).PopsIn(from: 0).Image("Gifts/seal"),
        });
        // The seal is built along with the rest but switched off, so a new bar doesn't show its
        // prize as already won.
        controller.completedIcon.Owner.Active = false;
        return controller;
    }
}
