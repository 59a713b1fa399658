/*
 * Checks the Carnelo page of the debug panel by using it as a tester would: buttons are pressed,
 * values are read or set, and the outcome is compared with the running game. Both tests start
 * through RunExpanded, which presses ExpandOptions before the test body plays. View and Press find
 * entries by name in Page, which queries the panel again at each use.
 */
using VantorelGames.CarneloModule;

namespace Fennomar.Tests.AdsTests;

public sealed class DebugPageTests : AdsTest
{
    private static IEnumerable<DebugOption> Page => DebugPanel.Options.Where(option => option.Category == "Carnelo");

    [Fact]
    public void A_tester_drives_a_format_and_reads_its_records() => RunExpanded(game =>
    {
        Assert.Equal((null, true), (View("MrecId").Get(), View("ApplovinMediationService").Get()));
        View("TestTag").Set!("probe");
        Press("MrecLoad");
        Press("MrecShow");
        game.Wait(1);
        // The two amounts belong together: a revenue of 0.0015 for one impression, times 1000, is
        // the eCPM of 1.5.
        Assert.Equal(["mrec", "probe", "0.0015", "1.5", "100,500,1000"],
            from name in (string[])["Id", "Tag", "Revenue", "EcpmInDollar", "EcpmEventThresholds"]
            select View("Mrec" + name).Get());
        Press("MrecDestroy");
        Assert.False(game.Has("MREC ad"));

        Press("RewardedVideoShow");
        game.WatchAd();
        Assert.True(game.Logged("Rewarded Video watched"));

        Press("OpenDebugMenu");
        game.Step();
        Assert.True(game.Sees("interstitial-fast") && game.Sees("ready"));
    });

    [Fact]
    public void Each_entry_has_its_label_and_its_place() => RunExpanded(game =>
    {
        // ToDictionary throws on a repeated key, so two entries that share a SortPriority fail
        // here, before the count is compared.
        var places = Page.Where(option => option.SortPriority > 0)
            .ToDictionary(option => option.SortPriority, option => option.Name);
        Assert.Equal(119, places.Count);
        Assert.All(new Dictionary<int, string>
        {
            [105] = "BannerIsShowing",
            [163] = "BannerDestroy",
            [204] = "InterstitialShowCap",
            [211] = "InterstitialNextShowTime",
            [350] = "RewardedVideoCumulativeRevenueEventThresholds",
            [402] = "AutoLoadAppOpenAfterInit",
            [410] = "Cooldown",
            [449] = "AppOpenEcpmEventThresholds",
            [461] = "Show",
            [503] = "MrecIsLoading",
            [602] = "FirstSession",
        }, entry => Assert.Equal(entry.Value, places[entry.Key]));

        // A moment in the past gives a cooldown of 0 rather than a negative one, and the text puts
        // the month first.
        Carnelo.Interstitial.NextShowTime = new(2020, 3, 4, 17, 6, 7, DateTimeKind.Utc);
        Assert.Equal((0f, "03/04/2020 17:06:07"), (View("InterstitialCooldown").Get(), View("InterstitialNextShowTime").Get()));
    });

    /// <summary>
    /// Single throws when the name is missing or doubled, so each lookup also checks that the name
    /// is unique.
    /// </summary>
    private static DebugValue View(string name) => (DebugValue)Page.Single(option => option.Name == name);

    private static void Press(string name) => ((DebugButton)Page.Single(option => option.Name == name)).Press();

    private void RunExpanded(Action<RunningGame> play) => Run(game =>
    {
        game.Wait(6);
        Press("ExpandOptions");
        play(game);
    });
}
