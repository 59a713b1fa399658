using Fennomar.Scripts.Behaviours;
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Screens;

/// <summary>The templates of a bottle and of the extra bottle.</summary>
public static class BottleView
{
    public static Bottle Build(SceneObject? row) => Assemble(new("Bottle", row), new Bottle());

    public static BonusBottle BuildExtra(SceneObject? row)
    {
        var root = new SceneObject("Bonus Bottle", row);
        var sign = root.Box("Lock", 0, 0);
        var lockSign = sign.Add(new LockBehaviour
        {
            rewardedImage = sign.Inset("Video"),
            countHolder = sign.Inset("Count"),
            bonusIslandLeftText = sign.Inset("Number").Heading(""),
        });
        return Assemble(root, new BonusBottle { LockBehaviour = lockSign });
    }

    private static T Assemble<T>(SceneObject root, T bottle) where T : Bottle
    {
        root.Add(new HitBox { Area = Glassware.ArtArea });
        var glass = new SceneObject("Glass", root);
        var wave = new SceneObject("Wave", glass) { Active = false };
        bottle.lineRenderer = root.Add(new Line { Enabled = false });
        bottle.lineRendererEndPoint = new("Stream end", root) { LocalPosition = new(0, Glassware.FloorY, 0) };
        bottle.leftRotationPoint = new("Left lip", root) { LocalPosition = Glassware.Hollow[0].WithZ() };
        bottle.rightRotationPoint = new("Right lip", root) { LocalPosition = Glassware.Hollow[^1].WithZ() };
        bottle.liquidSprite = glass.Add(new Sprite { Area = Glassware.ArtArea, Material = new() });
        bottle.bottleSprite = glass.Add(new Sprite { Area = Glassware.ArtArea, Picture = Picture.Art("Ui/pill") });
        bottle.questionMarkSpriteTemplate = new(under => new SceneObject("Question mark", under).Add(new Sprite { Area = default }));
        bottle.spaces = [.. Enumerable.Range(1, Glassware.Capacity).Select(n => new Space { fillAmount = Glassware.FillAmountOf(n) })];
        bottle.waveSpriteController = wave.Add(new WaveSpriteController
        {
            liquid = bottle.liquidSprite,
            wave = wave,
            spriteShapeRenderer = wave.Add(new SplineShape([new(Vector2.Zero)])),
            animator = wave.Add(new Animator()),
            fillAmountRange = default,
            waveYPosRange = default,
        });
        return root.Add(bottle);
    }
}
