using Fennomar.Scripts.Behaviours;
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Screens;

/// <summary>The templates of a bottle and of the extra bottle.</summary>
public static class BottleView
{
    // The liquid is at 0. A pour raises its source by 2 and its target by 3, which puts the stream in front of all that rests and
    // of the target's far side, but behind the liquid of both.
    internal const int ShadowOrder = -3;
    private const int FarSideOrder = -2;
    private const int NearSideOrder = 1;
    private const int StreamOrder = 2;

    private const float QuestionMarkSize = 0.2f;

    /// <summary>The lock sign is laid out in canvas units.</summary>
    private const float SignScale = 0.0026f;

    /// <summary>By the number of layers: far enough for the liquid to be at the lip, but not so that it gushes.</summary>
    private static readonly (float Degrees, float Squeeze)[] Tilts = [(90, 1), (86, 0.95f), (82, 0.9f), (77, 0.85f)];

    /// <summary>Generous to the sides and above, but not below, where the HUD's buttons are.</summary>
    private static readonly Rect TapArea =
        Rect.Between(new(-0.26f, Glassware.ArtArea.Min.Y), new(0.26f, Glassware.MouthY + 0.2f));

    public static Bottle Build(SceneObject? row) => Assemble(new("Bottle", row), new Bottle());

    public static BonusBottle BuildExtra(SceneObject? row)
    {
        var root = new SceneObject("Bonus Bottle", row);
        return Assemble(root, new BonusBottle { LockBehaviour = LockSign(root) });
    }

    private static T Assemble<T>(SceneObject root, T bottle) where T : Bottle
    {
        root.Add(new HitBox { Area = TapArea });
        bottle.leftRotationPoint = Point("Left lip", -Glassware.HalfWidth, Glassware.MouthY);
        bottle.rightRotationPoint = Point("Right lip", Glassware.HalfWidth, Glassware.MouthY);
        bottle.lineRendererEndPoint = Point("Stream end", 0, Glassware.FloorY + 0.015f);

        var glass = new SceneObject("Glass", root);
        glass.Add(Pane("Board/glass-back", FarSideOrder));
        bottle.liquidSprite = glass.Add(new Sprite { Area = Glassware.ArtArea, Material = new LiquidMaterial() });
        bottle.bottleSprite = glass.Add(Pane("Board/glass-front", NearSideOrder));
        bottle.waveSpriteController = WaveView.Build(glass, bottle.liquidSprite);
        bottle.lineRenderer = root.Add(new LiquidStream(glass) { Enabled = false, DrawOrder = StreamOrder });

        bottle.questionMarkSpriteTemplate = new(QuestionMark);
        bottle.questionSpaceColor = LiquidMaterial.HiddenColor;
        bottle.spaces = [.. Enumerable.Range(0, Glassware.Capacity).Select(Slot)];
        root.Add(new BottleDressing(bottle, glass));
        return root.Add(bottle);

        SceneObject Point(string name, float x, float y) => new(name, root) { LocalPosition = new(x, y, 0) };
    }

    private static Sprite Pane(string art, int order) =>
        new() { Picture = Picture.Art(art), Area = Glassware.ArtArea, DrawOrder = order };

    private static Space Slot(int index) => new()
    {
        fillAmount = Glassware.FillAmountOf(index + 1),
        rotationValue = Tilts[index].Degrees,
        scaleFactor = Tilts[index].Squeeze,
        questionMarkYPosition = Glassware.SurfaceY(index + 0.5f) - Glassware.SurfaceDepth / 2 + Bottle.QuestionMarkDrop,
    };

    private static Sprite QuestionMark(SceneObject? glass)
    {
        var mark = new SceneObject("Question mark", glass);
        mark.Add(new FadesWhenTilted(mark.Add(new UiGroup())));
        return mark.Add(new Sprite
        {
            Picture = Picture.Art("Board/question-mark"),
            Area = Rect.Around(Vector2.Zero, new(QuestionMarkSize)),
        });
    }

    private static LockBehaviour LockSign(SceneObject bottle)
    {
        var sign = bottle.Box("Lock", 0, 0, y: Glassware.SurfaceY(2.3f));
        sign.LocalScale = new(SignScale);
        sign.Box("Padlock", 86, 104, y: 50).Image("Board/padlock");

        var video = sign.Box("Video", 84, 84, y: -58);
        video.Image("Hud/video-badge");
        var count = sign.Box("Count", 76, 76, y: -58);
        count.Image("Ui/badge");
        var number = count.Inset("Number").Heading("", Theme.BodySize);

        foreach (var visual in sign.FindAll<Visual>())
            visual.DrawOrder = StreamOrder;
        return sign.Add(new LockBehaviour { rewardedImage = video, countHolder = count, bonusIslandLeftText = number });
    }

    /// <summary>A question mark turns with the glass, but its layer runs off along the wall.</summary>
    private sealed class FadesWhenTilted(UiGroup group) : Component
    {
        private const float GoneAtDegrees = 45;

        protected override void OnBeforeDraw() => group.Alpha = MathTools.Progress(GoneAtDegrees, 0, MathF.Abs(Owner.WorldAngle));
    }
}
