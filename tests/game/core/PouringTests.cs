/*
 * Follows single and overlapping pours from the tap until the board is at rest. A pour moves the
 * layers in the data as soon as it starts, while the bottles, the stream and the surface catch up
 * over the next second or so. The tests therefore read Written for the result, and conditions,
 * positions and materials for the picture. IsPouring has to end before AssertAtRest is called.
 */
using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Screens;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Tests.CoreTests;

public class PouringTests : BoardTest
{
    /// <summary>
    /// The target's room limits the pour: BY takes two of the three B. The flow lasts 0.45 seconds
    /// for one layer, 0.633 for two and 0.817 for three, on top of a fixed 0.5.
    /// </summary>
    [Theory]
    [InlineData("RB BB -", 2, "B BB R -", 0.45)]
    [InlineData("RRR BB -", 2, "- BB RRR -", 0.817)]
    [InlineData("BBBR BY -", 1, "BR BBBY - -", 0.633)]
    public void As_much_moves_as_fits(string board, int to, string after, double flowSeconds) => Play(board, game =>
    {
        game.StartPour(0, to);
        Assert.Equal(after, Written(game));
        Assert.Equal((BottleCondition.Moving, BottleCondition.Filling), (game.Bottles[0].Condition, game.Bottles[to].Condition));

        Assert.Equal(0.5 + flowSeconds, game.WaitUntil(() => !game.IsPouring), 0.02);
        AssertAtRest(game);
        Assert.Equal(1, game.TimesLogged("MoveAvailable"));
    });

    [Fact]
    public void Only_a_free_bottle_is_lifted_and_a_refused_pour_puts_it_down() => Play("RB BB RYYY PPPP -", game =>
    {
        // Bottle 3 is complete and bottle 4 is empty, so neither may be lifted.
        game.TapBottle(3);
        game.TapBottle(4);
        game.Wait(0.3);
        Assert.DoesNotContain(game.Bottles, IsLifted);

        // Itself, another colour, and its own colour with no room.
        foreach (var second in new[] { 0, 1, 2 })
        {
            game.TapBottle(0);
            game.Wait(0.25);
            Assert.Equal(0.28, game.Bottles[0].Owner.WorldPosition.Y - game.Bottles[0].RestPosition.Y, 1e-4);
            game.TapBottle(second);
            game.Wait(0.25);
            Assert.DoesNotContain(game.Bottles, IsLifted);
        }

        Assert.Equal("RB BB RYYY PPPP - -", Written(game));
    });

    [Theory]
    [InlineData(0, 2, -1)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, -1)]
    [InlineData(0, 3, 1)]
    [InlineData(1, 4, -1)]
    public void The_lip_meets_the_mouth_and_the_wave_the_surface(int from, int to, int tilt) => Play("RB RB RB RB RB", game =>
    {
        var (source, target) = (game.Bottles[from], game.Bottles[to]);
        game.StartPour(from, to);
        // At this moment the stream is running and the third layer is part of the way in, which is
        // why the fill below lies between 2.1 and 2.9.
        game.Wait(0.45);

        var stream = source.lineRenderer;
        // A tilt of -1 turns the bottle clockwise, so its right lip, at plus HalfWidth, is the one
        // that pours.
        var lip = source.bottleSprite.Owner.ToWorld(new(-tilt * Glassware.HalfWidth, Glassware.MouthY, 0));
        Assert.Equal(tilt * source.Spaces[1].rotationValue, source.bottleSprite.Owner.WorldAngle, 1e-3);
        Assert.Equal(0, Vector3.Distance(lip, stream.Start), 1e-4);
        Assert.Equal(target.RestPosition.X, stream.Start.X, 1e-4);
        Assert.True(stream.Start.Y > target.leftRotationPoint.WorldPosition.Y);

        var layers = Glassware.LayersAt(target.GetLiquidFillAmount());
        Assert.InRange(layers, 2.1, 2.9);
        Assert.Equal(Glassware.SurfaceY(layers), target.waveSpriteController.wave.LocalPosition.Y, 1e-4);
        Assert.True(game.ColorAt(stream.Start - new Vector3(-0.005f, 0.3f, 0)) is { Red: > 200, Blue: < 170 });
    });

    [Fact]
    public void A_short_pour_that_joins_a_long_one_leaves_the_target_busy_and_then_full() => Play("RRRB RB -", game =>
    {
        game.StartPour(0, 2);
        // Three layers flow from bottle 0 and one from bottle 1, so bottle 1 finishes first. The
        // target has to stay Filling until the last source is done.
        game.StartPour(1, 2);
        game.WaitUntil(() => game.Bottles[1].Condition != BottleCondition.Moving);
        Assert.Equal("Moving Free Filling Empty", Conditions(game));
        Assert.True(game.Bottles[2].waveSpriteController.Owner.Active);

        game.WaitUntil(() => !game.IsPouring);
        Assert.Equal("Free Free Complete Empty", Conditions(game));
        AssertAtRest(game);
    });

    [Fact]
    public void Hidden_layers_show_once_on_top_and_stay_so_after_an_undo() => Play("RBBY RRBB -", level: 5, play: game =>
    {
        // On level 5 the top run of one colour shows and the rest is hidden: the R of RBBY leaves
        // 3 hidden, the RR of RRBB leaves 2.
        Assert.Equal([3, 2, 0, 0], game.Bottles.Select(Hidden));

        game.StartPour(0, 2);
        // Showing the BB underneath adds 0.2 seconds to the 0.95 of a one-layer pour.
        Assert.Equal(0.95 + 0.2, game.WaitUntil(() => !game.IsPouring), 0.02);
        Assert.Equal(1, Hidden(game.Bottles[0]));
        Assert.Equal(LiquidColors.Table.ColorOf(ColorType.Blue), Shown(game.Bottles[0], 1));

        game.Tap("Undo");
        Assert.Equal(("RBBY RRBB - -", 1), (Written(game), Hidden(game.Bottles[0])));

        static Color Shown(Bottle bottle, int slot) => bottle.liquidSprite.Material!.GetColor(Bottle.ColorProperty(slot));

        static int Hidden(Bottle bottle) =>
            Enumerable.Range(0, 4).Count(slot => Shown(bottle, slot) == bottle.questionSpaceColor);
    });

    [Fact]
    public void A_complete_bottle_is_corked_until_its_pour_is_undone() => Play("RB RRR BBB", game =>
    {
        // The blue is not complete, so the level goes on and the pour can still be undone.
        game.Pour(0, 1);
        Assert.Contains(game.Bottles[1].Owner.Subtree(), node => node.Name == "Cork");

        game.Tap("Undo");
        game.Step();
        Assert.DoesNotContain(game.Bottles[1].Owner.Subtree(), node => node.Name == "Cork");
    });
}
