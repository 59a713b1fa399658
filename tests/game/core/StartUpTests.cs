/*
 * Watches the splash give way to the first level, starts the game without a network or settings,
 * and reads a list setting from good and bad JSON. The splash test depends on its order: logo,
 * full bar, then bottles, each checked at its own moment.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.UI;

namespace Fennomar.Tests.CoreTests;

public class StartUpTests : DeviceTest
{
    private static SplashScreenController Splash => GameManager.Instance.UIManager.splashScreenController;

    [Fact]
    public void The_logo_gives_way_to_the_bar_and_the_level_comes_a_moment_after_it_is_full() => Device.Launch(game =>
    {
        game.Wait(0.65);
        Assert.Equal((1, 0, 0), (Splash.companyLogo.Alpha, Splash.loadingView.Alpha, Splash.fillBar.FillAmount));

        game.WaitUntil(() => Splash.IsStepsCompleted);
        Assert.Equal((0, 1, 1), (Splash.companyLogo.Alpha, Splash.loadingView.Alpha, Splash.fillBar.FillAmount));
        Assert.Empty(game.Bottles);

        // The splash stays for 0.1 seconds after the bar is full, and the bottles are there once
        // it has gone.
        Assert.Equal(0.1, game.WaitUntil(() => !Splash.Owner.Active), 0.02);
        Assert.Equal(2, game.Bottles.Count);
    });

    [Fact]
    public void Without_a_network_or_any_settings_asset_the_game_can_still_be_won()
    {
        Device.Online = false;
        // Each shipped settings asset is overridden with null, so the game has to manage without
        // their values.
        foreach (var asset in Directory.EnumerateFiles(Path.Combine(Repository.Assets, "Config")))
            Device.WriteAsset($"Config/{Path.GetFileName(asset)}", null);

        Device.Launch(game =>
        {
            game.StartAt(3);
            game.Win();
            Assert.Equal(4, PlayerData.CurrentLevelId);
        });
    }

    [Theory]
    [InlineData("[3, 7]", new[] { 3, 7 })]
    [InlineData("", null)]
    [InlineData("[3,", null)]
    [InlineData("{}", null)]
    public void A_setting_that_holds_no_list_gives_none(string json, int[]? levels) =>
        Assert.Equal(levels, new FennomarConfig { crossPromoDisplayCondition = json }.CrossPromoDisplayCondition);
}
