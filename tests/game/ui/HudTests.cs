/*
 * Checks the buttons shown during play: when undo, restart and skip respond, how charges are
 * counted and where the buttons lie. Tests press buttons by name through the running game and read
 * the charges with BadgeOf. Undo and restart need a pour first, so the tests pour from the first
 * bottle into the last, which is empty at the start.
 */
using Fennomar.Scripts;

namespace Fennomar.Tests.GameTests.Screens;

public class HudTests : DeviceTest
{
    [Fact]
    public void Undo_and_restart_wait_for_a_pour_while_skip_does_not() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        var hud = GameManager.Instance.UIManager.InGamePanel;
        List<string> heard = [];
        hud.OnUndoClicked += () => heard.Add("undo");
        hud.OnRestartLevelClicked += () => heard.Add("restart");
        hud.OnRewardAdClicked += reward => heard.Add($"{reward}");

        game.Tap("Undo");
        game.Tap("Restart");
        // A press without a pour raises no event and costs no charge, so the badge still says 5.
        Assert.Empty(heard);
        Assert.Equal("5", BadgeOf(game, "Undo"));

        var empty = game.Bottles.Count - 1;
        game.Pour(from: 0, to: empty);
        game.Tap("Undo");
        Assert.Equal("4", BadgeOf(game, "Undo"));
        // Gives the undone pour time to run back before the same bottles are used again.
        game.Wait(1);
        game.Pour(from: 0, to: empty);
        game.Tap("Restart");
        game.Tap("Rewarded skip");

        Assert.Equal(["undo", "restart", "LevelSkip"], heard);
    });

    /// <summary>
    /// The first launch stores one charge of each kind and the second must find them saved. Undo is
    /// used before skip because it needs the pour just made, while skip moves on to level 3.
    /// </summary>
    [Fact]
    public void The_last_charge_turns_a_help_into_its_rewarded_twin() => Device
        .Launch(game =>
        {
            game.StartAt(level: 2);
            (PlayerData.UndoCount, PlayerData.SkipLevelCount) = (1, 1);
        })
        .Launch(game =>
        {
            game.StartAt(level: 2);
            Assert.Equal(("1", "1"), (BadgeOf(game, "Undo"), BadgeOf(game, "Skip")));
            Assert.False(game.Has("Rewarded undo") || game.Has("Rewarded skip"));

            game.Pour(from: 0, to: game.Bottles.Count - 1);
            game.Tap("Undo");
            game.Tap("Skip");

            Assert.True(game.Has("Rewarded undo") && game.Has("Rewarded skip"));
            Assert.False(game.Has("Undo") || game.Has("Skip"));
            Assert.Equal(3, PlayerData.CurrentLevelId);
        });

    [Fact]
    public void The_buttons_are_dead_from_the_end_of_a_level_until_the_next() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        game.Press(Key.C);
        // The tap falls between the end of the level and the Next button, when it must open
        // nothing.
        game.Tap("Settings");
        Assert.False(game.Has("Sound"));
        Assert.True(game.Sees("LEVEL 2"));

        game.WaitUntil(() => game.Has("Next"));
        game.Tap("Next");
        game.Tap("Settings");

        Assert.True(game.Has("Sound"));
        Assert.True(game.Sees("LEVEL 3"));
    });

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(440)]
    public void No_press_on_a_button_also_hits_a_bottle(int level) => Device.Launch(game =>
    {
        game.StartAt(level);
        game.Wait(1);

        // Six points per button, at the left, centre and right of its lower and upper edges, are
        // turned into world positions to look for a bottle's hit box.
        var points =
            from button in GameManager.Instance.UIManager.InGamePanel.Owner.FindAll<UiButton>()
            let area = button.OwnerRect.Area
            from x in new[] { area.Min.X, area.Center.X, area.Max.X }
            from y in new[] { area.Min.Y, area.Max.Y }
            select button.Owner.ToWorld(new(x, y, 0));

        Assert.All(points, point => Assert.Null(HitBox.At(point)));
    });

    private static string BadgeOf(RunningGame game, string button) => game.Control(button).Owner.Find<TextLabel>()!.Text;
}
