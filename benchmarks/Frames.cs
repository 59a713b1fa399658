/*
 * Plays the game headless and prints how long its frames take, either as percentiles over many
 * pours or as the slowest frame around something that happens for the first time. The innermost
 * Time overload measures one step and one draw in milliseconds; the others repeat it until a
 * condition holds or some seconds have passed. ShowSplash comes first in both scenarios, so the
 * loading frames are not measured.
 */
using System.Diagnostics;
using Fennomar.Authoring.Levels;
using Fennomar.Scripts;

namespace Fennomar.Benchmarks;

/// <summary>The time of a frame, update and draw, without the copy to the screen.</summary>
internal static class Frames
{
    private const int Rounds = 40;
    private const int HitchTargetMs = 33;

    public static void WhilePouring(Vector2 size, double medianTarget, double? tailTarget) => Headless.Play(size, game =>
    {
        ShowSplash(game);
        // Tries levels 300 to 446 by starting each one, and throws if none has 17 bottles with
        // bottle 14 already full.
        var level = Enumerable.Range(300, 147).First(candidate =>
        {
            game.StartAt(candidate);
            return game.Bottles.Count == 17 && game.Bottles[14].GetFullSpaceCount() == 0;
        });

        List<double> times = [];
        for (var round = 0; round < Rounds; round++)
        {
            game.StartAt(level);
            Time(game, 0.5);

            // From opposite corners of the board, so that most of it has to be repainted.
            game.StartPour(from: round % 4, to: 15);
            // Both pours are started before a frame is timed, so they overlap. Over four rounds
            // the sources run through bottles 0 to 3 and 8 to 11.
            game.StartPour(from: 8 + round % 4, to: 14);
            times.AddRange(Time(game, () => !game.IsPouring));
        }

        var what = $"a frame with 17 bottles and two pours at {size.X}×{size.Y}";
        Table.Print(what + ", median", times.Percentile(50), medianTarget, "ms");
        Table.Print(what + ", 99th percentile", times.Percentile(99), tailTarget, "ms");
    });

    public static void AtFirstTimes() => Headless.Play(new(540, 960), game =>
    {
        ShowSplash(game);
        Time(game, 1);
        Slowest("the first pour", Pour(game, game.Solution()[0]));
        Slowest("the first win view", Time(game, 4));
        Slowest("a level change", [Time(game, () => game.Tap("Next")), .. Time(game, 1)]);

        game.StartAt(Enumerable.Range(2, 10).First(GameManager.Instance.GiftManager.HasGiftInLevel));
        List<double> lastPour = [];
        foreach (var pour in game.SolutionThroughGift().TakeWhile(_ => !game.IsGiftShowing))
            lastPour = Pour(game, pour);
        // TakeWhile looks for the popup only between pours. If it came up during the last one, the
        // wait adds no frames, so that pour's final frame is put in to keep the list from being
        // empty.
        Slowest("the first gift popup", [lastPour[^1], .. Time(game, () => !game.IsGiftShowing)]);

        static void Slowest(string what, List<double> times) =>
            Table.Print($"the slowest frame of {what}", times.Max(), HitchTargetMs, "ms");
    });

    /// <summary>At the pace of a display, since the window uses this time to prepare the artwork.</summary>
    private static void ShowSplash(RunningGame game)
    {
        Artwork.PrepareAll();
        while (GameManager.Instance.UIManager.UIPanels.Count == 0)
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, game.FrameSeconds * 1000 - Time(game, () => game.Step()))));
    }

    private static List<double> Pour(RunningGame game, Pour pour) =>
    [
        Time(game, () => game.TapBottle(pour.From)),
        Time(game, () => game.TapBottle(pour.To)),
        .. Time(game, () => !game.IsPouring),
    ];

    private static List<double> Time(RunningGame game, double seconds)
    {
        var end = Clock.RealTime + seconds;
        return Time(game, () => Clock.RealTime >= end);
    }

    private static List<double> Time(RunningGame game, Func<bool> until)
    {
        List<double> times = [];
        // The condition is tested before each frame, so one that already holds gives an empty
        // list.
        while (!until())
            times.Add(Time(game, () => game.Step()));
        return times;
    }

    private static double Time(RunningGame game, Action oneFrame)
    {
        var start = Stopwatch.GetTimestamp();
        oneFrame();
        game.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
