/*
 * Starts the game as a separate process on a RealDesktop and reads its times, processor use and
 * memory through the log and the Process object. One scenario launches it repeatedly and then
 * leaves it idle; the other plays ten levels in a single process.
 */
using System.Diagnostics;

namespace Fennomar.Benchmarks;

/// <summary>The published program on an X display, measured from outside.</summary>
internal static class RealWindow
{
    private const int Launches = 7;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Resting = TimeSpan.FromSeconds(20);

    public static void LaunchAndRest()
    {
        using var desktop = new RealDesktop();
        desktop.Remember("""{ "userConsent": 1, "CurrentLevelId": 61 }""");
        // This launch is not measured, which keeps the cost of a first start out of the median.
        desktop.Quit(desktop.OpenGame());

        // ToList runs the launches here, once. Left lazy, each of the two medians below would
        // launch the game seven times more.
        var launches = Enumerable.Range(0, Launches).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            var game = desktop.OpenGame();
            var firstFrame = Stopwatch.GetElapsedTime(start).TotalSeconds;
            desktop.WaitUntil(() => desktop.TimesLogged("PlayerData.CurrentLevelId") > 0);
            var playable = Stopwatch.GetElapsedTime(start).TotalSeconds;
            desktop.Quit(game);
            return (FirstFrame: firstFrame, Playable: playable);
        }).ToList();
        Table.Print("launch to the first frame, median", launches.Select(launch => launch.FirstFrame).Percentile(50), 0.6, "s");
        Table.Print("launch to a playable level, median", launches.Select(launch => launch.Playable).Percentile(50), 1.6, "s");

        var resting = desktop.OpenGame();
        Thread.Sleep(Settling);
        var used = resting.TotalProcessorTime;
        Thread.Sleep(Resting);
        // Process keeps figures it has already read, so they are dropped before the second
        // reading. Using 0.4 s of processor time in the 20 s would print as 2 %.
        resting.Refresh();
        Table.Print("a still board, of one core", (resting.TotalProcessorTime - used) / Resting * 100, 2, "%");
    }

    public static void TenLevels()
    {
        using var desktop = new RealDesktop();
        var game = desktop.OpenGame();
        var player = new WindowPlayer(desktop, levels: 10);
        player.AcceptConsent();
        for (var level = 1; level <= 10; level++)
            player.Win(level);

        game.Refresh();
        Table.Print("peak resident memory over ten levels", game.PeakWorkingSet64 / 1048576.0, 125, "MB");
    }
}
