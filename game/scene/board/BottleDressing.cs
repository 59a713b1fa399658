/*
 * Polls the bottle before each draw and makes two sprites match it, so nobody has to report a
 * change. The shadow is made once, on waking, and is then placed and faded anew each time. The
 * cork exists only while the bottle is complete.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Scripts.Screens;

/// <summary>What follows a bottle's state for the eye alone: its shadow, and the cork that it gets when it is complete.</summary>
public sealed class BottleDressing(Bottle bottle, SceneObject glass) : Component
{
    private const float ShadowY = Glassware.FloorY - 0.06f;
    private const float ShadowReach = 0.6f;
    private const float CorkY = Glassware.MouthY + 0.02f;
    private const float CorkDrop = 0.3f;
    private const float CorkSeconds = 0.26f;

    private Sprite _shadow = null!;
    /// <summary>
    /// Null while there is no cork, which also tells OnBeforeDraw whether the change was already
    /// handled; otherwise a complete bottle would get a new cork at every draw.
    /// </summary>
    private Sprite? _cork;

    protected override void OnWake() => _shadow = new SceneObject("Shadow", Owner).Add(new Sprite
    {
        Picture = Picture.Art("Board/shadow"),
        Area = Rect.Around(new(0, ShadowY), new(0.4f, 0.1f)),
        DrawOrder = BottleView.ShadowOrder,
    });

    protected override void OnBeforeDraw()
    {
        // The shadow stays behind, and pales as the bottle leaves it.
        _shadow.Owner.WorldPosition = bottle.RestPosition;
        // Opaque at rest, half faded at a distance of 0.3, and gone from 0.6 on.
        _shadow.Alpha = 1 - MathTools.Clamp01(Vector3.Distance(bottle.RestPosition, Owner.WorldPosition) / ShadowReach);

        var isComplete = bottle.Condition == BottleCondition.Complete;
        if (isComplete && _cork is null)
        {
            _cork = PopCorkIn();
        }
        else if (!isComplete && _cork is not null)
        {
            _cork.Owner.Destroy();
            _cork = null;
        }
    }

    private Sprite PopCorkIn()
    {
        var cork = new SceneObject("Cork", glass).Add(new Sprite
        {
            Picture = Picture.Art("Board/cork"),
            Area = Rect.Around(Vector2.Zero, new(0.29f, 0.25f)),
        });
        var node = cork.Owner;
        // OutBack overshoots: the cork drops from 0.74 to slightly below 0.44, then springs back.
        // The tween is bound to the node because the cork can be destroyed before the 0.26 seconds
        // are over.
        Tween.To(() => CorkY + CorkDrop, y => node.LocalPosition = new(0, y, 0), CorkY, CorkSeconds)
            .From(CorkY + CorkDrop).Eased(Ease.OutBack).BoundTo(node);
        cork.TweenAlpha(1, CorkSeconds / 4).From(0);
        return cork;
    }
}
