/*
 * Plays 4000 random moves from a fixed seed and checks after each that no liquid was lost. The
 * moves do not wait for pours, so taps, undos, restarts and skips can land in the middle of them.
 * After every 50 moves the board is left to settle and must be at rest.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Tests.CoreTests;

public class RandomPlayTests : BoardTest
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 9)]
    [InlineData(3, 438)]
    public void Hasty_random_play_loses_no_liquid_and_leaves_nothing_half_done(int seed, int level) => Device.Launch(game =>
    {
        var random = new Random(seed);
        var manager = GameManager.Instance;
        game.StartAt(level);
        (PlayerData.UndoCount, PlayerData.SkipLevelCount, PlayerData.BonusBottleCount) = (9999, 9999, 9999);

        for (var move = 1; move <= 4000; move++)
        {
            // About one frame in ten lasts 0.4 seconds, long enough to jump over much of a pour.
            game.FrameSeconds = random.Next(10) == 0 ? 0.4 : 0.03;
            if (game.IsLevelOver)
                manager.LevelManager.ContinueToNextLevel();

            // Straight to the controllers, so that no ad comes between the player and the board.
            switch (random.Next(400))
            {
                // Of 400 possible draws, 1 skips, 5 restart, 44 undo and 350 tap a bottle.
                case 0:
                    manager.SkipLevelUtilityController.SkipLevelClicked();
                    break;
                case < 6:
                    manager.RetryLevelUtilityController.RestartLevelClicked();
                    break;
                case < 50:
                    manager.UIManager.InGamePanel.UndoClicked();
                    break;
                default:
                    game.TapBottle(random.Next(game.Bottles.Count));
                    break;
            }

            AssertNoLiquidLost(game);
            if (move % 50 == 0)
            {
                game.WaitUntil(() => !game.IsPouring);
                game.Wait(WaveSpriteController.FlattenSeconds);
                AssertAtRest(game);
            }
        }

        // The lower bound shows that pours really took place, since a run of refused taps could
        // pass the other checks.
        Assert.InRange(game.TimesLogged("MoveAvailable"), 100, 4000);
        Assert.Empty(game.Errors);
    });
}
