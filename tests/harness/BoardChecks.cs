using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Tests.Harness;

/// <summary>What must hold of the board, whatever has been done to it.</summary>
public static class BoardChecks
{
    public static bool IsLifted(Bottle bottle) => bottle.Owner.WorldPosition.Y > bottle.RestPosition.Y + 0.01f;

    /// <summary>The board holds a bottleful of each of its colours.</summary>
    public static void AssertNoLiquidLost(RunningGame game)
    {
        var layers = game.Bottles.SelectMany(bottle => Puzzle.LayersOf(bottle).PeopleTypes).ToList();
        Assert.NotEmpty(layers);
        Assert.All(layers.CountBy(id => id), color => Assert.Equal(4, color.Value));
    }

    /// <summary>Every bottle is back in its place, ready for the next move, and shows what it holds.</summary>
    public static void AssertAtRest(RunningGame game) => Assert.All(game.Bottles, bottle =>
    {
        var full = bottle.GetFullSpaceCount();
        Assert.Equal(full == 0 ? -0.5f : bottle.Spaces[full - 1].fillAmount, bottle.GetLiquidFillAmount());
        Assert.Equal(bottle.Owner.WorldScale.X, bottle.GetLiquidScaleFactor(), 1e-4);
        Assert.Equal(bottle.RestPosition.X, bottle.Owner.WorldPosition.X, 1e-4);
        Assert.Equal(0, bottle.bottleSprite.Owner.WorldAngle, 1e-3);
        Assert.Equal(0, bottle.liquidSprite.DrawOrder);
        Assert.False(bottle.Condition is BottleCondition.Moving or BottleCondition.Filling);
        Assert.False(bottle.lineRenderer.Enabled || bottle.waveSpriteController.Owner.Active);
        for (var slot = 0; slot < full; slot++)
        {
            var shown = bottle.liquidSprite.Material!.GetColor(Bottle.ColorProperty(slot));
            Assert.True(shown == bottle.Spaces[slot].color || (shown == bottle.questionSpaceColor && slot < full - 1));
        }
    });
}
