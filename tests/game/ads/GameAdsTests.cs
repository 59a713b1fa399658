/*
 * Checks what ads give and when they appear, by playing level 3 with an ad module configured in
 * `Play`. That helper must set the module up before the launch, since the game reads it while
 * starting; it then waits until ads can be ready and runs the test's steps. Rewards are read from
 * `PlayerData` and from the board.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Data;
using VantorelGames.CarneloModule;

namespace Fennomar.Tests.AdsTests;

public sealed class GameAdsTests : AdsTest
{
    [Fact]
    public void Watching_earns_five_undos_even_after_a_double_click_and_closing_early_none() => Play(game =>
    {
        PlayerData.UndoCount = 0;
        // The count was written past the controller, so it is called with zero, which adds
        // nothing, before the rewarded button is tapped.
        GameManager.Instance.UndoUtilityController.AddUndo(0);
        game.Tap("Rewarded undo");
        game.CloseAd();
        // Leaves time for a reward that arrives late to show itself.
        game.Wait(6);
        Assert.Equal(0, PlayerData.UndoCount);

        game.Tap("Rewarded undo");
        // Two taps may lead to one ad and one reward: 5, not 10.
        game.Tap("Rewarded undo");
        game.WatchAd();
        Assert.Equal(5, PlayerData.UndoCount);
    });

    [Fact]
    public void Watching_opens_the_extra_bottle_and_skips_a_level_without_an_interstitial() => Play(game =>
    {
        // The extra bottle is the last one; pouring into it works only after the ad has opened it.
        game.TapBottle(game.Bottles.Count - 1);
        game.WatchAd();
        game.Wait(1);
        game.Pour(from: 0, to: game.Bottles.Count - 1);
        Assert.NotEmpty(Puzzle.LayersOf(game.Bottles[^1]).PeopleTypes);

        game.Tap("Rewarded skip");
        game.WatchAd();
        // Longer than the 1.85 seconds after which an interstitial follows a win, so one would be
        // visible by now.
        game.Wait(3);
        Assert.Equal((4, false), (PlayerData.CurrentLevelId, game.SeesFullScreenAd));
    });

    [Fact]
    public void An_interstitial_follows_a_restart_and_a_win_and_the_banner_makes_way() => Play(game =>
    {
        Assert.True(game.SeesBanner);
        // Pours into the first empty bottle, so that there is a changed board to restart.
        game.Pour(from: 0, to: game.Bottles.FindIndex(bottle => Puzzle.LayersOf(bottle).PeopleTypes.Count == 0));
        game.Tap("Restart");
        game.CloseAd();
        game.Wait(1);

        game.Win();
        Assert.Equal(1.85, game.WaitUntil(() => game.SeesFullScreenAd), tolerance: 0.05);
        game.Wait(0.2);
        Assert.False(game.SeesBanner);
        game.CloseAd();
        // Two impressions: one for the restart and one for the win.
        Assert.Equal((true, 2), (game.SeesBanner, Carnelo.InterstitialImpressionCount));
    });

    private void Play(Action<RunningGame> play)
    {
        Module(NoCaps);
        Module("""{ "AutoShowBannerAfterLoad": false }""");
        Device.Launch(game =>
        {
            game.StartAt(level: 3);
            game.Wait(2);
            play(game);
        });
    }
}
