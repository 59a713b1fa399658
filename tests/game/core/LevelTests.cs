/*
 * Checks how a board is laid out, when it counts as won, and how the player moves from level to
 * level. The win tests start pours without waiting for them, let time pass and then compare
 * CurrentLevelId, which goes from 3 to 4 on a win or a skip. Other tests feed in faulty level
 * data, a bad stored level and a jump from the debug panel.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Tests.CoreTests;

public class LevelTests : BoardTest
{
    /// <summary>
    /// Each height belongs to one bottle. Level 2 gives five for its five words, so it has no extra
    /// bottle; the other cases give one more, the extra bottle at -1.4.
    /// </summary>
    [Theory]
    [InlineData(2, "R R R R -", 1.4, -1.0133, "0 0 0 0 0")]
    [InlineData(3, "R R R R -", 1.15, -0.76, "0.3 0.3 0.3 -1.5 -1.5 -1.4")]
    [InlineData(4, "- R - R R -", 1.15, -0.76, "0.3 0.3 0.3 -1.5 -1.5 -1.5 -1.4")]
    [InlineData(8, "R R R R R R R -", 1.075, -1.0133, "0.3 0.3 0.3 0.3 0.3 -1.5 -1.5 -1.5 -1.4")]
    public void Bottles_stand_in_rows(int level, string board, double scale, double firstX, string heights) => Play(board, game =>
    {
        Assert.Equal(heights, string.Join(' ', game.Bottles.Select(bottle => $"{bottle.Owner.WorldPosition.Y:0.###}")));
        Assert.Equal(firstX, game.Bottles[0].Owner.WorldPosition.X, 1e-3);
        Assert.All(game.Bottles, bottle => Assert.Equal(scale, bottle.Owner.WorldScale.X, 1e-4));
        // Empty bottles are placed behind the filled ones, even for a board such as "- R - R R -".
        Assert.DoesNotContain("- R", Written(game));
    }, level);

    [Fact]
    public void Two_bottles_that_complete_together_win_once_and_the_next_launch_goes_on_from_there()
    {
        Play("R RRR B BBB", game =>
        {
            game.StartPour(0, 1);
            game.StartPour(2, 3);
            game.Wait(1.5);
            Assert.Equal((4, 1), (PlayerData.CurrentLevelId, game.TimesLogged("LevelCompleted")));
        });
        Device.Launch(game =>
        {
            game.WaitForLevel();
            Assert.True(game.Sees("LEVEL 4"));
        });
    }

    [Fact]
    public void The_extra_bottle_never_completes_so_its_liquid_has_to_come_back() => Play("RR RR", game =>
    {
        PlayerData.BonusBottleCount = 1;
        // The four R fill the extra bottle, yet it stays Free and does not become Complete. Poured
        // back into bottle 0, they complete it and win.
        game.Pour(0, 2);
        game.Pour(1, 2);
        game.Wait(1);
        Assert.Equal(("Empty Empty Free", false), (Conditions(game), game.IsLevelOver));

        game.Pour(2, 0);
        game.Step();
        Assert.True(game.IsLevelOver);
    });

    [Fact]
    public void A_bottle_that_is_still_pouring_counts_as_done() => Play("R RRR BBY", game =>
    {
        PlayerData.BonusBottleCount = 1;
        // Two layers take longer to pour than one, so the bottles with Y and BB are still busy
        // when RRRR completes. Neither holds up the win, though the blue is not complete.
        game.StartPour(0, 1);
        game.StartPour(2, 3);
        game.Wait(1.5);
        Assert.Equal(("- RRRR Y BB", 4), (Written(game), PlayerData.CurrentLevelId));
    });

    /// <summary>
    /// A one-layer pour takes about 0.95 seconds, so all three moments fall before its end, the
    /// last one just barely.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(0.93)]
    public void A_winning_pour_that_is_cut_short_wins_nothing(double seconds) => Play("R RRR", game =>
    {
        game.StartPour(0, 1);
        game.Wait(seconds);
        game.Tap("Restart");
        game.Wait(1.5);
        Assert.Equal(("R RRR -", 3), (Written(game), PlayerData.CurrentLevelId));
        Assert.Equal(3, Scene.FindAll<Bottle>(includeInactive: true).Count);

        game.StartPour(0, 1);
        game.Wait(seconds);
        game.Press(Key.C);
        game.Wait(1.5);
        Assert.Equal((4, 0), (PlayerData.CurrentLevelId, game.TimesLogged("LevelCompleted")));
        AssertAtRest(game);
    });

    [Fact]
    public void The_skip_key_is_dead_during_the_splash_and_repeats_on_the_finish_view() => Device.Launch(game =>
    {
        // A stored level below 1 starts at level 1. The key press during the splash must not raise
        // it; the two later presses lead from 1 to 3.
        PlayerData.CurrentLevelId = -7;
        game.Step(2);
        game.Press(Key.C);
        game.WaitForLevel();
        Assert.True(game.Sees("LEVEL 1"));

        game.Press(Key.C);
        game.Wait(2.1);
        game.Press(Key.C);
        Assert.Equal(3, PlayerData.CurrentLevelId);
    });

    [Fact]
    public void Faulty_level_data_is_reported_and_the_rest_is_built() => Play("RNB RRRRB", game =>
    {
        // The None layer is left out, and the bottle with five layers is cut to four.
        Assert.Equal("RB RRRB -", Written(game));
        // The asset that Play writes holds 12 entries, and level 40 cannot be built from it.
        game.StartAt(40);
        Assert.Collection(
            game.Errors.Select(error => error.Text).Where(text => text.StartsWith("Level ")),
            text => Assert.StartsWith("Level 3: the colour None", text),
            text => Assert.StartsWith("Level 3: Bottle 1 lists more", text),
            text => Assert.StartsWith("Level 40 cannot be built", text));
    });

    [Fact]
    public void Testers_can_jump_to_a_level() => Play("R RRR", game =>
    {
        DebugPanel.Options.OfType<DebugValue>().Single(option => option.Name == "LevelNumber").Set!(9);
        DebugPanel.Options.OfType<DebugButton>().Single(option => option.Name == "LoadLevel").Press();
        Assert.True(game.Sees("LEVEL 9"));
    });
}
