/*
 * Checks that screens settle with buttons of usable size above the banner's strip, and that the
 * splash runs its course. The layout test walks to a screen through its steps, waits until
 * movement should be over, and then measures the buttons in the canvas's own coordinates.
 */
using Fennomar.Scripts;

namespace Fennomar.Tests.GameTests.Screens;

public class LayoutTests : DeviceTest
{
    [Theory]
    [InlineData("Undo")]
    [InlineData("Sound", "Settings")]
    [InlineData("Close", "Settings", "Privacy Policy")]
    [InlineData("Next", "win")]
    [InlineData("Try again", "lose")]
    public void A_screen_comes_to_rest_with_its_buttons_large_and_clear_of_the_banner(string shows, params string[] steps) =>
        Device.WithoutAds().Launch(game =>
        {
            game.StartAt(level: 2);
            foreach (var step in steps)
            {
                // These two words are no button names: they show the finish panel directly,
                // without playing the level to its end.
                if (step is "win" or "lose")
                    GameManager.Instance.UIManager.finishPanel.SetWinLosePanel(step == "win");
                else
                    game.Tap(step);
                game.Wait(4);
            }

            game.Wait(1);
            game.TakePicture();
            game.Wait(0.25);
            Assert.True(game.Has(shows));
            // Nothing may be left to redraw a quarter second after the picture; an animation still
            // running would fail here.
            Assert.True(game.Draw().IsEmpty);

            var canvas = GameManager.Instance.UIManager.OwnerRect;
            Assert.All(canvas.FindAll<UiButton>().Select(button => button.OwnerRect).Where(rect => !rect.AnchorsToWindow), rect =>
            {
                var (low, high) = (Corner(rect.Area.Min), Corner(rect.Area.Max));
                Assert.InRange(MathF.Min(rect.Area.Width, rect.Area.Height), Theme.ControlSize, float.MaxValue);
                // Lowering the bottom corner by the banner's height must still leave it on the
                // canvas, so the strip stays free even without ads.
                Assert.True(canvas.Area.Contains(high) && canvas.Area.Contains(low - Vector2.UnitY * Theme.BannerHeight));

                Vector2 Corner(Vector2 local) => canvas.ToLocal(rect.ToWorld(local.WithZ())).XY();
            });
        });

    [Fact]
    public void The_splash_shows_the_publisher_and_then_a_bar_that_is_full_when_the_game_begins() => Device.Launch(game =>
    {
        var splash = GameManager.Instance.UIManager.splashScreenController;
        game.Wait(0.65);
        Assert.Equal((1, 0, 0), (splash.companyLogo.Alpha, splash.loadingView.Alpha, splash.fillBar.FillAmount));

        game.Wait(0.1);
        // The logo gives way to the loading view between 0.65 and 0.75 seconds.
        Assert.Equal((0, 1), (splash.companyLogo.Alpha, splash.loadingView.Alpha));

        game.WaitForLevel();
        Assert.Equal((1, false), (splash.fillBar.FillAmount, splash.Owner.Active));
    });
}
