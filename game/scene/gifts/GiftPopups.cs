/*
 * Builds the object trees of the two gift popups in code and offers them as templates keyed by
 * popup id. Gift and MetaGift both go through Build, which assembles the shade, box, icon and text
 * and returns a GiftCollectionPopup wired to them. Each then adds its own part: confetti for the
 * one, a fixed icon for the other. Nothing is set in motion here, as the box's skeleton starts out
 * frozen.
 */
using Fennomar.Scripts.Gifts;
using Fennomar.Scripts.UI;

namespace Fennomar.Scripts.Screens;

/// <summary>The look of the two popups in which a box opens: for a gift, and for the reward of a whole collection.</summary>
public static class GiftPopups
{
    private const float BoxY = 40;

    private static readonly Color[] ConfettiColors =
        [Theme.Gold, Color.Hex(0xFF6FB4), Color.Hex(0x4FC3FF), Color.Hex(0x7BE683), Color.Hex(0xB67CFF), Color.White];

    /// <summary>
    /// The keys are the ids that Gift and MetaGift pass on to Build, so both places must change
    /// together.
    /// </summary>
    public static Dictionary<string, Template<Popup>> Templates =>
        new() { [Constants.Popup_Gift] = new(Gift), [Constants.Popup_GiftV2] = new(MetaGift) };

    private static GiftCollectionPopup Gift(SceneObject? parent)
    {
        var popup = Build(parent, Constants.Popup_Gift, clip: "open", showSeconds: 1.1f);
        // The right cannon mirrors the left about 90 degrees: 180 − 84 = 96 and 180 − 52 = 128. A
        // change to one aim needs the same sum for the other, or the bursts lose their symmetry.
        popup.confettiList = [Cannon(popup.Owner, x: -520, aim: new(52, 84)), Cannon(popup.Owner, x: 520, aim: new(96, 128))];
        return popup;
    }

    private static GiftCollectionPopup MetaGift(SceneObject? parent)
    {
        // It closes just before the undos are handed over, 4.35 s after it opened.
        var popup = Build(parent, Constants.Popup_GiftV2, clip: "open-grand", showSeconds: 2.35f);
        popup.SetGiftIcon(Picture.Art("Gifts/undos"));
        return popup;
    }

    private static GiftCollectionPopup Build(SceneObject? parent, string id, string clip, float showSeconds)
    {
        var root = parent.Inset(id);
        var shade = root.Shade();
        shade.Owner.Add(new UiModal());

        var box = root.Box("Box", 0, 0, y: BoxY);
        box.LocalScale = new(0.3f);
        var frame = root.Box("Frame", 0, 0, y: BoxY + 170);
        // At scale zero the frame also hides the icon and the text nested in it, until it is
        // scaled up.
        frame.LocalScale = Vector3.Zero;
        var icon = frame.Box("Icon", 0, 0);

        return root.Add(new GiftCollectionPopup
        {
            id = id,
            fading = root.Add(new UiGroup()),
            background = shade,
            giftBoxParent = box,
            giftBoxSpine = box.Add(new Skeleton(Assets.Require<SkeletonRig>("Skeletons/Box/rig"))
            {
                Clip = Assets.Require<SkeletonClip>("Skeletons/Box/" + clip),
                IsFrozen = true,
            }),
            giftIcon = icon.Add(new UiImage()),
            giftTMP = icon.Box("Text", 500, 240, y: -290).Lettering("", 190, Color.Hex(0x6A1568), Theme.Gold),
            backgroundFadeValue = 0.82f,
            giftDisappearTime = showSeconds,
            generalScale = 1.15f,
        });
    }

    private static ParticleEmitter Cannon(SceneObject popup, float x, Spread aim)
    {
        var burst = new ParticleBurst(70, ParticleShape.Slip, ConfettiColors)
        {
            Seconds = new(1.2f, 1.6f),
            Size = new(24, 42),
            Speed = new(1400, 5200),
            Direction = aim,
            Gravity = 1500,
            Drag = 2.4f,
        };

        // Above the progress view, which joins the popup later.
        return popup.Box("Confetti", 0, 0, x, -520).Add(new ParticleEmitter(burst) { DrawOrder = 1 });
    }
}
