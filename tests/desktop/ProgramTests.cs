/*
 * Starts the published program on real displays and checks its window size, exit codes and error
 * output. The cases are a normal run ended by a signal, a second copy beside a running one, and a
 * start without a display.
 */
namespace Fennomar.Tests.DesktopTests;

[Collection(RealWindowCollection.Name)]
public class ProgramTests
{
    /// <summary>
    /// The window keeps its shape of 9 to 16: a display 720 high leaves a width of 720 * 9 / 16 =
    /// 405.
    /// </summary>
    [Theory]
    [InlineData("1280x1024", "540x960")]
    [InlineData("1280x720", "405x720")]
    public void The_window_fits_the_display_and_a_signal_ends_the_game_cleanly(string screen, string window)
    {
        using var desktop = new RealDesktop(screen);
        var game = desktop.OpenGame();
        Assert.Contains($"Geometry: {window}", desktop.OnWindow("getwindowgeometry"));

        // The tuple is evaluated from left to right, so the program has ended before its error
        // output is read to the end.
        Assert.Equal((0, ""), (desktop.Quit(game), game.StandardError.ReadToEnd()));
    }

    [Fact]
    public void A_second_copy_says_so_and_touches_nothing()
    {
        using var desktop = new RealDesktop();
        var first = desktop.OpenGame();

        var second = desktop.StartGame();

        Assert.Equal(1, RealDesktop.ExitCodeOf(second));
        Assert.Contains("another copy is already running", second.StandardError.ReadToEnd());
        Assert.False(first.HasExited);
        Assert.Equal("", desktop.ReadData("game.previous.log"));
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var desktop = new RealDesktop();

        var game = desktop.StartGame(withDisplay: false);

        Assert.Equal(1, RealDesktop.ExitCodeOf(game));
        // The dot does not match a line break, so the anchors allow exactly one line.
        Assert.Matches(@"\AFennomar cannot start: there is no display.*\n\z", game.StandardError.ReadToEnd());
    }
}
