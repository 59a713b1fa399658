/*
 * Checks what follows the end of a level: the win or lose view comes after two seconds and its
 * button leads to the next level or back into the same one. Input is blocked from the win until
 * the next level has started.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.UI;

namespace Fennomar.Tests.GameTests.Screens;

public class FinishTests : DeviceTest
{
    private static FinishPanel Panel => GameManager.Instance.UIManager.finishPanel;

    [Fact]
    public void Two_seconds_after_a_win_the_player_is_praised_and_led_on() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        game.Win();
        Assert.True(InputController.IsInputDeactivated);

        Assert.Equal(2, game.WaitUntil(() => game.Has("Next")), tolerance: 0.04);
        Assert.Single(game.Texts, Panel.WinPanel.finishTextList.Contains);
        Assert.False(game.Has("Try again"));

        game.Tap("Next");
        Assert.True(game.Sees("LEVEL 3"));
        Assert.False(game.Has("Next") || InputController.IsInputDeactivated);
    });

    [Fact]
    public void A_lost_level_can_be_tried_again() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        // Raises the event directly with false, which stands for a loss.
        GameManager.Instance.EventManager.OnLevelFinished!(false);

        Assert.Equal(2, game.WaitUntil(() => game.Has("Try again")), tolerance: 0.04);
        Assert.False(game.Has("Next"));

        game.Tap("Try again");
        Assert.False(game.Has("Try again"));
        Assert.Equal(2, PlayerData.CurrentLevelId);
        game.Win();
    });

    [Fact]
    public void A_view_that_is_on_its_way_does_not_cover_a_level_started_meanwhile() => Device.Launch(game =>
    {
        game.StartAt(level: 2);
        game.Press(Key.C);
        // The level is replaced one second into the two-second delay, and the later wait of 3 runs
        // past the moment when the view was due.
        game.Wait(1);
        game.StartAt(level: 6);
        game.Wait(3);

        Assert.False(game.Has("Next"));
    });

    [Fact]
    public void Each_congratulation_is_equally_likely() => Device.Launch(game =>
    {
        var win = Panel.WinPanel;
        win.finishTextList = ["a", "b", "c"];

        var counts = Enumerable.Range(0, 900).CountBy(_ => win.GetRandomString()).ToList();

        Assert.Equal(3, counts.Count);
        // Each text is expected 300 times with a deviation of about 14, so the bounds lie some 3.5
        // deviations away.
        Assert.All(counts, count => Assert.InRange(count.Value, 250, 350));
    });
}
