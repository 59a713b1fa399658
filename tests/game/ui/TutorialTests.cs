/*
 * Plays level 1 and checks the tutorial through what a player can see and tap. One test takes the
 * straight route, one taps the first bottle repeatedly, and one replaces the level. They look the
 * tutorial up in the live scene, where null means it is gone.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.UI;

namespace Fennomar.Tests.GameTests.Screens;

public class TutorialTests : DeviceTest
{
    private static TutorialPlayer? Tutorial => Scene.Find<TutorialPlayer>();

    [Fact]
    public void The_hand_leads_through_the_first_pour_and_is_not_seen_again() => Device.Launch(game =>
    {
        game.StartAt(level: 1);
        game.Tap("Settings");
        Assert.False(game.Has("Sound"));

        // The second bottle is locked, so this tap neither lifts it nor moves the lesson on.
        game.TapBottle(1);
        Assert.True(game.Sees(Tutorial!.firstTutorialText));
        AssertFingerStaysOn(game, bottle: 0);

        game.TapBottle(0);
        game.Wait(0.5);
        Assert.True(game.Sees(Tutorial.secondTutorialText));
        AssertFingerStaysOn(game, bottle: 1);

        game.TapBottle(1);
        game.WaitUntil(() => game.Has("Next"));
        Assert.Null(Tutorial);

        game.Tap("Next");
        game.Tap("Settings");
        Assert.Null(Tutorial);
        Assert.True(game.Has("Sound"));
    });

    [Fact]
    public void Putting_the_bottle_down_and_lifting_it_again_does_no_harm() => Device.Launch(game =>
    {
        game.StartAt(level: 1);
        // Three taps leave bottle 0 lifted (up, down, up), so the hand must then point at bottle
        // 1; an even count would leave it standing.
        for (var i = 0; i < 3; i++)
        {
            game.TapBottle(0);
            game.Wait(0.3);
        }

        game.Wait(0.3);
        AssertFingerStaysOn(game, bottle: 1);
        game.TapBottle(1);

        game.WaitUntil(() => game.IsLevelOver && Tutorial is null);
    });

    [Fact]
    public void It_goes_away_with_its_level() => Device.Launch(game =>
    {
        game.StartAt(level: 1);
        // The board exists by now, so this rebuilds the level in place, and a leftover tutorial
        // would make two.
        game.StartAt(level: 1);
        Assert.Single(Scene.FindAll<TutorialPlayer>());

        game.Press(Key.C);
        game.Wait(0.3);

        Assert.Null(Tutorial);
    });

    /// <summary>Through a whole bounce, a tap at the fingertip would hit the bottle.</summary>
    private static void AssertFingerStaysOn(RunningGame game, int bottle)
    {
        var hand = Tutorial!.handIcon.OwnerRect;
        for (var i = 0; i < 14; i++)
        {
            // Recomputed each round because the hand moves; with no hit box under the point, the
            // check fails on null.
            var fingertip = hand.ToWorld(new(hand.Area.Min.X + 84, hand.Area.Max.Y - 10, 0));
            Assert.Same(game.Bottles[bottle].Owner, HitBox.At(fingertip)?.Owner);
            game.Wait(0.1);
        }
    }
}
