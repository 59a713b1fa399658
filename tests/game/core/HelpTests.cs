/*
 * Plays small boards and uses the helps at awkward moments: in mid-pour, on the winning pour, with
 * a bottle lifted or with no charges left. The tests compare the written board, whose last word is
 * the extra bottle, together with the stored charge counts. Charges live in PlayerData and outlast
 * a level and a launch, while an opened lock lasts for one try.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours;

namespace Fennomar.Tests.CoreTests;

/// <summary>Undo, skip, the extra bottle, and the rewards that stand in for their charges.</summary>
public class HelpTests : BoardTest
{
    private static LockBehaviour Lock => GameManager.Instance.LevelManager.SpawnedBonusBottles[0].LockBehaviour;

    [Fact]
    public void Undo_takes_back_the_last_pour_first_and_only_a_new_player_gets_five()
    {
        Play("RB BR -", game =>
        {
            // "RB BR -" becomes "B BR R -" and then "BB R R -", so the first undo must bring back
            // "B BR R -". The third finds nothing left to take back and costs no charge.
            game.Pour(0, 2);
            game.Pour(1, 0);
            foreach (var (board, left) in new[] { ("B BR R -", 4), ("RB BR - -", 3), ("RB BR - -", 3) })
            {
                game.Tap("Undo");
                Assert.Equal((board, left), (Written(game), PlayerData.UndoCount));
                AssertAtRest(game);
            }
        });
        // The same device launches again, so the 3 charges left are kept and not topped up to 5.
        Play("RB BR -", _ => Assert.Equal(3, PlayerData.UndoCount));
    }

    [Fact]
    public void Undo_is_refused_while_any_bottle_pours_and_at_zero_only_refills() => Play("RB BR -", game =>
    {
        PlayerData.BonusBottleCount = 1;
        // The first pour goes into the extra bottle and the second comes out of it, so the refusal
        // is checked with it as target and as source.
        foreach (var (from, to) in new[] { (0, 3), (3, 2) })
        {
            game.StartPour(from, to);
            game.Tap("Undo");
            game.WaitUntil(() => !game.IsPouring);
        }

        Assert.Equal(("B BR R -", 5), (Written(game), PlayerData.UndoCount));

        PlayerData.UndoCount = 0;
        game.Tap("Undo");
        Assert.Equal(("B BR R -", 5), (Written(game), PlayerData.UndoCount));
    });

    [Fact]
    public void The_winning_pour_cannot_be_taken_back() => Play("R RRR", game =>
    {
        game.Pour(0, 1);
        game.Tap("Undo");
        game.WaitUntil(() => game.IsLevelOver);
        Assert.Equal(("- RRRR -", 5), (Written(game), PlayerData.UndoCount));
    });

    [Fact]
    public void A_bottle_that_an_undo_empties_in_the_hand_is_put_down_and_pours_nothing() => Play("RB BR - -", game =>
    {
        // The R poured into bottle 2 is all it holds, so undoing while it is lifted leaves it with
        // nothing to pour into bottle 3.
        game.Pour(0, 2);
        game.TapBottle(2);
        game.Tap("Undo");
        game.TapBottle(3);
        game.Wait(0.3);
        Assert.Equal("Free Free Empty Empty Empty", Conditions(game));
        Assert.DoesNotContain(game.Bottles, IsLifted);
    });

    [Fact]
    public void A_charge_opens_the_extra_bottle_for_this_try_only() => Play("RB BR", game =>
    {
        PlayerData.BonusBottleCount = 4;
        game.StartAt(3);
        Assert.Equal(("4", true, false), (Lock.bonusIslandLeftText.Text, Lock.countHolder.Active, Lock.rewardedImage.Active));

        game.Pour(0, 2);
        Assert.Equal(("B BR R", 3, false), (Written(game), PlayerData.BonusBottleCount, Lock.Owner.Active));

        game.Tap("Restart");
        Assert.Equal(("3", true), (Lock.bonusIslandLeftText.Text, Lock.IsLockActive));
    });

    [Theory]
    [InlineData(false, "B BR R")]
    [InlineData(true, "RB BR -")]
    public void A_pour_waits_for_the_lock_unless_the_bottle_is_put_down(bool putDown, string after) => Play("RB BR", game =>
    {
        // The video is left out: the reward is granted by hand.
        GameManager.Instance.UIManager.InGamePanel.OnRewardAdClicked = null;
        // There is no charge to spend, so the pour stays pending. Opening the lock later completes
        // it, or merely unlocks the bottle if bottle 0 was put down first.
        game.StartPour(0, 2);
        game.TapBottle(2);
        Assert.Equal(("RB BR -", true), (Written(game), Lock.rewardedImage.Active));
        if (putDown)
            game.TapBottle(0);

        GameManager.Instance.BonusBottleUtilityController.ActivateLastBonusBottle();
        Assert.Equal((after, false), (Written(game), Lock.IsLockActive));
    });

    [Fact]
    public void A_skip_costs_a_charge_and_ends_the_level_for_every_other_help() => Play("RB BR -", game =>
    {
        var manager = GameManager.Instance;
        PlayerData.SkipLevelCount = 2;
        game.StartAt(3);
        game.Pour(0, 2);
        game.Tap("Skip");

        manager.SkipLevelUtilityController.SkipLevelClicked();
        manager.RetryLevelUtilityController.RestartLevelClicked();
        game.StartPour(1, 0);
        Assert.Equal((4, 1, true), (PlayerData.CurrentLevelId, PlayerData.SkipLevelCount, manager.IsLevelSkipped));
        Assert.Equal("B BR R -", Written(game));

        // The pour before the skip left a command that could be undone, so this also shows that
        // the next level starts without it.
        manager.LevelManager.ContinueToNextLevel();
        Assert.Equal((false, false), (manager.IsLevelSkipped, manager.CommandController.HasTransferLiquidCommand));
    });
}
